/*
 * Gets the wallpaper tool from the manager it is given, or null when that manager is not the
 * finishing family's.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Hands holding a roll of wallpaper.</summary>
public sealed class WallpaperHandsController : SurfaceFinishingHandsController
{
    protected override SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager) =>
        (manager as SurfaceFinishingEquipmentManager)?.GetWallpaperController();
}
