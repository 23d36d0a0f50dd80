using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>Marks the back yard's ground: the yard's garbage lands on it and yard furniture may stand on it.</summary>
public sealed class BackyardFloorLogicComponent : EntityLogicComponent;
