using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;

/// <summary>The prices of one goods item: the player's selling price, the supplier cost and the average paid; each change is saved at once.</summary>
public sealed class GoodsItemPriceData
{
    private readonly GoodsItemPriceDataSaveModel _saveModel;

    public GoodsItemPriceData(ItemBase item, GoodsItemPriceDataSaveModel saveModel)
    {
        Item = item;
        Goods = item.GetProperty<GoodsProperties>() ?? new GoodsProperties();
        _saveModel = saveModel;
    }

    public ItemBase Item { get; }

    public GoodsProperties Goods { get; }

    /// <summary>−1 while the player has set none; 0 is a price.</summary>
    public float PlayerPrice
    {
        get => _saveModel.PriceSetByPlayer.Get();
        set => _saveModel.PriceSetByPlayer.Set(value);
    }

    public float CurrentCost
    {
        get => _saveModel.CurrentCost.Get();
        set => _saveModel.CurrentCost.Set(value);
    }

    /// <summary>−1 or 0 while nothing was bought.</summary>
    public float AveragePurchasePrice
    {
        get => _saveModel.AveragePrice.Get();
        set => _saveModel.AveragePrice.Set(value);
    }
}
