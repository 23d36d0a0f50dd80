/*
 * Adapts the shared surface-finishing tool to paint by supplying the action offered to the player,
 * the reason recorded for the money spent, the sound of applying and the hands to show. The work
 * of aiming, applying and paying is left to the base class, so a change there reaches this tool
 * too.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>Paint, for walls, ceilings and facades, rolled on; the roller in the hand empties as it goes.</summary>
public sealed class PaintRollerItemController(EntityController player) : SurfaceFinishingItemController(player)
{
    public override PlayerActionType ActionType => PlayerActionType.PaintSurface;

    public override string MoneyReason => EconomyConstants.BuyPaintReason;

    public override string ApplySound => SoundNames.PaintInteractionSound;

    protected override void SelectHands() => Hands.SelectHands<PaintRollerHandsView>();
}
