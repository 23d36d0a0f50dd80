/*
 * Finds the carpet tool through the surface finishing manager, so the base class can give it this
 * rig's view; another manager yields null.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Hands holding a roll of carpet.</summary>
public sealed class CarpetFlooringHandsController : SurfaceFinishingHandsController
{
    protected override SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager) =>
        (manager as SurfaceFinishingEquipmentManager)?.GetCarpetFlooringController();
}
