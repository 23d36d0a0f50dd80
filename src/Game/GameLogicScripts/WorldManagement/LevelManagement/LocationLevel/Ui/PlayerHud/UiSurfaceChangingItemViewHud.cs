namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of the finishing tools: wallpaper, tiles, flooring, carpet and paint.</summary>
public sealed class UiSurfaceChangingItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SurfaceChangingItem;
}
