using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;

/// <summary>
/// The prices of every goods item: the supplier cost, the player's price and the average paid, with a
/// record made the first time an item is asked about. Each new day re-rolls the cost of a few goods of
/// the assortment within their ranges and keeps the day's changes for the price change dialog.
/// </summary>
public sealed class GoodsPriceController
{
    private const int MaxDailyChangedItems = 4;

    private readonly GoodsPriceControllerSaveModel _saveModel;
    private readonly Dictionary<ItemBase, GoodsItemPriceData> _prices = [];
    private readonly Dictionary<ItemBase, float> _dailyCostChanges = [];
    private readonly List<ItemBase> _rollCandidates = [];
    private readonly ShopLevelLogicController _shop;

    /// <summary>The shop gives the assortment the daily roll draws from; it is built after the prices.</summary>
    public GoodsPriceController(ShopLevelLogicController shop, GoodsPriceControllerSaveModel saveModel)
    {
        _shop = shop;
        _saveModel = saveModel;
        foreach (var entry in saveModel.Items)
        {
            var item = ItemBaseManager.GetItem(entry.ItemName.Get());
            _prices[item] = new GoodsItemPriceData(item, entry);
        }

        foreach (var (name, change) in saveModel.DailyChangedCostItems.GetValues())
        {
            var item = ItemBaseManager.GetItem(name);
            if (!item.IsNull())
            {
                _dailyCostChanges[item] = change;
            }
        }
    }

    public GoodsItemPriceData GetPriceData(ItemBase item)
    {
        if (_prices.TryGetValue(item, out var data))
        {
            return data;
        }

        var entry = new GoodsItemPriceDataSaveModel(JsonNode.CreateNull());
        entry.ItemName.Set(item.GetName());
        data = new GoodsItemPriceData(item, entry) { CurrentCost = GoodsOf(item).BasePrice };
        _saveModel.AddItem(entry);
        _prices[item] = data;
        return data;
    }

    /// <summary>True with the player's price once one is set (0 included); otherwise false with the supplier cost.</summary>
    public bool TryGetPlayerPrice(ItemBase item, out float price)
    {
        var data = GetPriceData(item);
        if (data.PlayerPrice >= 0f)
        {
            price = data.PlayerPrice;
            return true;
        }

        price = data.CurrentCost;
        return false;
    }

    public void SetPlayerPrice(ItemBase item, float price)
    {
        GetPriceData(item).PlayerPrice = price;
        EventBus.Raise(ShopManagementConstants.PlayerChangedGoodsPriceEvent, item);
    }

    public float GetCurrentCost(ItemBase item) => GetPriceData(item).CurrentCost;

    /// <summary>The price of one box of the goods.</summary>
    public float GetContainerCost(ItemBase item) => GetCurrentCost(item) * GoodsOf(item).MaxItemsCountInContainer;

    public float GetAveragePurchasePrice(ItemBase item)
    {
        var data = GetPriceData(item);
        return data.AveragePurchasePrice > 0f ? data.AveragePurchasePrice : data.CurrentCost;
    }

    public void SetAveragePurchasePrice(ItemBase item, float price) => GetPriceData(item).AveragePurchasePrice = price;

    public float GetRecommendedPrice(ItemBase item)
    {
        var cost = GetCurrentCost(item);
        return Round2(cost + cost * GoodsOf(item).TargetProfitRate);
    }

    /// <summary>
    /// How far the selling price lies above the cost, as a fraction of the cost. Without a cost above 0
    /// there is nothing to compare with, so the rate is 0 rather than a division by zero that would make
    /// every price look far too dear.
    /// </summary>
    public float GetProfitRate(ItemBase item)
    {
        var cost = GetCurrentCost(item);
        if (cost <= 0f)
        {
            return 0f;
        }

        TryGetPlayerPrice(item, out var price);
        return Round2((price - cost) / cost);
    }

    /// <summary>
    /// Draws one to four goods of the assortment, each entry at most once, and gives each a new cost within
    /// its range; the table holds only this roll's changes, and they are marked as not yet seen.
    /// </summary>
    public void RollDailyCosts()
    {
        var count = EngineRandom.Range(1, MaxDailyChangedItems + 1);
        _dailyCostChanges.Clear();
        _saveModel.DailyChangedCostItems.Clear();

        _rollCandidates.Clear();
        if (_shop.GetAssortmentController() is { } assortment)
        {
            _rollCandidates.AddRange(assortment.Assortment);
        }

        for (var i = 0; i < count && _rollCandidates.Count > 0; i++)
        {
            var index = EngineRandom.Range(0, _rollCandidates.Count);
            var item = _rollCandidates[index];
            _rollCandidates.RemoveAt(index);

            var data = GetPriceData(item);
            var newCost = Round2(GoodsOf(item).BasePriceRange.GetRandom());
            var change = newCost - data.CurrentCost;
            _dailyCostChanges[item] = change;
            _saveModel.DailyChangedCostItems.Set(item.GetName(), change);
            data.CurrentCost = newCost;
        }

        SetDailyCostsChecked(false);
    }

    public IReadOnlyDictionary<ItemBase, float> GetDailyCostChanges() => _dailyCostChanges;

    public bool AreDailyCostsChecked() => _saveModel.IsDailyItemsCostChecked.Get();

    public void SetDailyCostsChecked(bool isChecked) => _saveModel.IsDailyItemsCostChecked.Set(isChecked);

    private static GoodsProperties GoodsOf(ItemBase item) => item.GetProperty<GoodsProperties>() ?? new GoodsProperties();

    private static float Round2(float value) => (float)Math.Round((double)value, 2, MidpointRounding.ToEven);
}
