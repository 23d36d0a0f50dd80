namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Hands holding a tile and, while tiling, a trowel.</summary>
public sealed class TileHandsController : SurfaceFinishingHandsController
{
    protected override SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager) =>
        (manager as SurfaceFinishingEquipmentManager)?.GetTileController();
}
