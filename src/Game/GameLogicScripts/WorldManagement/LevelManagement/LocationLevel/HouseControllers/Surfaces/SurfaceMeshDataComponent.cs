using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// A surface's placement grid: the baked tiles and bounds set in the scene, how far in front of the
/// surface the occupancy test reaches, and what the grid works out once per load (axes, boundary,
/// test blocks, run lengths, area).
/// </summary>
public sealed class SurfaceMeshDataComponent : EntityDataComponent
{
    /// <summary>Not part of the surface.</summary>
    public const byte INVALID_TILE = 0;

    /// <summary>Part of the surface, never used for placement.</summary>
    public const byte RESERVED_TILE = 1;

    public const byte EMPTY_TILE = 2;

    public const byte BUSY_TILE = 3;

    /// <summary>World bounds of the grid.</summary>
    [DataField]
    public Bounds Bounds;

    /// <summary>Tile edge in metres.</summary>
    [DataField]
    public float Step = 0.1f;

    /// <summary>How far in front of the surface the occupancy test reaches.</summary>
    [DataField]
    public float Offset = 0.1f;

    /// <summary>Where in front of the surface the occupancy test starts.</summary>
    [DataField]
    public float BottomOffset;

    /// <summary>Into the surface; the surface normal is its negation.</summary>
    [DataField]
    public Vector3 CastDirection = Vector3.UnitZ;

    [DataField]
    public SurfaceMesh SurfaceMesh = new();

    /// <summary>Per tile, the run of Empty tiles upward from it (positive) or of other tiles (negative).</summary>
    public short[,] CacheDirections { get; set; } = new short[0, 0];

    public List<BoundaryPoint> Boundary { get; } = [];

    public List<CastCluster> CastClusters { get; } = [];

    public Vector3 LocalRightDirection { get; set; }

    public Vector3 LocalUpDirection { get; set; }

    public bool SurfaceDataInitialized { get; set; }

    /// <summary>Square metres.</summary>
    public float Area { get; set; }
}
