namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Runs the apartment. For now it only takes its entry in the world save and lifts the loading screen; its controllers and entities come later.</summary>
public sealed class RealtyLocationLevelManager : LocationLevelManager
{
    protected override void OnInitialize() => StartLocation();
}
