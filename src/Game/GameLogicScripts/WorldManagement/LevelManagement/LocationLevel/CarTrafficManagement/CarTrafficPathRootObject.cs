namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>A street path laid out in the scene that cars drive along.</summary>
public sealed class CarTrafficPathRootObject : TrafficPathRootObject;
