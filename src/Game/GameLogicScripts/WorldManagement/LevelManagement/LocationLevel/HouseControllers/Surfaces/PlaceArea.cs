using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A candidate place and the world direction an object placed there faces.</summary>
public readonly record struct PlaceArea(SurfaceMeshArea Area, Vector3 Direction);
