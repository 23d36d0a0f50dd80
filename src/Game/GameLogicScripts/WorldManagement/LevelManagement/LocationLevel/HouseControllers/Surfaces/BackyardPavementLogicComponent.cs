using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>Marks the pavement in front of the shop, where street furniture may stand.</summary>
public sealed class BackyardPavementLogicComponent : EntityLogicComponent;
