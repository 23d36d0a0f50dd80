/*
 * Hands setup and HUD mode changes down to the item views and decides nothing about them itself.
 * Init and ApplyHudMode walk the same ItemViews list, and each view judges by the mode it gets
 * whether it is the one to serve.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The container of the item views: exactly one of them serves each buttons mode; the container itself always stays.</summary>
public sealed class UiPlayerHudControlButtonsView : UiBaseWidgetView
{
    [DataField]
    private UiEmptyHandsViewHud? _emptyHandsViewHud = null;
    [DataField]
    private UiFurnitureItemViewHud? _furnitureItemViewHud = null;
    [DataField]
    private UiFurnitureViewSetItemViewHud? _furnitureViewSetItemViewHud = null;
    [DataField]
    private UiSeatItemViewHud? _seatItemViewHud = null;
    [DataField]
    private UiBoxItemViewHud? _boxItemViewHud = null;
    [DataField]
    private UiSurfaceChangingItemViewHud? _surfaceChangingItemViewHud = null;
    [DataField]
    private UiSaleTerminalItemViewHud? _saleTerminalItemViewHud = null;
    [DataField]
    private UiCashCounterItemViewHud? _cashCounterItemViewHud = null;

    public void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        foreach (var view in ItemViews)
        {
            // Only the buttons part of the mode goes down; the common part, which hides other HUD
            // widgets, has no effect here.
            view?.ApplyHudMode(type, mode.Buttons);
        }
    }

    protected override void OnInit()
    {
        foreach (var view in ItemViews)
        {
            view?.InitWidget(this, null);
        }
    }

    /// <summary>
    /// A new item view must be added to this list, or it is neither initialised nor told the mode.
    /// Unset fields stay in as null, so callers check each entry.
    /// </summary>
    private UiItemViewHud?[] ItemViews =>
    [
        _emptyHandsViewHud, _furnitureItemViewHud, _furnitureViewSetItemViewHud, _seatItemViewHud,
        _boxItemViewHud, _surfaceChangingItemViewHud, _saleTerminalItemViewHud, _cashCounterItemViewHud,
    ];
}
