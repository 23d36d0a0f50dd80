using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>Hands holding a piece of baseboard, which they hand to the baseboard tool while it is in the hands.</summary>
public sealed class BaseboardHandsController : BaseHandsController
{
    [DataField]
    private BaseboardApplyToolItemVIew? _itemView = null;

    public BaseboardApplyToolItemVIew? ItemView => _itemView;

    protected override void OnShow()
    {
        if (HandsView?.GetCurrentEquipmentManager() is SurfaceFinishingEquipmentManager manager)
        {
            manager.GetBaseboardController().SetItemView(_itemView);
        }
    }
}
