namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Hands holding a floor plank and, while laying, a mallet.</summary>
public sealed class FlooringHandsController : SurfaceFinishingHandsController
{
    protected override SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager) =>
        (manager as SurfaceFinishingEquipmentManager)?.GetFlooringController();
}
