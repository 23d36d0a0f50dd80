using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The texts of the player: its template, messages, events, entity messages and sound names.</summary>
public static class PlayerConstants
{
    public const string PlayerTemplateName = "player";

    public const string MissingPropertiesMessage = "Loaded location({0}) with missing PlayerLocationLevelProperties!";
    public const string NoColliderMessage = "There is no collider attached to {0}!";
    public const string CommandCatcherAlreadySubscribedMessage = "ActionCommandCatcher already in list of {0}";

    /// <summary>Every touch button press and release, keys that stand for touch buttons included.</summary>
    public static readonly EventKey<TouchButtonType> ActionPerformedEvent = new("action_performed");

    /// <summary>Whether the look target can be used.</summary>
    public static readonly EventKey<bool> CanUseStateChangedEvent = new("can_use_state_changed");

    /// <summary>What the held tool offers on the look target.</summary>
    public static readonly EventKey<PlayerActionType> AvailableActionTypeChangedEvent = new("available_action_type_changed");

    /// <summary>What an interactable's entity hears when the player uses it.</summary>
    public static readonly EntityMessageKey<PlayerInteractionData> StartInteractionMessage = new("player_start_interaction");

    /// <summary>The use hint of an interactable that names none of its own.</summary>
    public const string DefaultUseHintKey = "ui-use";

    public static readonly string[] FootstepSounds =
        ["base_footstep_sound_1", "base_footstep_sound_2", "base_footstep_sound_3", "base_footstep_sound_4"];
}
