/*
 * Builds small placement grids in code and checks their area, boundary, free-space searches and
 * occupancy. Grid sets up an entity with its tile data and logic component; a test then prepares
 * it with InitializeSurfaceData or a refresh where it needs blocks or boundary, and queries it.
 * Occupancy tests add colliders with Box, sync the transforms and refresh, in that order, and then
 * read the tile states. Scene objects, physics world and entity manager are static, so the
 * constructor resets them and Dispose clears them again; a leftover collider could otherwise mark
 * tiles of a later grid busy.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using PhysicsQueries = Engine.Physics.Physics;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>Placement grids: their area, boundary and test blocks, the searches for free rectangles, and the occupancy test against the physics world.</summary>
public sealed class SurfaceMeshLogicComponentTests : IDisposable
{
    /// <summary>
    /// Short names keep the tile maps in the tests readable. BUSY_TILE has none, because no test
    /// sets it by hand: the occupancy refresh writes it.
    /// </summary>
    private const byte E = SurfaceMeshDataComponent.EMPTY_TILE;
    private const byte I = SurfaceMeshDataComponent.INVALID_TILE;
    private const byte R = SurfaceMeshDataComponent.RESERVED_TILE;

    private readonly LevelEntitiesManager _manager;

    public SurfaceMeshLogicComponentTests()
    {
        SceneObjects.Reset();
        PhysicsQueries.ResetLayerCollisions();
        PhysicsQueries.ResetWorld();
        _manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
    }

    public void Dispose()
    {
        // Clears the static instance, so a later test cannot pick up this test's manager.
        LevelEntitiesManager.SetInstance(null);
        SceneObjects.Reset();
        PhysicsQueries.ResetWorld();
    }

    /// <summary>A floor grid at the origin, facing up: x runs along the grid's right axis, y along its up axis.</summary>
    private SurfaceMeshLogicComponent Grid(int width, int height, Func<int, int, byte>? state = null, Vector3? castDirection = null)
    {
        var tiles = new byte[width * height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                // Tiles are stored column by column, index = x * height + y: in a 3 x 3 grid tile
                // (2, 1) is at index 7. Swapping the axes would go unnoticed on symmetric square
                // grids and scramble the others.
                tiles[(x * height) + y] = state?.Invoke(x, y) ?? E;
            }
        }

        var gameObject = new GameObject("grid");
        var entity = gameObject.AddComponent<EntityController>();
        var data = gameObject.AddComponent<SurfaceMeshDataComponent>();
        // The cast direction points against the way the grid faces: a floor that faces up casts
        // down. Wall tests pass their own direction.
        data.CastDirection = castDirection ?? -Vector3.UnitY;
        data.SurfaceMesh = new SurfaceMesh(Vector3.Zero, width, height, tiles);
        var grid = gameObject.AddComponent<SurfaceMeshLogicComponent>();
        // The data component has to be on the object before the logic is restored; without it the
        // grid logs an error and acts as empty, as the bare_wall test shows.
        entity.Initialize(null, _manager);
        entity.RestoreLogic(LogicRestoreOrder.Default);
        return grid;
    }

    private static BoxCollider Box(Vector3 center, Vector3 size, int layer = 0)
    {
        // Callers sync the transforms after adding boxes, so that queries see the collider at the
        // position set here.
        var gameObject = new GameObject("box") { Layer = layer };
        gameObject.Transform.Position = center;
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    [Fact]
    public void AGridOfOnlyInvalidTilesHasNoAreaNoBlocksNoBoundaryAndFindsNothing()
    {
        var grid = Grid(6, 4, (_, _) => I);
        // A refresh with no blocks to test must pass without failing, and the searches after it
        // return empty lists.
        grid.RefreshOccupancy(0.5f, 1);

        Assert.Equal(0f, grid.GetArea());
        Assert.Empty(grid.Data.CastClusters);
        Assert.Empty(grid.Data.Boundary);
        Assert.Empty(grid.FindFreeAreas(1, 1));
        Assert.Empty(grid.FindFreeAreasWithMargins(1, 1, 0, 0, 0, 0));
        Assert.Empty(grid.FindAreasAlongBoundary(1, 1));
    }

    [Fact]
    public void AGridWhoseSceneLacksItsDataIsLoggedAndWorksAsAnEmptyGrid()
    {
        // Other tests in this class do not record the log, so the recorder is added here and
        // removed in the finally block even when an assertion throws.
        var log = new LogRecorder();
        Log.AddSink(log);
        try
        {
            var gameObject = new GameObject("bare_wall");
            var entity = gameObject.AddComponent<EntityController>();
            var grid = gameObject.AddComponent<SurfaceMeshLogicComponent>();
            entity.Initialize(null, _manager);
            entity.RestoreLogic(LogicRestoreOrder.Default);
            grid.RefreshOccupancy(0.5f, 1);

            // Checked after the refresh, so the missing data is reported once on restore and not
            // again on use.
            Assert.Equal(["Missing SurfaceMeshDataComponent on bare_wall"], log.Messages(LogLevel.Error));
            Assert.Equal(0f, grid.GetArea());
            Assert.Empty(grid.FindFreeAreas(1, 1));
            Assert.Empty(grid.FindAreasAlongBoundary(1, 1));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void TheAreaCountsEveryTileOfTheSurfaceReservedOnesIncluded()
    {
        // Two columns of ten are invalid, which leaves 80 tiles, and the 8 reserved ones in row 0
        // are among them. A tile is 0.1 on a side, so the area is 80 * 0.01 = 0.8.
        var grid = Grid(10, 10, (x, y) => x < 2 ? I : y == 0 ? R : E);

        Assert.Equal(80 * 0.01f, grid.GetArea(), 4);
    }

    /// <summary>
    /// The count is (10 - w + 1) * (10 - h + 1): 8 x 8 gives 3 * 3 = 9 and 3 x 10 gives 8 * 1 = 8.
    /// A rectangle wider than the grid, or of zero width, gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 9)]
    [InlineData(10, 10, 1)]
    [InlineData(1, 1, 100)]
    [InlineData(3, 10, 8)]
    [InlineData(11, 1, 0)]
    [InlineData(0, 2, 0)]
    public void AFreeTenByTenGridHoldsEveryRectangleThatFits(int w, int h, int expected)
    {
        var grid = Grid(10, 10);

        var areas = grid.FindFreeAreas(w, h);

        Assert.Equal(expected, areas.Count);
        // Results come ordered by x, then by y; the next test depends on that order too.
        Assert.Equal(areas.OrderBy(a => a.X).ThenBy(a => a.Y), areas);
        Assert.All(areas, a => Assert.True(a.X + w <= 10 && a.Y + h <= 10));
    }

    [Fact]
    public void ARectangleNeverCoversATileThatIsNotEmptyAndEachOneIsFoundOnce()
    {
        // An L of invalid tiles and one reserved tile in a 10 x 10 grid.
        var grid = Grid(10, 10, (x, y) => (x == 4 && y < 6) || (y == 3 && x > 6) ? I : (x, y) == (1, 8) ? R : E);

        var areas = grid.FindFreeAreas(2, 2);

        // Works out the answer by brute force: each 2 x 2 position is kept if its four tiles are
        // free. Starts end at 8 because one at 9 would reach past the grid. As lists are compared
        // in order, a rectangle found twice would fail.
        var expected = new List<SurfaceMeshArea>();
        for (var x = 0; x <= 8; x++)
        {
            for (var y = 0; y <= 8; y++)
            {
                var tiles = new[] { (x, y), (x + 1, y), (x, y + 1), (x + 1, y + 1) };
                // Repeats the tile map given to Grid above; the two have to be changed together.
                if (tiles.All(t => !((t.Item1 == 4 && t.Item2 < 6) || (t.Item2 == 3 && t.Item1 > 6) || t == (1, 8))))
                {
                    expected.Add(new SurfaceMeshArea(x, y, 2, 2));
                }
            }
        }

        Assert.Equal(expected, areas);
    }

    [Fact]
    public void WallMarginsKeepObjectsOffTheBottomAndTheTopOfAThirtyRowWall()
    {
        var grid = Grid(10, 30, castDirection: Vector3.UnitZ);

        // With tiles of 0.1 the 0.8 margin takes 8 rows at the low end and the 0.4 margin 4 rows
        // at the high end. An object two rows tall can then start at rows 8 to 30 - 4 - 2 = 24,
        // which is 17 rows. Keeping x = 0 lists each row once instead of once per column.
        var rows = grid.FindFreeAreasWithMargins(1, 2, 0f, 0.4f, 0f, 0.8f).Where(a => a.X == 0).Select(a => a.Y);

        Assert.Equal(Enumerable.Range(8, 17), rows);
    }

    [Fact]
    public void TheBoundaryMarksEachEdgeTileWithItsEdgesAndASingleColumnHasNoRightEdge()
    {
        // A 3 x 3 grid with its middle tile invalid: every other tile lies on the boundary.
        var ring = Grid(3, 3, (x, y) => (x, y) == (1, 1) ? I : E);
        var column = Grid(1, 3);

        ring.InitializeSurfaceData();
        column.InitializeSurfaceData();
        // Turns the flat index back into (x, y); the divisor is the grid's height, 3.
        var flags = ring.Data.Boundary.ToDictionary(p => (p.Index / 3, p.Index % 3), p => p.Flags);
        Assert.Equal(8, flags.Count);
        Assert.Equal(BoundaryPoint.LeftEdge | BoundaryPoint.BottomEdge, flags[(0, 0)]);
        // An invalid neighbour makes an edge just as the grid's border does: tile (0, 1) has the
        // border on its left and the hole on its right.
        Assert.Equal(BoundaryPoint.LeftEdge | BoundaryPoint.RightEdge, flags[(0, 1)]);
        Assert.Equal(BoundaryPoint.BottomEdge | BoundaryPoint.TopEdge, flags[(1, 0)]);
        Assert.Equal(BoundaryPoint.RightEdge | BoundaryPoint.TopEdge, flags[(2, 2)]);
        Assert.Equal(BoundaryPoint.BottomEdge | BoundaryPoint.TopEdge, flags[(1, 2)]);

        var columnFlags = column.Data.Boundary.Select(p => p.Flags).ToList();
        // In a grid one tile wide the same tiles are first and last along x, and they get the left
        // edge alone.
        Assert.Equal([BoundaryPoint.LeftEdge | BoundaryPoint.BottomEdge, BoundaryPoint.LeftEdge, BoundaryPoint.LeftEdge | BoundaryPoint.TopEdge], columnFlags);
    }

    [Fact]
    public void AlongTheBoundaryAnObjectBacksOntoEachEdgeAndFacesIntoTheGrid()
    {
        var grid = Grid(4, 3);
        grid.InitializeSurfaceData();
        var up = grid.GetLocalUpDirection();
        var right = grid.GetLocalRightDirection();

        // These areas hold the distance from first to last tile, not a tile count as in
        // FindFreeAreas. A 2 x 1 object on the bottom row is (0, 0, 1, 0), tiles (0, 0) and (1,
        // 0); on a side column it is turned a quarter and becomes (0, 1, 0, 1).
        var places = grid.FindAreasAlongBoundary(2, 1);

        // The bottom row backs onto the bottom edge, facing up; the left and right columns face inward.
        Assert.Contains(new PlaceArea(new SurfaceMeshArea(0, 0, 1, 0), up), places);
        Assert.Contains(new PlaceArea(new SurfaceMeshArea(2, 2, 1, 0), -up), places);
        Assert.Contains(new PlaceArea(new SurfaceMeshArea(0, 1, 0, 1), right), places);
        Assert.Contains(new PlaceArea(new SurfaceMeshArea(3, 1, 0, 1), -right), places);
        // Width is a signed distance, so both ends are checked: Max covers areas running right,
        // Min those running left.
        Assert.DoesNotContain(places, p => p.Area.X + Math.Max(p.Area.Width, 0) > 3 || p.Area.X + Math.Min(p.Area.Width, 0) < 0);
        // The centre lies halfway between the centres of the two end tiles, in line with areas
        // measured from tile to tile.
        Assert.Equal(grid.GetTileWorldPosition(0, 0) + ((grid.GetTileWorldPosition(1, 0) - grid.GetTileWorldPosition(0, 0)) / 2), grid.GetAreaWorldCenter(0, 0, 1, 0));
    }

    [Fact]
    public void ABoxInFrontOfTheGridMakesTheTilesBelowItBusyAndABoxOfTheShellDoesNot()
    {
        var grid = Grid(10, 10);
        grid.InitializeSurfaceData();

        // Tiles (2..3, 5..7) lie under the furniture box; the shell box lies over the rest of the grid's first column.
        var furniture = (grid.GetTileWorldPosition(2, 5) + grid.GetTileWorldPosition(3, 7)) / 2 + new Vector3(0, 0.25f, 0);
        // At 0.18 by 0.28 the box is slightly smaller than its 2 x 3 tiles, so it covers their
        // centres and stays clear of the neighbours. Abs is needed because the grid's axes may
        // point in negative directions and a size must be positive. Raised by half its height, the
        // box stands on the surface.
        Box(furniture, Vector3.Abs((grid.GetLocalRightDirection() * 0.18f) + (grid.GetLocalUpDirection() * 0.28f)) + new Vector3(0, 0.5f, 0));
        // Stands over the centre of tile (0, 5), which would turn busy if the shell layer were
        // counted.
        Box(grid.GetTileWorldPosition(0, 5) + new Vector3(0, 0.25f, 0), new Vector3(0.05f, 0.5f, 0.05f), SurfaceMeshLogicComponent.ShellLayer);
        PhysicsQueries.SyncTransforms();

        grid.RefreshOccupancy(0.5f, 1);

        var busy = new List<(int, int)>();
        for (var x = 0; x < 10; x++)
        {
            for (var y = 0; y < 10; y++)
            {
                if (grid.Data.SurfaceMesh.Get(x, y) == SurfaceMeshDataComponent.BUSY_TILE)
                {
                    busy.Add((x, y));
                }
            }
        }

        Assert.Equal([(2, 5), (2, 6), (2, 7), (3, 5), (3, 6), (3, 7)], busy);
        // A 2 x 2 area starting one tile before the busy block already touches it, hence x from 1
        // to 3 and y from 4 to 7.
        Assert.DoesNotContain(grid.FindFreeAreas(2, 2), a => a.X is >= 1 and <= 3 && a.Y is >= 4 and <= 7);
    }

    [Fact]
    public void ABoxThatTheBlockTestMeetsButNoTileReachesLeavesTheBlockEmpty()
    {
        // Five by five tiles make a single block, so CastClusters[0] below covers the whole grid.
        var grid = Grid(5, 5);
        grid.InitializeSurfaceData();

        // Between four tile centres, just above the surface: inside the block's box, outside every tile's capsule.
        var corner = (grid.GetTileWorldPosition(1, 1) + grid.GetTileWorldPosition(2, 2)) / 2 + new Vector3(0, 0.05f, 0);
        // The box centre is about 0.07 from the four nearest tile centres, and the box is just
        // 0.02 wide.
        Box(corner, new Vector3(0.02f));
        PhysicsQueries.SyncTransforms();
        // Confirms that the block's box does meet the collider. Without this check the test would
        // also pass if the collider missed the block and the tiles were not tested one by one.
        Assert.True(PhysicsQueries.CheckBox(grid.Data.CastClusters[0].ClusterCenter + new Vector3(0, 0.25f, 0), grid.Data.CastClusters[0].ClusterExtents + new Vector3(0, 0.25f, 0), Quaternion.Identity, 1));

        grid.RefreshOccupancy(0.5f, 1);

        Assert.All(grid.Data.SurfaceMesh.Tiles, state => Assert.Equal(E, state));
    }

    [Fact]
    public void TheOccupancyTestReachesAtLeastTwoTilesInFrontAndAGridIsCutIntoBlocksOfFive()
    {
        var grid = Grid(12, 7);

        // The requested 0.05 is less than two tiles of 0.1, so the stored offset is raised to 0.2;
        // the 0.3 is kept as given. No InitializeSurfaceData call comes first, so the refresh has
        // to build the blocks itself.
        grid.RefreshOccupancyInBand(0.05f, 0.3f, 1);

        Assert.Equal((0.2f, 0.3f), (grid.Data.Offset, grid.Data.BottomOffset));
        // Twelve columns split into 5, 5 and 2, seven rows into 5 and 2, which gives six blocks,
        // listed by x and then y. The last block on an axis is smaller and does not reach past the
        // grid.
        Assert.Equal(
            [(0, 0, 5, 5), (0, 5, 5, 2), (5, 0, 5, 5), (5, 5, 5, 2), (10, 0, 2, 5), (10, 5, 2, 2)],
            grid.Data.CastClusters.Select(c => (c.XPosition, c.YPosition, c.Width, c.Height)));
    }
}
