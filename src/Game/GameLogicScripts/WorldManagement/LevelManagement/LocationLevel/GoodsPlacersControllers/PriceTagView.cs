using System.Globalization;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// The pooled tag in front of an occupied shelf slot: it shows the icon of the placer's item beside the
/// player's price of it, "-" until one is set, follows that item's price changes as its shelf passes them
/// on, and is what the player aims at to open the price dialog.
/// </summary>
public sealed class PriceTagView : SlotTagView
{
    [DataField]
    private WorldText? _priceTextMesh = null;

    private GoodsPlacerLogicComponent? _placer;

    public GoodsPlacerLogicComponent? Placer => _placer;

    public string PriceText => _priceTextMesh?.Text ?? string.Empty;

    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        _placer = null;
        InteractionPoint?.SetTarget(null, GoodsPlacersConstants.PriceTagLinkId);
    }

    public void Bind(GoodsPlacerLogicComponent placer)
    {
        ArgumentNullException.ThrowIfNull(placer);
        _placer = placer;
        InteractionPoint?.SetTarget(placer.Entity, GoodsPlacersConstants.PriceTagLinkId);
        Refresh();
    }

    public void Refresh()
    {
        if (_placer is null)
        {
            return;
        }

        var item = _placer.GetGoodsItem();
        ShowIconOf(item);
        if (_priceTextMesh is null)
        {
            return;
        }

        var prices = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController();
        _priceTextMesh.Text = prices is not null && prices.TryGetPlayerPrice(item, out var price)
            ? price.ToString(CultureInfo.InvariantCulture)
            : GoodsPlacersConstants.NoPriceText;
    }

    public void OnPlayerChangedGoodsPrice(ItemBase item)
    {
        if (_placer is not null && _placer.GetGoodsItem().IsSame(item))
        {
            Refresh();
        }
    }
}
