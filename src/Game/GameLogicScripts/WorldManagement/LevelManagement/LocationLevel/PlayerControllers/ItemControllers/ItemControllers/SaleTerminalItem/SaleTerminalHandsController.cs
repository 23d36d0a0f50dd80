using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>Hands holding the sale terminal: shown, they hand the terminal's screen to the tool while it is in the hands.</summary>
public sealed class SaleTerminalHandsController : BaseHandsController
{
    [DataField]
    private SaleTerminalItemView? _itemView = null;

    protected override void OnShow()
    {
        if (HandsView?.GetCurrentEquipmentManager() is SaleTerminalEquipmentManager manager)
        {
            manager.GetController().SetItemView(_itemView);
        }
    }
}
