namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>The path a street car drives and how far along it is.</summary>
public sealed class CarTrafficDataComponent : PathTrafficDataComponent;
