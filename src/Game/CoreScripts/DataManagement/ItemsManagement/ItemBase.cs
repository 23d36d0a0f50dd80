using System.Diagnostics.CodeAnalysis;
using Engine.Json;
using Engine.Localization;

namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>One item of the items database, known by any of its names; the shared null item answers failed lookups.</summary>
public sealed class ItemBase
{
    public const string NullItemName = "ItemBaseNull";

    private static readonly ItemBase NullItem = new(
        new ItemBaseInfo([NullItemName], NullItemName, string.Empty, string.Empty, ItemBaseCategory.None, ItemTag.None, 0, string.Empty),
        []);

    private readonly ItemBaseProperty[] _properties;

    public ItemBase(ItemBaseInfo info, ItemBaseProperty[] properties)
    {
        Info = info;
        _properties = properties;
    }

    public static ItemBase Null => NullItem;

    public ItemBaseInfo Info { get; }

    public IReadOnlyList<ItemBaseProperty> Properties => _properties;

    /// <summary>Builds an item from its object in "Items.json".</summary>
    public static ItemBase FromJson(JsonNode json) => new(new ItemBaseInfo(json), ItemBasePropertyRegistry.ReadProperties(json));

    /// <summary>The item's id, its first name; empty for an item without names.</summary>
    public string GetName() => Info.Names.Count > 0 ? Info.Names[0] : string.Empty;

    public bool IsNull() => ReferenceEquals(this, NullItem);

    public bool IsSame([NotNullWhen(true)] ItemBase? other) => other is not null && !IsNull() && !other.IsNull() && ReferenceEquals(this, other);

    /// <summary>The item's first block of kind T, else the placeholder of T.</summary>
    public T? GetProperty<T>() where T : ItemBaseProperty
    {
        foreach (var property in _properties)
        {
            if (property is T match)
            {
                return match;
            }
        }

        return ItemBasePropertyRegistry.GetPlaceholder<T>();
    }

    public bool HasProperty<T>() where T : ItemBaseProperty => _properties.Any(p => p is T);

    /// <summary>The item's name in the player's language, then its id.</summary>
    public override string ToString() => IsNull() ? "null_item" : $"{LocalizationTable.Get(Info.LocalizedName)} ({GetName()})";
}
