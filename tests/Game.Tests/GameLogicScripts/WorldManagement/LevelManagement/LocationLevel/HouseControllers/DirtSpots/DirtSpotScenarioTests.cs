/*
 * Runs a seeded shop and checks its dirt spots from spawning to saving and removal. The spawned
 * spots are counted per surface against the spawner's own constants, then their clipped meshes,
 * materials and colliders are compared. Other spots are made by hand through NewSpot to reach
 * cases the spawner does not give on demand: a box clear of its wall and a parent that is no
 * surface. The session is started anew for each test, so destroying a partition in one leaves the
 * others untouched.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>The dirt a new shop is given: how much lies where, how it is drawn on its surface, and what a save keeps.</summary>
public sealed class DirtSpotScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public DirtSpotScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static Mesh MeshOf(DirtSpotLogicComponent spot) => spot.Entity.GetLogicComponent<MeshDecalLogicComponent>()!.GetMesh();

    /// <summary>The area the decal covers, in the decal's own units: 1 for a box that lies wholly on its surface.</summary>
    private static float LocalArea(Mesh mesh)
    {
        var area = 0f;
        var triangles = mesh.Triangles;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[triangles[t]], mesh.Vertices[triangles[t + 1]], mesh.Vertices[triangles[t + 2]]);
            // Half the cross product of two edges is the triangle's area. A whole 1 x 1 decal
            // square gives two triangles of 0.5, so 1; one cut by a surface edge gives less.
            area += Vector3.Cross(b - a, c - a).Length() / 2f;
        }

        return area;
    }

    /// <summary>
    /// Makes a spot the way a level load does: position and parent are set while the entity is
    /// still pending, and RestorePendingEntities then brings it to life. The mesh is read straight
    /// after this call, so both have to be in place before the restore.
    /// </summary>
    private static DirtSpotLogicComponent NewSpot(Vector3 position, Quaternion rotation, EntityController parent)
    {
        var manager = LocationLevelManager.GetCurrent()!.EntitiesManager!;
        var entity = manager.CreateEntity("dirt_decal")!;
        entity.CachedTransform.SetPositionAndRotation(position, rotation);
        var spot = entity.GetLogicComponent<DirtSpotLogicComponent>()!;
        spot.SetParentSurface(parent);
        manager.RestorePendingEntities();
        return spot;
    }

    [Fact]
    public void ANewShopHasItsShareOfDirtOnEverySurfaceThatTakesItDrawnThereAndKeptByASave()
    {
        var spots = TheHouse.All<DirtSpotLogicComponent>();
        foreach (var surfaceEntity in TheHouse.Controller.GetRoom("sales_room")!.GetSurfaces())
        {
            var surface = surfaceEntity.GetLogicComponent<SurfaceLogicComponent>()!;
            // The share is rounded down per surface, so a small surface may get none; a surface
            // whose type shares no flag with SurfaceForDirt must get exactly none.
            var expected = (surface.GetSurfaceType() & RoomWearSpawner.SurfaceForDirt) != 0 ? (int)MathF.Floor(surface.GetArea() * RoomWearSpawner.MaxDirtPerSquare * 0.25f) : 0;
            Assert.Equal(expected, spots.Count(s => s.GetParentSurface() == surface));
        }

        Assert.All(spots, spot =>
        {
            Assert.NotEqual(0, (int)(spot.GetParentSurface()!.GetSurfaceType() & RoomWearSpawner.SurfaceForDirt));
            Assert.InRange(spot.GetDecalType(), 0, DirtSpotLogicComponent.DecalTypeCount - 1);
            // Types count from 0 and material names from 1: type 0 is drawn with dirt_1_decal.
            Assert.Same(TheHouse.Material($"dirt_{spot.GetDecalType() + 1}_decal"), spot.Entity.ViewPart!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0));
            // Clipping can only shrink a spot, so 1 is the ceiling, with a little room for
            // rounding; the lower bound rules out empty and sliver meshes.
            Assert.InRange(LocalArea(MeshOf(spot)), 0.01f, 1.0001f);
            Assert.Equal(MeshOf(spot).Triangles.Length, spot.Entity.GameObject.GetComponentInChildren<MeshCollider>()!.Triangles.Count);
        });
        // At least one spot must lie wholly on its surface, or the area check above could pass
        // with every decal clipped.
        Assert.Contains(spots, spot => MathF.Abs(LocalArea(MeshOf(spot)) - 1f) < 1e-3f);

        // Taken as a set because the order of spots after a load does not matter; type, surface
        // and exact position do.
        var saved = spots.Select(s => (s.GetDecalType(), s.GetParentSurface()!.GetSurfaceName(), s.Entity.CachedTransform.Position)).ToHashSet();
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(saved, TheHouse.All<DirtSpotLogicComponent>().Select(s => (s.GetDecalType(), s.GetParentSurface()!.GetSurfaceName(), s.Entity.CachedTransform.Position)).ToHashSet());
    }

    [Fact]
    public void ASpotOffItsSurfaceOrOnSomethingElseHasNoMeshAndOnlyTheLatterIsAnError()
    {
        var wall = TheHouse.Surface("sales_room", "wall_e");
        var grid = wall.GetSurfaceMesh()!;
        // The decal looks into the wall, against the surface normal.
        var rotation = Transform.LookRotation(-grid.GetSurfaceNormal(), Vector3.UnitY);
        // One unit out along the normal, the box no longer reaches the wall, which gives an empty
        // mesh and an empty collider.
        var off = NewSpot(grid.GetBounds().Center + grid.GetSurfaceNormal(), rotation, wall.Entity);
        Assert.Empty(MeshOf(off).Triangles);
        Assert.Empty(off.Entity.GameObject.GetComponentInChildren<MeshCollider>()!.Triangles);
        // Same rotation and parent, but on the wall: shows that distance alone emptied the one
        // before.
        Assert.NotEmpty(MeshOf(NewSpot(grid.GetBounds().Center, rotation, wall.Entity)).Triangles);
        Assert.Empty(_session.TakeErrors());

        var room = TheHouse.Controller.GetRoom("sales_room")!;
        var stray = NewSpot(grid.GetBounds().Center, rotation, room.Entity);
        Assert.Empty(MeshOf(stray).Triangles);
        Assert.Equal([$"Missing SurfaceLogicComponent for dirt spot's parent: {room.Entity.Name}"], _session.TakeErrors());
    }

    [Fact]
    public void DirtOnAPartitionGoesWithItWhenItIsTakenAway()
    {
        var spots = TheHouse.All<DirtSpotLogicComponent>();
        var partition = spots.Select(s => s.GetParentSurface()!).First(s => s.Entity.HasLogicComponent<SurfacePortalLogicComponent>());
        // Listed before the partition is destroyed, since the parent surfaces are needed to pick
        // the spots.
        var onPartition = spots.Where(s => s.GetParentSurface() == partition).ToList();
        partition.Entity.RequestDestroy();
        _session.RunFrames(2);
        Assert.All(onPartition, s => Assert.True(s.Entity.IsDestroyed));
        Assert.Equal(spots.Count - onPartition.Count, TheHouse.All<DirtSpotLogicComponent>().Count);
    }
}
