/*
 * Fills in what the shared finishing tool leaves open for wallpaper: the HUD action, the booking
 * reason, the sound and the hands; aiming and the application run in the states the base creates.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Wallpaper, for walls; its brushing sound lasts as long as the application.</summary>
public sealed class WallpaperItemController(EntityController player) : SurfaceFinishingItemController(player)
{
    public override PlayerActionType ActionType => PlayerActionType.ApplyWallpaperSurface;

    public override string MoneyReason => EconomyConstants.BuyWallpaperReason;

    public override string ApplySound => SoundNames.WallpaperInteractionSound;

    /// <summary>
    /// Overrides the default of false, under which the sound would play on to its end.
    /// </summary>
    public override bool StopsSoundWithApplication => true;

    protected override void SelectHands() => Hands.SelectHands<WallpaperHandsController>();
}
