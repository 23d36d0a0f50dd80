/*
 * Checks path finding and nearest-point sampling on a small walkable floor. xUnit builds a new
 * instance of the class for each test case, so the floor is made before the test body runs and
 * disposed after it. A test adds its obstacles through NavFloor's static helpers, then asks the
 * static NavMesh, which answers with a return value and a filled NavMeshPath or hit. Obstacles and
 * settings therefore have to be in place before the query they are meant to affect.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class PathQueryTests : IDisposable
{
    /// <summary>
    /// Slack for X, Z and distances that depend on which grid cell is chosen, and so cannot match
    /// the ideal geometry exactly.
    /// </summary>
    private const float CellTolerance = 0.15f;

    private readonly NavFloor _floor = new();

    public void Dispose() => _floor.Dispose();

    [Fact]
    public void AnOpenFloorGivesAStraightCompletePathFromStartToTarget()
    {
        var path = new NavMeshPath();
        var start = new Vector3(-4f, 0f, -1f);
        var target = new Vector3(4f, 0f, 1.5f);

        Assert.True(NavMesh.CalculatePath(start, target, path));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        // Exact equality: the ends are the given points, not cell centres near them, and no bend
        // is left on the slanting line.
        Assert.Equal([start, target], path.Corners);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void APathGoesRoundAWallThroughItsGapKeepingTheAgentRadius(float cellSize)
    {
        // The setting is static, so it is assigned ahead of the query. Two cell sizes show that
        // the clearance does not depend on one grid resolution.
        NavMesh.Settings = new NavMeshSettings { CellSize = cellSize };

        // A partition across the floor at x = 0, open only in its last metre and a half (z 1.5…3).
        var wallSize = new Vector3(0.2f, 2.5f, 4.5f);
        // In z the wall covers -0.75 ± 2.25, that is -3 to 1.5; in y it covers 0 to 2.5, so it
        // stands on the floor.
        var wallCenter = new Vector3(0f, 1.25f, -0.75f);
        NavFloor.Solid("partition", wallCenter, wallSize);
        var path = new NavMeshPath();

        // Both ends lie at z = -2, so the straight line between them would cross the partition and
        // a detour is forced.
        Assert.True(NavMesh.CalculatePath(new Vector3(-3f, 0f, -2f), new Vector3(3f, 0f, -2f), path));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.True(path.Corners.Count > 2);
        // Corners alone could all be clear while a segment between two of them cuts the
        // partition's end, so points along the segments are tested too.
        foreach (var point in PointsAlong(path))
        {
            Assert.True(NavFloor.DistanceFromBox(point, wallCenter, wallSize) >= NavFloor.Radius, $"{point} is too near the partition");
            Assert.InRange(point.Z, -3f + NavFloor.Radius, 3f - NavFloor.Radius);
        }

        // The partition ends at z = 1.5, so a corner beyond that shows that the path bends in the
        // gap.
        Assert.Contains(path.Corners, corner => corner.Z > 1.5f);
    }

    [Fact]
    public void AnUnreachableIslandGivesAnInvalidPath()
    {
        // The island is centred at x = 9, while the main floor's walkable area ends short of x =
        // 5, so nothing joins the two.
        NavFloor.Floor("island", new Vector3(9f, 0f, 0f), new Vector2(2f, 2f));
        var path = new NavMeshPath();

        Assert.False(NavMesh.CalculatePath(new Vector3(-4f, 0f, 0f), new Vector3(9f, 0f, 0f), path));

        Assert.Equal(NavMeshPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
        // The target itself is walkable, which shows that the path failed for want of a connection
        // and not for want of a floor at its end.
        Assert.True(NavMesh.SamplePosition(new Vector3(9f, 0f, 0f), out _, 0.1f));
    }

    [Fact]
    public void ATargetInsideAnObstacleGivesAPartialPathToTheNearestReachablePoint()
    {
        // A shelf 2 m wide and 0.6 m deep: its centre is 0.3 m plus the clearance from the nearest walkable cell.
        var shelfPosition = new Vector3(2f, 0f, 0f);
        var shelfSize = new Vector3(2f, 1.8f, 0.6f);
        NavFloor.Shelf("shelf", shelfPosition, shelfSize);
        var path = new NavMeshPath();

        // A partial path still returns true; only Status tells it from a complete one.
        Assert.True(NavMesh.CalculatePath(new Vector3(-4f, 0f, -2f), shelfPosition, path));

        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        var end = path.Corners[^1];
        // The way out through the long side is 0.3 m, against 1 m through an end, so the nearest
        // point lies straight off the long side and keeps the shelf's x = 2.
        Assert.Equal(0.3f + NavFloor.Clearance, Vector3.Distance(end, shelfPosition), CellTolerance);
        Assert.Equal(2f, end.X, CellTolerance);
        // A sample distance of zero means the end already lies on the walkable surface and needs
        // no moving.
        Assert.True(NavMesh.SamplePosition(end, out var onGrid, 0.01f));
        Assert.Equal(0f, onGrid.Distance);
    }

    /// <summary>
    /// The first start is far beyond the floor's west side, the second is above the floor but 5 m
    /// too high, so height counts as well. A start this far off is not pulled to the nearest cell.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0f, 0f)]
    [InlineData(-4f, 5f, 0f)]
    public void AStartOffTheWalkableCellsGivesAnInvalidPath(float x, float y, float z)
    {
        var path = new NavMeshPath();

        Assert.False(NavMesh.CalculatePath(new Vector3(x, y, z), new Vector3(4f, 0f, 0f), path));

        Assert.Equal(NavMeshPathStatus.Invalid, path.Status);
    }

    /// <summary>
    /// Each row holds the position, the search limit, whether a point is found, and the expected
    /// hit position. On a miss the hit carries the position that was asked for, as the last row
    /// shows.
    /// </summary>
    public static TheoryData<Vector3, float, bool, Vector3> Samples => new()
    {
        // On the floor, a little above it: the point itself, on the floor.
        { new Vector3(1f, 0.2f, 1f), 1f, true, new Vector3(1f, 0f, 1f) },
        // Inside the west wall: the nearest walkable point keeps the clearance from the wall face.
        { new Vector3(-5.05f, 0f, 0.5f), 1f, true, new Vector3(-5f + 0.3f + 0.07f, 0f, 0.5f) },
        // Beyond the floor's edge, farther than asked for.
        { new Vector3(0f, 0f, 6f), 1f, false, new Vector3(0f, 0f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void SamplingFindsTheNearestWalkablePointWithinTheDistance(Vector3 position, float maxDistance, bool found, Vector3 expected)
    {
        Assert.Equal(found, NavMesh.SamplePosition(position, out var hit, maxDistance));

        Assert.Equal(expected.X, hit.Position.X, CellTolerance);
        // Height is held to a much tighter limit than X and Z, because the floor is flat at y = 0
        // and only the horizontal position depends on the cells.
        Assert.Equal(expected.Y, hit.Position.Y, 1e-4f);
        Assert.Equal(expected.Z, hit.Position.Z, CellTolerance);
        if (found)
        {
            Assert.Equal(Vector3.Distance(position, hit.Position), hit.Distance, 1e-4f);
        }
    }

    /// <summary>
    /// A huge but finite x still has a nearest floor point. NaN and infinity have none, so even an
    /// unlimited search must report failure for them.
    /// </summary>
    [Theory]
    [InlineData(1e7f, true)]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    public void SamplingWithoutALimitFindsTheFloorFromAfarButNotFromNowhere(float x, bool found)
    {
        Assert.Equal(found, NavMesh.SamplePosition(new Vector3(x, 0f, 0f), out var hit, float.PositiveInfinity));

        if (found)
        {
            // Coming from far east, the nearest point is at the east edge, x = 5, less the
            // clearance.
            Assert.Equal(5f - NavFloor.Clearance, hit.Position.X, CellTolerance);
        }
    }

    [Fact]
    public void ALowSillIsSteppedOverAndALowWallUnderAWindowIsNot()
    {
        var path = new NavMeshPath();
        // The sill's top is at 0.1 + 0.1 = 0.2 m and the low wall's at 0.45 + 0.45 = 0.9 m. Both
        // are 6 m long in z and span the floor, so neither can be walked round.
        NavFloor.Solid("sill", new Vector3(-2f, 0.1f, 0f), new Vector3(0.1f, 0.2f, 6f));
        NavFloor.Solid("under_window", new Vector3(2f, 0.45f, 0f), new Vector3(0.1f, 0.9f, 6f));

        // This target lies between the two obstacles, so only the sill has to be crossed; the
        // target at x = 4 below also needs the low wall crossed.
        Assert.True(NavMesh.CalculatePath(new Vector3(-4f, 0f, 0f), new Vector3(0f, 0f, 0f), path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.False(NavMesh.CalculatePath(new Vector3(-4f, 0f, 0f), new Vector3(4f, 0f, 0f), path));
    }

    /// <summary>
    /// Walks each segment in steps of 2 % of its length, so a 6 m segment is sampled every 12 cm. A
    /// path with fewer than two corners yields nothing, which is why the caller checks the corner
    /// count first.
    /// </summary>
    private static IEnumerable<Vector3> PointsAlong(NavMeshPath path)
    {
        for (var i = 1; i < path.Corners.Count; i++)
        {
            for (var t = 0f; t <= 1f; t += 0.02f)
            {
                yield return Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t);
            }
        }
    }
}
