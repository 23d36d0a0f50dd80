using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement;

/// <summary>The world's and the level flow's event names, timings and messages.</summary>
public static class WorldManagementConstants
{
    /// <summary>Raised with no payload once a location plays and the world has been saved.</summary>
    public static readonly EventKey PlayStateEnteredEvent = new("play_state_entered");

    /// <summary>Raised by a location manager, with itself as payload, once the location has started.</summary>
    public static readonly EventKey<LocationLevelManager> LevelEnabledEvent = new("level_enabled");

    public const double StartingMoney = 3000;
    public const float AutoSaveIntervalSeconds = 30f;

    /// <summary>How long the loading screen stays over a started location.</summary>
    public const float LoaderHideDelaySeconds = 2f;

    public const string SceneDataNotFoundMessage = "Can't find scene data {0} for LevelTemplate {1}";
    public const string UnexpectedSceneTypeMessage = "Unexpected scene type ({0}) for creating level manager!";
    public const string UnloadEmptyLevelMessage = "Attempt to unload empty level!";
    public const string UnregisteredStateMessage = "Warning! Attempt to get unregistered item state type: {0}";
    public const string StartLocationMissingMessage = "The start location {0} is missing from the level templates";
}
