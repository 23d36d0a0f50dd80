/*
 * Supplies the carpet's own action, payment reason, sound and hands to the shared finishing tool,
 * whose states do the aiming, paying and applying.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Carpet, for floors.</summary>
public sealed class CarpetFlooringItemController(EntityController player) : SurfaceFinishingItemController(player)
{
    public override PlayerActionType ActionType => PlayerActionType.ApplyFlooringSurface;

    public override string MoneyReason => EconomyConstants.BuyCarpetReason;

    public override string ApplySound => SoundNames.FloorInteractionSound;

    /// <summary>
    /// False makes RefusalHint return an empty text for a surface with holes, so the HUD hides its
    /// hint.
    /// </summary>
    public override bool NamesHoles => false;

    protected override void SelectHands() => Hands.SelectHands<CarpetFlooringHandsController>();
}
