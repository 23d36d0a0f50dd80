/*
 * Checks the physics queries: rays, sphere casts, overlaps, closest points, layer masks and
 * trigger handling. Every test uses a fresh closed PhysicsRoom, whose walls matter to the results:
 * a ray that passes its intended target goes on to wall_north, whose name then shows what was
 * skipped. Expected distances come from plain geometry or from ExactBoxHit. A transform changed
 * after its collider was made is followed by SyncTransforms before the next query.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// A layer number, not a mask; queries need it as 1 &lt;&lt; 6. The room itself is on layer 0,
    /// so a shelf-only mask leaves floor and walls out.
    /// </summary>
    private const int ShelfLayer = 6;
    private const int TriggerLayer = 11;
    private const float Tolerance = 1e-3f;

    private readonly PhysicsRoom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ACameraRayReturnsTheFirstColliderWithItsExactPointNormalAndDistance()
    {
        // A long board turned 30° about Y: the ray hits its front face, which faces the camera at an angle.
        var center = new Vector3(0.2f, 1.2f, -2f);
        var size = new Vector3(2f, 0.6f, 0.4f);
        var shelf = PhysicsRoom.StaticBox("shelf", center, size, ShelfLayer, yawDegrees: 30f);
        var camera = new Vector3(0f, 1.6f, 3f);
        // Normalised so that distances along the ray are true lengths and can be compared with the
        // computed ones.
        var direction = Vector3.Normalize(new Vector3(0.05f, -0.08f, -1f));

        Assert.True(Engine.Physics.Physics.Raycast(camera, direction, out var hit, 20f));

        // The expected hit is worked out apart from the physics engine; it takes half sizes, hence
        // the factor 0.5.
        var (distance, normal) = ExactBoxHit(camera, direction, center, size * 0.5f, shelf.Transform.Rotation);
        Assert.Same(shelf, hit.Collider);
        Assert.Equal(distance, hit.Distance, Tolerance);
        AssertClose(camera + direction * distance, hit.Point);
        AssertClose(normal, hit.Normal);
    }

    /// <summary>
    /// Bit n of the mask admits layer n. Mask 1 admits only layer 0, so the ray goes through the
    /// shelf to the wall. 264257 has bits 0 and 6 set, so both are visible and the nearer shelf
    /// wins. No collider here is on layer 18, so nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.Physics.AllLayers, "shelf")]
    [InlineData(1, "wall_north")]
    [InlineData(264257, "shelf")]
    [InlineData(1 << 18, null)]
    public void ALayerMaskDecidesWhichCollidersARaySees(int mask, string? expected)
    {
        PhysicsRoom.StaticBox("shelf", new Vector3(0, 1, -3), new Vector3(2, 2, 0.5f), ShelfLayer);

        var found = Engine.Physics.Physics.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out var hit, 20f, mask);

        Assert.Equal(expected is not null, found);
        // On a miss the hit has no collider, so the null row matches through the same comparison.
        Assert.Equal(expected, hit.Collider?.Name);
    }

    [Fact]
    public void ATriggerIsHitOnlyWhenTriggersAreAskedFor()
    {
        var zone = PhysicsRoom.StaticBox("zone", new Vector3(0, 1, -2), new Vector3(2, 2, 1), TriggerLayer);
        zone.IsTrigger = true;
        var origin = new Vector3(0, 1, 0);

        // The zone's near face is at -2 + 0.5 = -1.5, hence the distance of 1.5; with triggers
        // ignored the same ray carries on to the wall.
        Assert.True(Engine.Physics.Physics.Raycast(origin, -Vector3.UnitZ, out var collide, 20f, triggers: QueryTriggerInteraction.Collide));
        Assert.True(Engine.Physics.Physics.Raycast(origin, -Vector3.UnitZ, out var ignore, 20f, triggers: QueryTriggerInteraction.Ignore));
        Assert.Same(zone, collide.Collider);
        Assert.Equal(1.5f, collide.Distance, Tolerance);
        Assert.Equal("wall_north", ignore.Collider?.Name);
        // The sphere touches nothing but the zone, so the result turns on the trigger setting
        // alone. The next line shows that triggers count when no setting is given.
        Assert.False(Engine.Physics.Physics.CheckSphere(new Vector3(0, 1, -2), 0.2f, triggers: QueryTriggerInteraction.Ignore));
        Assert.True(Engine.Physics.Physics.CheckSphere(new Vector3(0, 1, -2), 0.2f));

        // Standing inside a trigger (a room's volume), the look ray is not stopped by it.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 1, -2), -Vector3.UnitZ, out var fromInside, 20f));
        Assert.Equal("wall_north", fromInside.Collider?.Name);
    }

    [Fact]
    public void ARayStopsAtItsLengthAndSkipsDisabledInactiveAndDestroyedColliders()
    {
        var shelf = PhysicsRoom.StaticBox("shelf", new Vector3(0, 1, -3), new Vector3(2, 2, 0.5f));
        var origin = new Vector3(0, 1, 0);
        // The shelf's near face is at 3 - 0.25 = 2.75 m, just out of reach of a 2.7 m ray.
        Assert.False(Engine.Physics.Physics.Raycast(origin, -Vector3.UnitZ, out _, 2.7f));

        // Each way of taking the shelf out is followed by a ray that must reach the wall behind,
        // and by one that finds the shelf again where it can come back.
        shelf.Enabled = false;
        Assert.Equal("wall_north", RayName(origin));
        shelf.Enabled = true;
        Assert.Equal("shelf", RayName(origin));

        shelf.GameObject.SetActive(false);
        Assert.Equal("wall_north", RayName(origin));
        shelf.GameObject.SetActive(true);
        // The reactivated object is synchronised before it is queried; switching Enabled above is
        // seen without that.
        Engine.Physics.Physics.SyncTransforms();
        Assert.Equal("shelf", RayName(origin));

        // Destroy is completed by the flush, so the ray afterwards meets a world without the
        // shelf.
        SceneObjects.Destroy(shelf.GameObject);
        SceneObjects.FlushDestroyed();
        Assert.Equal("wall_north", RayName(origin));
    }

    [Fact]
    public void RaycastAllListsEveryColliderOnceNearestFirst()
    {
        PhysicsRoom.StaticBox("near", new Vector3(0, 1, -1), new Vector3(1, 1, 0.2f));
        PhysicsRoom.StaticBox("far", new Vector3(0, 1, -3), new Vector3(1, 1, 0.2f));

        // The near faces are at 1 - 0.1 = 0.9 and 3 - 0.1 = 2.9 m, and the wall is at 5 m, also
        // within the 20 m.
        var hits = Engine.Physics.Physics.RaycastAll(new Vector3(0, 1, 0), -Vector3.UnitZ, 20f);

        Assert.Equal(["near", "far", "wall_north"], hits.Select(h => h.Collider!.Name));
        Assert.Equal(0.9f, hits[0].Distance, Tolerance);
        Assert.Equal(2.9f, hits[1].Distance, Tolerance);
    }

    [Fact]
    public void ASphereCastReportsHowFarItsCentreTravelledAndTheSurfaceBelow()
    {
        var start = new Vector3(1f, 2f, 1f);

        // The sphere touches the floor when its centre is 0.25 above it, so from y = 2 the centre
        // travels 1.75. The hit point is on the floor, not at the centre.
        Assert.True(Engine.Physics.Physics.SphereCast(start, 0.25f, -Vector3.UnitY, out var hit, 5f, layerMask: 1, QueryTriggerInteraction.Ignore));

        Assert.Same(_room.Floor, hit.Collider);
        Assert.Equal(1.75f, hit.Distance, Tolerance);
        AssertClose(new Vector3(1f, 0f, 1f), hit.Point, 2e-3f);
        AssertClose(Vector3.UnitY, hit.Normal);
        // 1.7 m ends 5 cm before contact, so the cast finds nothing.
        Assert.False(Engine.Physics.Physics.SphereCast(start, 0.25f, -Vector3.UnitY, out _, 1.7f));

        // A sphere that starts inside the floor does not report the floor it is in.
        Assert.False(Engine.Physics.Physics.SphereCast(new Vector3(1f, 0.1f, 1f), 0.25f, -Vector3.UnitY, out _, 0.5f, layerMask: 1));
    }

    [Fact]
    public void ABoxOverlapAtARotatedShelfIsTrueInsideAndFalseInTheCornersOutsideItsRotatedExtents()
    {
        var shelf = PhysicsRoom.StaticBox("shelf", new Vector3(0, 1, 0), new Vector3(2, 0.05f, 0.5f), ShelfLayer, yawDegrees: 45f);
        // Half sizes, as CheckBox expects: the probe is 4 cm across.
        var probe = new Vector3(0.02f);

        Assert.True(Engine.Physics.Physics.CheckBox(new Vector3(0, 1, 0), probe, Quaternion.Identity, 1 << ShelfLayer));
        // In the board's own frame its half sizes are 1, 0.025 and 0.25, so (0.95, 0, 0.2) is just
        // inside a corner. TransformPoint brings it into the world.
        Assert.True(Engine.Physics.Physics.CheckBox(shelf.Transform.TransformPoint(new Vector3(0.95f, 0, 0.2f)), probe, Quaternion.Identity, 1 << ShelfLayer));

        // Both points lie inside the shelf's axis-aligned bounds (±0.88 in x and z) but outside the board.
        Assert.False(Engine.Physics.Physics.CheckBox(new Vector3(0.8f, 1, 0.8f), probe, Quaternion.Identity, 1 << ShelfLayer));
        Assert.False(Engine.Physics.Physics.CheckBox(new Vector3(0.8f, 1, -0.8f), probe, Quaternion.Identity, 1 << ShelfLayer));
        // This point lies on the board's long axis, 0.8 × √2 ≈ 1.13 from the centre. The board
        // ends at 1, so a 5 cm sphere falls short of it.
        Assert.Empty(Engine.Physics.Physics.OverlapSphere(new Vector3(0.8f, 1, -0.8f), 0.05f, 1 << ShelfLayer));

        // A probe box turned like the shelf fits along it; the same box unturned sticks out of the board's end.
        var turn = shelf.Transform.Rotation;
        var along = new Vector3(0.9f, 0.01f, 0.1f);
        Assert.True(Engine.Physics.Physics.CheckBox(new Vector3(0, 1, 0), along, turn, 1 << ShelfLayer));
        // The height factor 25 makes the half height 0.25. Centred at y = 1.2 the box reaches down
        // to 0.95 and so meets the board, whose top is at 1.025.
        Assert.Single(Engine.Physics.Physics.OverlapBox(new Vector3(0, 1.2f, 0), along * new Vector3(1, 25, 1), turn, 1 << ShelfLayer));
    }

    [Fact]
    public void AnOverlapIntoABufferStopsWhenTheBufferIsFull()
    {
        // The crates overlap each other, with centres at x = 0 to 0.3, so the sphere round x =
        // 0.15 touches all four.
        for (var i = 0; i < 4; i++)
        {
            PhysicsRoom.StaticBox($"crate_{i}", new Vector3(i * 0.1f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f), ShelfLayer);
        }

        // One place fewer than there are matches. The return value counts the entries written, so
        // 3 does not reveal that a fourth was left out; the allocating call does.
        var results = new Collider[3];
        Assert.Equal(3, Engine.Physics.Physics.OverlapSphereNonAlloc(new Vector3(0.15f, 0.5f, 0), 0.3f, results, 1 << ShelfLayer));
        Assert.Equal(4, Engine.Physics.Physics.OverlapSphere(new Vector3(0.15f, 0.5f, 0), 0.3f, 1 << ShelfLayer).Length);
    }

    [Fact]
    public void TheClosestPointOfAColliderLiesOnItsSurfaceOrIsThePointInside()
    {
        // A quarter turn maps the cube onto itself, so it still fills 0.5 to 1.5 on each axis and
        // the expected points stay easy to read.
        var crate = PhysicsRoom.StaticBox("crate", new Vector3(1, 1, 1), new Vector3(1, 1, 1), yawDegrees: 90f);

        AssertClose(new Vector3(1.5f, 1f, 1f), crate.ClosestPoint(new Vector3(3f, 1f, 1f)), 2e-3f);
        // Outside past a corner, each coordinate is limited to 1.5, which gives the corner itself.
        AssertClose(new Vector3(1.5f, 1.5f, 1.5f), crate.ClosestPoint(new Vector3(2f, 2f, 2f)), 2e-3f);
        // A point inside comes back unchanged, so it is compared exactly.
        Assert.Equal(new Vector3(1.1f, 0.9f, 1f), crate.ClosestPoint(new Vector3(1.1f, 0.9f, 1f)));
    }

    [Fact]
    public void ScaledObjectsScaleTheirColliders()
    {
        var sphere = new GameObject("ball");
        sphere.Transform.Position = new Vector3(0, 1, -2);
        // Radius 0.5 times scale 2 gives 1, so the surface facing the ray is at z = -1.
        sphere.Transform.LocalScale = new Vector3(2f);
        sphere.AddComponent<SphereCollider>().Radius = 0.5f;
        var wall = PhysicsRoom.StaticBox("plank", new Vector3(2, 1, -2), new Vector3(1, 1, 1));

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(1f, hit.Distance, Tolerance);

        // The scale changes after the collider exists, so the sync is needed before the ray. Depth
        // 1 becomes 3, and the near face moves to -2 + 1.5 = -0.5.
        wall.Transform.LocalScale = new Vector3(1, 1, 3);
        Engine.Physics.Physics.SyncTransforms();
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(2, 1, 0), -Vector3.UnitZ, out hit, 10f));
        Assert.Equal(0.5f, hit.Distance, Tolerance);
    }

    [Fact]
    public void CapsulesAndMeshesAreHitWhereTheirGeometryIs()
    {
        var pillar = new GameObject("pillar");
        pillar.Transform.Position = new Vector3(-2, 1, -2);
        var capsule = pillar.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 3f;
        // Lying along X, the capsule covers x -3.5 to -0.5, caps included. Upright it would be
        // only 0.3 wide about x = -2, and the ray at x = -1.2 would miss it.
        capsule.Direction = CapsuleDirection.X;

        var ramp = new GameObject("ramp");
        ramp.Transform.Position = new Vector3(2, 0, 2);
        ramp.AddComponent<MeshCollider>().SetMesh(
            [new Vector3(-1, 0, -1), new Vector3(1, 1, -1), new Vector3(1, 1, 1), new Vector3(-1, 0, 1)],
            [0, 2, 1, 0, 3, 2]);

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(-1.2f, 2f, -2f), -Vector3.UnitY, out var onCap, 5f));
        Assert.Equal("pillar", onCap.Collider?.Name);
        // The capsule's top is at 1 + 0.3 = 1.3, so a ray from y = 2 travels 0.7.
        Assert.Equal(0.7f, onCap.Distance, Tolerance);

        // Triangles are solid from the side their corners run anticlockwise; from below the ramp is not there.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(2.3f, 3f, 1.6f), -Vector3.UnitY, out var onRamp, 5f));
        Assert.Equal("ramp", onRamp.Collider?.Name);
        // The ramp rises from 0 to 1 over 2 m. World x = 2.3 is 0.3 in its own frame, where the
        // height is (0.3 + 1) / 2 = 0.65, and 3 - 0.65 = 2.35.
        Assert.Equal(2.35f, onRamp.Distance, Tolerance);
        AssertClose(Vector3.Normalize(new Vector3(-1, 2, 0)), onRamp.Normal);
        // The start at y = 0.2 is between floor and ramp, so reaching the ceiling proves that the
        // ramp's underside let the ray through.
        Assert.Equal("ceiling", Engine.Physics.Physics.Raycast(new Vector3(2.3f, 0.2f, 1.6f), Vector3.UnitY, out var fromBelow, 5f) ? fromBelow.Collider?.Name : null);
    }

    /// <summary>
    /// Names the first collider towards negative z, or gives null when nothing is hit, so a test
    /// can tell at once whether the shelf or the wall behind it was seen.
    /// </summary>
    private static string? RayName(Vector3 origin) =>
        Engine.Physics.Physics.Raycast(origin, -Vector3.UnitZ, out var hit, 20f) ? hit.Collider?.Name : null;

    // An independent slab test in the box's own frame.
    private static (float Distance, Vector3 Normal) ExactBoxHit(Vector3 origin, Vector3 direction, Vector3 center, Vector3 half, Quaternion rotation)
    {
        // Turning the ray back by the box's rotation makes the faces plain axis planes. A rotation
        // keeps lengths, so distances found here also hold in the world.
        var inverse = Quaternion.Inverse(rotation);
        var o = Vector3.Transform(origin - center, inverse);
        var d = Vector3.Transform(direction, inverse);
        var enter = float.NegativeInfinity;
        var axis = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            // Distances to the two planes of this axis. The caller must supply a ray that hits the
            // box and is not parallel to any face: there is no test for a miss, and a zero
            // component in d would divide by zero.
            var t1 = (-half[i] - o[i]) / d[i];
            var t2 = (half[i] - o[i]) / d[i];
            var near = MathF.Min(t1, t2);
            // The ray is inside the box only once it has passed the near plane of all three axes,
            // so the largest near distance is the entry, and its axis gives the face.
            if (near > enter)
            {
                enter = near;
                axis = Vector3.Zero;
                // t1 belongs to the face at -half. Reaching it first means entering there, so the
                // normal points to the negative side. For the board, z gives about 5.29 and 4.81,
                // so the entry is the positive z face.
                axis[i] = t1 < t2 ? -1f : 1f;
            }
        }

        return (enter, Vector3.Transform(axis, rotation));
    }

    /// <summary>
    /// Compares the straight-line gap between the two vectors, not each component, so small errors
    /// on several axes add up.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
