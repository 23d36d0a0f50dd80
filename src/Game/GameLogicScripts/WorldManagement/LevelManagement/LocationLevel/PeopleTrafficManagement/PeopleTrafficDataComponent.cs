using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>The path a passer-by walks and how far along it is.</summary>
public sealed class PeopleTrafficDataComponent : PathTrafficDataComponent;
