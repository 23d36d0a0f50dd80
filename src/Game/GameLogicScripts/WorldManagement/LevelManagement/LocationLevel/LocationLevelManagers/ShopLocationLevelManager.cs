namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Runs a shop. For now it only takes its entry in the world save and lifts the loading screen; the shop's controllers and entities come later.</summary>
public sealed class ShopLocationLevelManager : LocationLevelManager
{
    protected override void OnInitialize() => StartLocation();
}
