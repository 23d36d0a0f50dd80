namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>What the HUD shows for the item in the player's hands; each tool builds its own once.</summary>
public sealed record PlayerHudMode(PlayerHudModeCommon Common, CrosshairMode Crosshair, ScreenJoystickMode Joystick, PlayerHudButtonsMode Buttons)
{
    /// <summary>The player's mode before any tool has set one: everything shown, empty hands.</summary>
    public static PlayerHudMode Default { get; } =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);
}
