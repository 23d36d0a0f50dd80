/*
 * Supplies the base row with six colours read from its data fields and forwards the buy click to a
 * handler, which the shop's catalogue adapter sets when the row is created.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>A row of the shop's furniture catalogue, painted in the colours its template sets; its buy goes to its handler.</summary>
public sealed class UiBusinessFurnitureVirtualShopItemListView : UiFurnitureVirtualShopItemListView
{
    [DataField]
    public Color TitleColor = Color.White;
    [DataField]
    public Color TopBackgroundLineColor = Color.White;
    [DataField]
    public Color BackgroundColor = Color.White;
    [DataField]
    public Color BackgroundLightColor = Color.White;
    [DataField]
    public Color PriceBackgroundColor = Color.White;
    [DataField]
    public Color PriceLabelColor = Color.White;

    /// <summary>
    /// Null until SetHandler runs; a buy click before that does nothing.
    /// </summary>
    private FurnitureRowBuyHandler? _handler;

    public void SetHandler(FurnitureRowBuyHandler handler) => _handler = handler;

    /// <summary>
    /// The arguments are positional and share one type, so a swapped pair would still compile and
    /// paint the wrong parts.
    /// </summary>
    protected override FurnitureRowColors GetColors() =>
        new(TitleColor, TopBackgroundLineColor, BackgroundColor, BackgroundLightColor, PriceBackgroundColor, PriceLabelColor);

    protected override void OnBuyClicked(ItemBase item) => _handler?.OnBuy(item);
}
