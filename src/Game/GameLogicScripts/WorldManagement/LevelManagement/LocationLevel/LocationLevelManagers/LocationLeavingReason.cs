namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Why the player last left a shop; a return from the apartment may catch the shop up on missed days.</summary>
public enum LocationLeavingReason
{
    EnteringRealty = 0,
    None = 1,
}
