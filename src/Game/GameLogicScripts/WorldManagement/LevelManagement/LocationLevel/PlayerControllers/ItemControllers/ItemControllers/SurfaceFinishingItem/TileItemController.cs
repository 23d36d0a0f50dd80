using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Tiles, for walls, floors, baths and shower cabins, laid with a trowel that comes out as they go on.</summary>
public sealed class TileItemController(EntityController player) : SurfaceFinishingItemController(player)
{
    public override PlayerActionType ActionType => PlayerActionType.ApplyTileSurface;

    public override string MoneyReason => EconomyConstants.BuyTileReason;

    protected override void SelectHands() => Hands.SelectHands<TileHandsController>();
}
