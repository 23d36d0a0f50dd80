using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>The door's entity message, save keys and texts.</summary>
public static class DoorConstants
{
    public const string DoorSaveModelKey = "DoorSaveModel";
    public const string IsLockedKey = "is_locked";

    public const string OpenHintKey = "ui-hint_door_open";
    public const string CloseHintKey = "ui-hint_door_close";
    public const string DoorIsLockedKey = "ui-door_is_locked";

    /// <summary>Handle turn before a leaf swings open, and back.</summary>
    public const float HandleDownDuration = 0.2f;
    public const float HandleUpDuration = 0.1f;
    public const float HandleAngle = 30f;
    public const float OpenAngle = 90f;

    public static readonly EntityMessageKey DoorStateChangedMessage = new("door_state_changed");
}
