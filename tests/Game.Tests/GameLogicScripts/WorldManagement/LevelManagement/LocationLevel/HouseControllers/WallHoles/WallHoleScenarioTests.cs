/*
 * Examines the holes that a newly started shop has in its walls, using a session with a fixed
 * seed. The first test checks each hole against its parent surface, its room, its material and the
 * geometry of its decal, then putties one and compares the whole set before and after a reload.
 * The second destroys a partition and follows its holes through destruction and the next load.
 * Revisit supplies the save and load by going to the apartment and back, so holes must be fetched
 * again after it.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>The holes a new shop's walls are given: where they lie, how they are drawn, and what a save keeps.</summary>
public sealed class WallHoleScenarioTests : IDisposable
{
    /// <summary>
    /// Whatever the seed, the session must yield at least one hole, and one in a surface with a
    /// SurfacePortalLogicComponent; otherwise NotEmpty or First fails.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);

    public WallHoleScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Only a missing material comes back as null. A hole without a view part or renderer throws
    /// here instead.
    /// </summary>
    private static Material? Drawn(WallHoleLogicComponent hole) => hole.Entity.ViewPart!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0);

    private void Revisit()
    {
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
    }

    [Fact]
    public void ANewShopsWallsHaveHolesDrawnOnThemThatASaveKeeps()
    {
        var holes = TheHouse.All<WallHoleLogicComponent>();
        Assert.NotEmpty(holes);
        foreach (var hole in holes)
        {
            var surface = hole.GetParentSurface()!;
            // The surface type is a set of flags, so a non-zero result means that it shares at
            // least one bit with the types allowed to have holes.
            Assert.NotEqual(0, (int)(surface.GetSurfaceType() & RoomWearSpawner.SurfaceForHoles));
            Assert.Contains(hole, surface.GetHoles());
            Assert.Same(surface.Entity.GetLogicInterface<IRoomPart>()!.GetRoom(), hole.Entity.GetLogicInterface<IRoomPart>()!.GetRoom());
            Assert.InRange(hole.GetDecalType(), 0, WallHoleLogicComponent.DecalTypeCount - 1);
            // Decal types count from 0 and material names from 1, so type 0 is drawn with
            // wall_hole_1.
            Assert.Same(TheHouse.Material($"wall_hole_{hole.GetDecalType() + 1}"), Drawn(hole));

            // The decal lies on the wall, just in front of it, and the look ray hits it there.
            var mesh = hole.Entity.GetLogicComponent<MeshDecalLogicComponent>()!.GetMesh();
            Assert.NotEmpty(mesh.Triangles);
            Assert.Equal(mesh.Triangles.Length, hole.Entity.GameObject.GetComponentInChildren<MeshCollider>()!.Triangles.Count);
            var normal = surface.GetSurfaceMesh()!.GetSurfaceNormal();
            // On a flat wall any point would serve, since moving it within the plane leaves its
            // dot product with the normal unchanged.
            var wallPoint = surface.GetSurfaceMesh()!.GetBounds().Center;
            foreach (var vertex in mesh.Vertices)
            {
                // Mesh vertices are local to the hole and must be brought into world space before
                // they are compared with the wall.
                var world = System.Numerics.Vector3.Transform(vertex, hole.Entity.CachedTransform.LocalToWorld);
                // With a unit normal this is the signed distance from the wall. A vertex 0.0015 in
                // front passes; one in the plane gives 0 and fails, as does one behind it.
                Assert.InRange(System.Numerics.Vector3.Dot(world - wallPoint, normal), 0.0009f, 0.0021f);
            }
        }

        // No two holes of one wall overlap.
        foreach (var wall in holes.GroupBy(h => h.GetParentSurface()))
        {
            var centres = wall.Select(h => h.Entity.CachedTransform.Position).ToList();
            for (var i = 0; i < centres.Count; i++)
            {
                // Starting at i + 1 compares each pair once and no hole with itself: three centres
                // give 0-1, 0-2 and 1-2.
                for (var j = i + 1; j < centres.Count; j++)
                {
                    Assert.True(System.Numerics.Vector3.Distance(centres[i], centres[j]) >= 0.79f);
                }
            }
        }

        var first = holes[0];
        // Puttied before the snapshot is taken, so the saved set has a puttied hole to bring back
        // as well.
        first.ApplyPutty();
        Assert.Same(TheHouse.Material($"wall_hole_putty_{first.GetDecalType() + 1}"), Drawn(first));
        // Sets make the comparison independent of the order of restoring. Positions are compared
        // exactly, without a tolerance.
        var saved = holes.Select(h => (h.GetDecalType(), h.IsPuttied(), h.GetParentSurface()!.GetSurfaceName(), h.Entity.CachedTransform.Position)).ToHashSet();

        Revisit();
        var restored = TheHouse.All<WallHoleLogicComponent>();
        Assert.Equal(saved, restored.Select(h => (h.GetDecalType(), h.IsPuttied(), h.GetParentSurface()!.GetSurfaceName(), h.Entity.CachedTransform.Position)).ToHashSet());
        Assert.All(restored, h => Assert.Contains(h, h.GetParentSurface()!.GetHoles()));
        Assert.All(restored, h => Assert.NotEmpty(h.Entity.GetLogicComponent<MeshDecalLogicComponent>()!.GetMesh().Triangles));
    }

    [Fact]
    public void HolesInAPartitionGoWithItWhenItIsTakenAway()
    {
        var holes = TheHouse.All<WallHoleLogicComponent>();
        var partition = holes.Select(h => h.GetParentSurface()!).First(s => s.Entity.HasLogicComponent<SurfacePortalLogicComponent>());
        var inPartition = holes.Where(h => h.GetParentSurface() == partition).ToList();
        // Only the partition is asked to go; its holes must follow within the two frames without a
        // request of their own.
        partition.Entity.RequestDestroy();
        _session.RunFrames(2);
        Assert.All(inPartition, h => Assert.True(h.Entity.IsDestroyed));

        // The next load finds no hole without its wall.
        Revisit();
        // With 10 holes, 2 of them in the partition, exactly 8 must return. The check therefore
        // also fails if the reload gives the shop new holes.
        Assert.Equal(holes.Count - inPartition.Count, TheHouse.All<WallHoleLogicComponent>().Count);
        Assert.All(TheHouse.All<WallHoleLogicComponent>(), h => Assert.NotNull(h.GetParentSurface()));
    }
}
