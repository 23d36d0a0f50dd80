namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>How an object may be used: by the use button, by a tap on it, or both.</summary>
[Flags]
public enum InteractionType
{
    NoData = 0,
    ByButton = 1,
    ByScreen = 2,
}
