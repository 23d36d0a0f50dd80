using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A pavement path laid out in the scene that passers-by walk along.</summary>
public sealed class PeopleTrafficPathRootObject : TrafficPathRootObject;
