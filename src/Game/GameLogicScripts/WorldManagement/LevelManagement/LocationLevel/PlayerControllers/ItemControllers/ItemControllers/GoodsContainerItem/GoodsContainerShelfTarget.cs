using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>The shelf slot under the crosshair, as the place and grab actions find it.</summary>
public readonly record struct GoodsContainerShelfTarget(GoodsPlacersHostLogicComponent Shelf, int Slot)
{
    public GoodsPlacerLogicComponent? Placer => Shelf.GetPlacerInSlot(Slot);
}
