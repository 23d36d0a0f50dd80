/*
 * Keeps the saved side of the goods prices, which GoodsPriceController reads once when it is built
 * and then edits. Records arrive through AddItem, either from ReadItems at load or from the
 * controller when an item is first asked about. The list serves readers and the array node serves
 * the save, so both must hold the same records in the same order.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;

/// <summary>The day's cost changes, whether the player has seen them, and one price record per goods item ever priced.</summary>
public sealed class GoodsPriceControllerSaveModel
{
    private readonly List<GoodsItemPriceDataSaveModel> _items = [];
    private readonly JsonNode _itemsNode = JsonNode.CreateArray();

    public GoodsPriceControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        DailyChangedCostItems = fields.Entry(ShopManagementConstants.DailyChangedCostItemsKey, node => new SavedFloatDictionary(node), dictionary => dictionary.GetNode());
        // Without a saved value the changes count as seen; RollDailyCosts sets this to false.
        IsDailyItemsCostChecked = fields.Bool(ShopManagementConstants.IsDailyItemsCostCheckedKey, true);
        // The result is not needed, as ReadItems fills _items itself, and the writer ignores its
        // argument and gives the array node that AddItem extends.
        fields.Entry(ShopManagementConstants.GoodsItemPriceDataSaveModelsKey, ReadItems, _ => _itemsNode);
        Root = fields.Root;
    }

    public SavedFloatDictionary DailyChangedCostItems { get; }

    public SavedBool IsDailyItemsCostChecked { get; }

    public IReadOnlyList<GoodsItemPriceDataSaveModel> Items => _items;

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;

    public void AddItem(GoodsItemPriceDataSaveModel item)
    {
        _items.Add(item);
        _itemsNode.Add(item.Root);
    }

    private List<GoodsItemPriceDataSaveModel> ReadItems(JsonNode array)
    {
        foreach (var element in array.Elements)
        {
            AddItem(new GoodsItemPriceDataSaveModel(element));
        }

        return _items;
    }
}
