namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The current location manager between two locations; it has no controllers and runs nothing.</summary>
public sealed class EmptyLocationLevelManager : LocationLevelManager
{
    public static EmptyLocationLevelManager Instance { get; } = new();
}
