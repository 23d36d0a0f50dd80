/*
 * Fills in the flooring choices that the shared finishing states read; it differs from the carpet
 * tool only in its payment reason and its hands.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Floor boards, plates and coatings, laid with a tool that comes out as they go on.</summary>
public sealed class FlooringItemController(EntityController player) : SurfaceFinishingItemController(player)
{
    public override PlayerActionType ActionType => PlayerActionType.ApplyFlooringSurface;

    public override string MoneyReason => EconomyConstants.BuyFloorReason;

    public override string ApplySound => SoundNames.FloorInteractionSound;

    /// <summary>
    /// A floor refused for holes therefore shows no hint, since RefusalHint names them only when
    /// this is true.
    /// </summary>
    public override bool NamesHoles => false;

    protected override void SelectHands() => Hands.SelectHands<FlooringHandsController>();
}
