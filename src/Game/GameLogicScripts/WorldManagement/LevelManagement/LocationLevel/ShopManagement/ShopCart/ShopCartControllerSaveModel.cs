using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>
/// The supply order being put together: under "items", one field per line, the item's name to its number
/// of boxes. The fields are edited in place; a changed count moves its field to the end, so a reload
/// brings the lines back in the order of their last change.
/// </summary>
public sealed class ShopCartControllerSaveModel
{
    /// <summary>A JSON null or any other non-object gives an empty section.</summary>
    public ShopCartControllerSaveModel(JsonNode json) => Root = json.IsObject ? json : JsonNode.CreateObject();

    public JsonNode Root { get; }

    /// <summary>The saved lines in saved order; none when the section has no "items" object.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode>> Items =>
        Root.TryGetField(ShopCartConstants.ItemsKey, out var items) && items.IsObject ? items.Fields : [];

    public JsonNode GetJson() => Root;

    public void SetCount(string itemName, int count)
    {
        var items = ItemsNode();
        items.RemoveField(itemName);
        items.AddField(itemName, JsonNode.FromInteger(count));
    }

    public void RemoveItem(string itemName)
    {
        if (Root.TryGetField(ShopCartConstants.ItemsKey, out var items) && items.IsObject)
        {
            items.RemoveField(itemName);
        }
    }

    public void Clear()
    {
        if (Root.TryGetField(ShopCartConstants.ItemsKey, out var items) && items.IsObject)
        {
            foreach (var name in items.Fields.Select(field => field.Key).ToList())
            {
                items.RemoveField(name);
            }
        }
    }

    private JsonNode ItemsNode()
    {
        if (Root.TryGetField(ShopCartConstants.ItemsKey, out var items) && items.IsObject)
        {
            return items;
        }

        items = JsonNode.CreateObject();
        Root.SetField(ShopCartConstants.ItemsKey, items);
        return items;
    }
}
