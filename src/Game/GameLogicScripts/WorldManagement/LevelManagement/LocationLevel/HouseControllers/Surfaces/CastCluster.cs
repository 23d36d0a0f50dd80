using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A block of at most 5 × 5 tiles that the occupancy test first tries as one box.</summary>
public readonly record struct CastCluster(Vector3 ClusterCenter, Vector3 ClusterExtents, int XPosition, int YPosition, int Width, int Height);
