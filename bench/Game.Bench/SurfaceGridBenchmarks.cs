using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using PhysicsQueries = Engine.Physics.Physics;

namespace Game.Bench;

/// <summary>
/// Filling a room tests a floor grid against the physics world before each copy it places and then
/// searches it for free rectangles; the sales room's 7 × 8 m floor with a few pieces of furniture on it.
/// </summary>
[MemoryDiagnoser]
public class SurfaceGridBenchmarks
{
    private SurfaceMeshLogicComponent _grid = null!;

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        PhysicsQueries.ResetWorld();
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        const int width = 80, height = 70;
        var tiles = new byte[width * height];
        Array.Fill(tiles, SurfaceMeshDataComponent.EMPTY_TILE);
        var gameObject = new GameObject("floor");
        var entity = gameObject.AddComponent<EntityController>();
        var data = gameObject.AddComponent<SurfaceMeshDataComponent>();
        data.CastDirection = -Vector3.UnitY;
        data.SurfaceMesh = new SurfaceMesh(Vector3.Zero, width, height, tiles);
        _grid = gameObject.AddComponent<SurfaceMeshLogicComponent>();
        entity.Initialize(null, manager);
        entity.RestoreLogic(LogicRestoreOrder.Default);
        _grid.InitializeSurfaceData();
        foreach (var (x, y) in new[] { (10, 10), (40, 20), (60, 50), (20, 55), (70, 5) })
        {
            var box = new GameObject("furniture");
            box.Transform.Position = _grid.GetTileWorldPosition(x, y) + new Vector3(0, 0.9f, 0);
            box.AddComponent<BoxCollider>().Size = new Vector3(1.0f, 1.8f, 0.5f);
        }

        PhysicsQueries.SyncTransforms();
    }

    [Benchmark]
    public void RefreshOccupancy() => _grid.RefreshOccupancy(1.8f, 264257);

    /// <summary>A 1 × 0.5 m shelf's places along the walls, the search for a floor piece without a scheme.</summary>
    [Benchmark]
    public int FindAreasAlongBoundary() => _grid.FindAreasAlongBoundary(10, 5).Count;

    /// <summary>Where a 0.5 m dirt spot can go, anywhere on the floor.</summary>
    [Benchmark]
    public int FindFreeAreas() => _grid.FindFreeAreas(5, 5).Count;
}
