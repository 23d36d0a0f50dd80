using Engine.Core;

namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>The items database: every item of "Items.json" by each of its names, and all of them in file order.</summary>
public sealed class ItemBaseManager
{
    private static readonly Dictionary<string, ItemBase> ItemsByName = new(StringComparer.Ordinal);
    private static readonly List<ItemBase> ItemsInLoadOrder = [];

    static ItemBaseManager() => GameStatics.Registry.Register(Reset);

    public static bool Loaded { get; private set; }

    /// <summary>Reads "Items.json" once: groups of items, each item known by all of its names (a later item takes a shared name).</summary>
    public void Load()
    {
        if (Loaded)
        {
            return;
        }

        var root = ReferencesArchive.ReadReferenceJson(ReferencesNames.Items);
        foreach (var (_, group) in root.Fields)
        {
            foreach (var (_, json) in group.Fields)
            {
                var item = ItemBase.FromJson(json);
                foreach (var name in item.Info.Names)
                {
                    ItemsByName[name] = item;
                }

                ItemsInLoadOrder.Add(item);
            }
        }

        Loaded = true;
    }

    /// <summary>The item of the name; the null item (with a logged error for a name that is not the null item's) otherwise.</summary>
    public static ItemBase GetItem(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == ItemBase.NullItemName)
        {
            return ItemBase.Null;
        }

        if (ItemsByName.TryGetValue(name, out var item))
        {
            return item;
        }

        Log.Error(ReferenceDataConstants.ItemNotFoundMessage, name);
        return ItemBase.Null;
    }

    public static Dictionary<ItemBase, int> ResolveCounts(IReadOnlyDictionary<string, int> counts)
    {
        var resolved = new Dictionary<ItemBase, int>();
        foreach (var (name, count) in counts)
        {
            var item = GetItem(name);
            if (!item.IsNull())
            {
                resolved[item] = count;
            }
        }

        return resolved;
    }

    public static List<ItemBase> ResolveList(IEnumerable<string> names) =>
        [.. names.Select(GetItem).Where(item => !item.IsNull())];

    public static List<ItemBase> FindAll(Predicate<ItemBase> predicate) => ItemsInLoadOrder.FindAll(predicate);

    public static IReadOnlyList<ItemBase> GetAll() => ItemsInLoadOrder;

    public static float GetShopPrice(ItemBase item) => item.IsNull() ? 0f : ToPrice(item.Info.ShopPrice);

    public static float ToPrice(int price) => price;

    /// <summary>Forgets every item so the next load reads the archive again; for runs that start over in one process.</summary>
    internal static void Reset()
    {
        ItemsByName.Clear();
        ItemsInLoadOrder.Clear();
        Loaded = false;
    }
}
