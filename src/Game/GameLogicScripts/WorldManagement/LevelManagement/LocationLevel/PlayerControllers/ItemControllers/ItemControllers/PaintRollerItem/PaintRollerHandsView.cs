/*
 * Lets the shared surface-finishing hands reach the roller's controller through its equipment
 * manager; any other kind of manager yields null instead of a failed cast.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>Hands holding the paint roller.</summary>
public sealed class PaintRollerHandsView : SurfaceFinishingHandsController
{
    protected override SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager) =>
        (manager as PaintRollerEquipmentManager)?.GetController();
}
