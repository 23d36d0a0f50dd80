namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The texts of the player: its template, messages, events, entity messages and sound names.</summary>
public static class PlayerConstants
{
    public const string PlayerTemplateName = "player";

    public const string MissingPropertiesMessage = "Loaded location({0}) with missing PlayerLocationLevelProperties!";
    public const string NoColliderMessage = "There is no collider attached to {0}!";
    public const string CommandCatcherAlreadySubscribedMessage = "ActionCommandCatcher already in list of {0}";

    /// <summary>Raised with the <c>TouchButtonType</c> of every touch button press and release.</summary>
    public const string ActionPerformedEvent = "action_performed";

    /// <summary>Raised with whether the look target can be used.</summary>
    public const string CanUseStateChangedEvent = "can_use_state_changed";

    /// <summary>Raised with the <c>PlayerActionType</c> the held tool offers.</summary>
    public const string AvailableActionTypeChangedEvent = "available_action_type_changed";

    /// <summary>The entity message an interactable's entity hears when the player uses it.</summary>
    public const string StartInteractionMessage = "player_start_interaction";

    /// <summary>The use hint of an interactable that names none of its own.</summary>
    public const string DefaultUseHintKey = "ui-use";

    public static readonly string[] FootstepSounds =
        ["base_footstep_sound_1", "base_footstep_sound_2", "base_footstep_sound_3", "base_footstep_sound_4"];
}
