using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Wallpaper, tile, flooring, carpet and baseboard rolls and packs.</summary>
public sealed class SurfaceFinishingEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) is ItemCategory.WallpaperItem or ItemCategory.TileItem or ItemCategory.FlooringItem or ItemCategory.CarpetFlooringItem or ItemCategory.BaseboardItem;
}
