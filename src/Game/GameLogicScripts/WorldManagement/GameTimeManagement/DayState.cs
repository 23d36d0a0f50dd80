namespace GameLogicScripts.WorldManagement.GameTimeManagement;

/// <summary>Where the current game day stands; stored in the save as its number.</summary>
public enum DayState
{
    NotStarted = 0,
    During = 1,
    Paused = 2,
    Ended = 3,
}
