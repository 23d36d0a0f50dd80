using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>The window's entity message, hints and casement movement.</summary>
public static class WindowConstants
{
    public const string OpenHintKey = "ui-hint_window_open";
    public const string CloseHintKey = "ui-hint_window_close";

    /// <summary>Seconds a casement takes to swing or slide.</summary>
    public const float CasementAnimationTime = 0.75f;
    public const float OpenAngle = 90f;

    public static readonly EntityMessageKey WindowStateChangedMessage = new("window_state_changed");
}
