/*
 * Checks how obstacles and plain colliders block cells of the navigation grid, and that paths
 * follow when an obstacle is placed, moved, turned, switched off or destroyed. The tests run no
 * frames: they change the scene and query NavMesh straight away, so changes must reach the grid by
 * the time of the query. Comparisons work on snapshots of the walkable cells, taken before and
 * after a change.
 */
using System.Numerics;
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class ObstacleTests : IDisposable
{
    /// <summary>
    /// The helpers below measure against this size, so a shelf they check must be built with it: 1
    /// m along X and 3 m along Z.
    /// </summary>
    private static readonly Vector3 ShelfSize = new(1f, 1.8f, 3f);

    private readonly NavFloor _floor = new();

    public void Dispose() => _floor.Dispose();

    [Fact]
    public void PlacingMovingAndRemovingAShelfChangesOnlyItsOwnCellsAndPathsGoRoundIt()
    {
        var start = new Vector3(-4f, 0f, 0f);
        var target = new Vector3(4f, 0f, 0f);
        var path = new NavMeshPath();
        // This snapshot of the empty floor is the reference for all later states, including the
        // one after removal.
        var bare = Walkable();
        Assert.True(NavMesh.CalculatePath(start, target, path));
        Assert.Equal(2, path.Corners.Count);

        var shelf = NavFloor.Shelf("shelf", Vector3.Zero, ShelfSize, yawDegrees: 10f);
        var placed = Walkable();
        AssertChangedOnlyNear(bare, placed, Vector3.Zero, 10f);
        Assert.True(NavMesh.CalculatePath(start, target, path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        AssertKeepsClearOf(path, Vector3.Zero, 10f);

        // Compared with the bare floor again, so a cell still blocked at the old place would count
        // as a change too far from the new one.
        shelf.Transform.Position = new Vector3(2f, 0f, 1f);
        var moved = Walkable();
        AssertChangedOnlyNear(bare, moved, new Vector3(2f, 0f, 1f), 10f);
        Assert.True(NavMesh.CalculatePath(start, target, path));
        AssertKeepsClearOf(path, new Vector3(2f, 0f, 1f), 10f);

        SceneObjects.Destroy(shelf.GameObject);
        // With no frame running, the test flushes destroyed objects itself before it reads the
        // grid.
        SceneObjects.FlushDestroyed();
        Assert.Equal(bare, Walkable());
    }

    [Fact]
    public void ADoorLeafBlocksItsDoorwayUntilItSwingsOpen()
    {
        // A partition at x = 0 with a 1.2 m doorway at z −0.6…0.6, closed by a leaf hanging on a hinge at its edge.
        NavFloor.Solid("partition_south", new Vector3(0f, 1.25f, -1.8f), new Vector3(0.1f, 2.5f, 2.4f));
        NavFloor.Solid("partition_north", new Vector3(0f, 1.25f, 1.8f), new Vector3(0.1f, 2.5f, 2.4f));
        var hinge = new GameObject("hinge");
        hinge.Transform.Position = new Vector3(0f, 0f, -0.6f);
        var leaf = new GameObject("leaf");
        // The leaf keeps its local pose under the hinge. Its box spans 0 to 1.2 m along local Z,
        // which with the hinge at z = -0.6 fills the doorway from -0.6 to 0.6.
        leaf.Transform.SetParent(hinge.Transform, keepWorldPose: false);
        var obstacle = leaf.AddComponent<NavMeshObstacle>();
        obstacle.Center = new Vector3(0f, 1f, 0.6f);
        obstacle.Size = new Vector3(0.05f, 2f, 1.2f);
        var path = new NavMeshPath();
        var west = new Vector3(-3f, 0f, 0f);
        var east = new Vector3(3f, 0f, 0f);

        // The two partitions and the leaf together close the full 6 m width, so no path joins the
        // two sides.
        Assert.False(NavMesh.CalculatePath(west, east, path));

        // A quarter turn swings the leaf to the west along X, in line with the doorway's southern
        // edge. Only the parent is turned, so the obstacle has to follow its world pose.
        hinge.Transform.Rotation = NavFloor.Yaw(-90f);
        Assert.True(NavMesh.CalculatePath(west, east, path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);

        // Switched off before the hinge turns back, so the leaf hangs in the doorway again but
        // blocks nothing.
        obstacle.Enabled = false;
        hinge.Transform.Rotation = Quaternion.Identity;
        Assert.True(NavMesh.CalculatePath(west, east, path));
    }

    [Fact]
    public void AnObstaclesOwnColliderIsNotBakedWhereItStoodBefore()
    {
        var shelf = NavFloor.Shelf("shelf", new Vector3(-2f, 0f, 0f), ShelfSize);
        // Blocked cells reach at least half a metre from the shelf's centre along X, so a search
        // of 0.2 m finds nothing.
        Assert.False(NavMesh.SamplePosition(new Vector3(-2f, 0f, 0f), out _, 0.2f));

        // A later bake (another floor appears) must not print the shelf's collider into the static cells.
        NavFloor.Floor("annex", new Vector3(9f, 0f, 0f), new Vector2(2f, 2f));
        shelf.Transform.Position = new Vector3(2f, 0f, 0f);

        Assert.True(NavMesh.SamplePosition(new Vector3(-2f, 0f, 0f), out var hit, 0.2f));
        // A distance of 0 means that the point itself is walkable, not merely a neighbouring cell.
        Assert.Equal(0f, hit.Distance);
        Assert.False(NavMesh.SamplePosition(new Vector3(2f, 0f, 0f), out _, 0.2f));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AColliderLeftOutOfTheBakeBlocksNoCells(bool ignored, bool walkable)
    {
        // A plain collider without an obstacle component, so it can block cells only by being
        // baked.
        var mark = NavFloor.Solid("mark", new Vector3(1f, 1f, 0f), new Vector3(0.5f, 2f, 0.5f));
        if (ignored)
        {
            mark.GameObject.AddComponent<NavMeshModifier>().IgnoreFromBuild = true;
        }

        // Baked explicitly once the collider and its modifier are both in place, so the grid
        // reflects the two together.
        NavMesh.Bake();
        // Sampling may succeed on a cell nearby, so only a hit at distance 0 counts as walkable
        // here.
        Assert.Equal(walkable, NavMesh.SamplePosition(new Vector3(1f, 0f, 0f), out var hit, 0.1f) && hit.Distance == 0f);
    }

    /// <summary>
    /// Copies one flag per cell into a new array, so a snapshot keeps its values when the grid
    /// changes later.
    /// </summary>
    private static bool[] Walkable()
    {
        var grid = NavMesh.World.Grid;
        var cells = new bool[grid.CellCount];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = grid.IsWalkable(i);
        }

        return cells;
    }

    /// <summary>
    /// Expects the bare floor as the first snapshot: a cell may only go from walkable to blocked,
    /// and only within the clearance of the shelf's turned outline. Both arrays must use the same
    /// cell numbering.
    /// </summary>
    private static void AssertChangedOnlyNear(bool[] before, bool[] after, Vector3 position, float yawDegrees)
    {
        var grid = NavMesh.World.Grid;
        var changed = 0;
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i] == after[i])
            {
                continue;
            }

            changed++;
            Assert.False(after[i], "a shelf only ever blocks cells");
            Assert.True(NavFloor.DistanceFromBox(grid.PointOf(i), position, ShelfSize, yawDegrees) <= NavFloor.Clearance + 1e-3f);
        }

        // Without this, a shelf that blocked nothing would pass, since the loop would have had
        // nothing to check.
        Assert.True(changed > 0);
    }

    /// <summary>
    /// Walks along each stretch between corners in steps of 2% and measures every sample against
    /// the turned shelf. The limit is the agent's radius, as the wider clearance applies to cell
    /// centres and not to the lines between them.
    /// </summary>
    private static void AssertKeepsClearOf(NavMeshPath path, Vector3 position, float yawDegrees)
    {
        // A path of two corners would be the straight line, so a third proves that it bends.
        Assert.True(path.Corners.Count > 2);
        for (var i = 1; i < path.Corners.Count; i++)
        {
            for (var t = 0f; t <= 1f; t += 0.02f)
            {
                var point = Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t);
                Assert.True(NavFloor.DistanceFromBox(point, position, ShelfSize, yawDegrees) >= NavFloor.Radius, $"{point} cuts into the shelf");
            }
        }
    }
}
