/*
 * Ties one goods item's id and three prices to a JSON record, whose root
 * GoodsPriceControllerSaveModel puts into its saved array.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;

/// <summary>The three prices of one goods item, under the item's id; −1 stands for a price not set.</summary>
public sealed class GoodsItemPriceDataSaveModel
{
    public GoodsItemPriceDataSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        ItemName = fields.String(ShopManagementConstants.ItemNameKey, string.Empty);
        // The default lies below 0 because GoodsPriceController.TryGetPlayerPrice takes 0 and up
        // as a price the player set; at −1 it answers with the current cost instead.
        PriceSetByPlayer = fields.Float(ShopManagementConstants.PriceSetByPlayerKey, -1f);
        CurrentCost = fields.Float(ShopManagementConstants.CurrentCostKey, -1f);
        // GoodsPriceController falls back to the current cost unless this is above 0.
        AveragePrice = fields.Float(ShopManagementConstants.AveragePriceKey, -1f);
        Root = fields.Root;
    }

    public SavedString ItemName { get; }

    public SavedFloat PriceSetByPlayer { get; }

    public SavedFloat CurrentCost { get; }

    public SavedFloat AveragePrice { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
