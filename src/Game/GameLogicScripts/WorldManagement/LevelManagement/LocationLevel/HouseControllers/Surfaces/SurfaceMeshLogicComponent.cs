/*
 * Keeps track of which tiles of a surface are free and finds room for objects on them. A refresh
 * builds the axes, boundary and test blocks on first use, then has the physics world decide
 * between empty and busy for the usable tiles. Searches do not refresh: they turn the tile states
 * as last written into run lengths and read rectangles off those. Callers therefore refresh first,
 * then mark places taken by thin objects, then search. Tiles, run lengths and axes live in the
 * data component and are shared by these steps.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using PhysicsQueries = Engine.Physics.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// A surface's placement grid. It tests the space in front of its tiles against the physics world, one
/// box per 5 × 5 block first and single tiles only where the box hit, and then finds free rectangles of
/// tiles: anywhere, inside margins, or backed against the grid's boundary.
/// </summary>
public sealed class SurfaceMeshLogicComponent : EntityLogicComponent
{
    /// <summary>Always tested: what stands on a surface, such as furniture.</summary>
    public const int ObstacleLayer = 10;

    /// <summary>Never tested: the room shell that the surfaces themselves are part of.</summary>
    public const int ShellLayer = 11;

    private const int ClusterSize = 5;

    // A margin or size that is a whole number of tiles must not gain a tile from rounding.
    private const float TileRoundingTolerance = 1e-4f;

    private SurfaceMeshDataComponent _data = null!;

    public SurfaceMeshDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<SurfaceMeshDataComponent>(this);

    /// <summary>
    /// Reserved tiles count too, as they are part of the surface, and occupancy makes no
    /// difference: 250 such tiles at a 0.1 m step give 2.5 m².
    /// </summary>
    public override void OnRestore() => _data.Area = CountSurfaceTiles() * _data.Step * _data.Step;

    public float GetStep() => _data.Step;

    public Bounds GetBounds() => _data.Bounds;

    public float GetArea() => _data.Area;

    /// <summary>
    /// Cast multiplies this by distances in metres, so CastDirection has to be of unit length.
    /// </summary>
    public Vector3 GetSurfaceNormal() => -_data.CastDirection;

    public Vector3 GetLocalRightDirection() => _data.LocalRightDirection;

    public Vector3 GetLocalUpDirection() => _data.LocalUpDirection;

    /// <summary>
    /// Gives the tile's centre, since Origin is the centre of tile (0, 0). The axes come from
    /// InitializeSurfaceData; while they are still zero, each tile maps to Origin.
    /// </summary>
    public Vector3 GetTileWorldPosition(int x, int y) =>
        _data.SurfaceMesh.Origin + (_data.Step * ((x * _data.LocalRightDirection) + (y * _data.LocalUpDirection)));

    /// <summary>
    /// With the signed extents of a boundary place this is the midpoint between its corner tiles: x
    /// 5 and w -3 give column 3.5, halfway between 2 and 5.
    /// </summary>
    public Vector3 GetAreaWorldCenter(int x, int y, int w, int h) =>
        _data.SurfaceMesh.Origin + (_data.Step * (((x + (w / 2f)) * _data.LocalRightDirection) + ((y + (h / 2f)) * _data.LocalUpDirection)));

    public void RefreshOccupancy(float offset, int layerMask) => RefreshOccupancyInBand(offset, 0f, layerMask);

    public void RefreshOccupancyInBand(float offset, float bottomOffset, int layerMask)
    {
        // Two steps are the least depth at which the tile capsule in Cast, starting at the
        // surface, still has a core one step long. With a 0.1 m step, an offset of 0.1 becomes
        // 0.2.
        _data.Offset = MathF.Max(2f * _data.Step, offset);
        _data.BottomOffset = bottomOffset;
        // Must come before Cast, which walks the test blocks built here and would test nothing
        // without them.
        InitializeSurfaceData();
        Cast(layerMask);
    }

    public List<SurfaceMeshArea> FindFreeAreas(int w, int h)
    {
        var mesh = _data.SurfaceMesh;
        // Returns each possible position, so neighbouring results overlap; taking one can
        // invalidate others in the list.
        return FindFreeAreasInRange(0, mesh.Width, 0, mesh.Height, w, h);
    }

    /// <summary>Margins in metres, left, top, right and bottom of the grid.</summary>
    public List<SurfaceMeshArea> FindFreeAreasWithMargins(int w, int h, float left, float top, float right, float bottom)
    {
        var mesh = _data.SurfaceMesh;
        // Left and bottom are the low ends of x and y, so they move the start of the range, while
        // right and top are taken off its end.
        return FindFreeAreasInRange(
            TilesIn(left), mesh.Width - TilesIn(right), TilesIn(bottom), mesh.Height - TilesIn(top), w, h);
    }

    /// <summary>Places whose back lies on the grid's boundary, each facing into the grid.</summary>
    public List<PlaceArea> FindAreasAlongBoundary(int w, int h)
    {
        // Here w runs along the edge and h into the grid. Each boundary point is tried as one end
        // of the back, which extends from it towards higher x or y.
        InitializeSurfaceData();
        UpdateRuns();
        var mesh = _data.SurfaceMesh;
        var runs = _data.CacheDirections;
        int a = w - 1, c = h - 1;
        var found = new List<PlaceArea>();
        foreach (var point in _data.Boundary)
        {
            // Undoes SurfaceMesh.Index: with 20 rows, index 47 is column 2, row 7.
            int x = point.Index / mesh.Height, y = point.Index % mesh.Height;
            // The depth needs no check against the top of the grid, because a run counts only rows
            // that exist.
            if (point.Has(BoundaryPoint.BottomEdge) && x + a < mesh.Width && ColumnsFree(runs, x, x + a, y, c))
            {
                found.Add(new PlaceArea(new SurfaceMeshArea(x, y, a, c), _data.LocalUpDirection));
            }

            // Runs count upward, so the test starts at the lowest row. With w 3 and h 2, a point
            // at (4, 9) needs runs of at least 2 from row 8 in columns 4 to 6, and yields the area
            // (4, 9, 2, -1).
            if (point.Has(BoundaryPoint.TopEdge) && x + a < mesh.Width && y - c >= 0 && ColumnsFree(runs, x, x + a, y - c, c))
            {
                found.Add(new PlaceArea(new SurfaceMeshArea(x, y, a, -c), -_data.LocalUpDirection));
            }

            // Along a side edge the roles swap: h counts columns and w is the run needed upward.
            if (point.Has(BoundaryPoint.LeftEdge) && x + c < mesh.Width && ColumnsFree(runs, x, x + c, y, a))
            {
                found.Add(new PlaceArea(new SurfaceMeshArea(x, y, c, a), _data.LocalRightDirection));
            }

            if (point.Has(BoundaryPoint.RightEdge) && x - c >= 0 && ColumnsFree(runs, x - c, x, y, a))
            {
                found.Add(new PlaceArea(new SurfaceMeshArea(x, y, -c, a), -_data.LocalRightDirection));
            }
        }

        return found;
    }

    /// <summary>
    /// Takes the free tiles of the area until the next refresh: for objects too thin for the physics test,
    /// such as decals lying on the surface itself.
    /// </summary>
    public void MarkAreaBusy(SurfaceMeshArea area)
    {
        var mesh = _data.SurfaceMesh;
        // Width and Height are tile counts here, so X + Width is the first column left out.
        // Whatever lies beyond the grid is clipped.
        for (var x = Math.Max(area.X, 0); x < Math.Min(area.X + area.Width, mesh.Width); x++)
        {
            for (var y = Math.Max(area.Y, 0); y < Math.Min(area.Y + area.Height, mesh.Height); y++)
            {
                // Reserved and invalid tiles must keep their state: once busy they would count as
                // usable, and the next refresh could turn them empty.
                if (mesh.Get(x, y) == SurfaceMeshDataComponent.EMPTY_TILE)
                {
                    mesh.Set(x, y, SurfaceMeshDataComponent.BUSY_TILE);
                }
            }
        }
    }

    /// <summary>Axes, boundary, test blocks and the run-length array, once per grid and load.</summary>
    public void InitializeSurfaceData()
    {
        if (_data.SurfaceDataInitialized)
        {
            return;
        }

        // The results are kept for good, so a grid replaced after this point would need the flag
        // cleared.
        _data.SurfaceDataInitialized = true;
        var rotation = Transform.LookRotation(_data.CastDirection, Vector3.UnitY);
        // The axes have to be ready before BuildClusters, which places its boxes with them.
        _data.LocalRightDirection = Vector3.Transform(Vector3.UnitX, rotation);
        _data.LocalUpDirection = Vector3.Transform(Vector3.UnitY, rotation);
        var mesh = _data.SurfaceMesh;
        _data.CacheDirections = new short[mesh.Width, mesh.Height];
        BuildBoundary();
        BuildClusters();
    }

    /// <summary>
    /// Busy tiles are included because occupancy changes: the boundary and blocks, built once, must
    /// not depend on what stands there at the time, and Cast has to revisit busy tiles to free
    /// them.
    /// </summary>
    private static bool Usable(byte state) => state is SurfaceMeshDataComponent.EMPTY_TILE or SurfaceMeshDataComponent.BUSY_TILE;

    /// <summary>
    /// Both column ends are inclusive, and the caller keeps them and y on the grid. Passing the
    /// needed length minus one works because blocked tiles hold negative runs: moreThan 1 asks for
    /// two empty tiles.
    /// </summary>
    private static bool ColumnsFree(short[,] runs, int fromX, int toX, int y, int moreThan)
    {
        for (var x = fromX; x <= toX; x++)
        {
            if (runs[x, y] <= moreThan)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Rounds up, so a margin is never cut short: 0.25 m at a 0.1 m step takes 3 tiles, and 0.3 m
    /// stays at 3 even if the division lands a hair above.
    /// </summary>
    private int TilesIn(float metres) => (int)MathF.Ceiling((metres / _data.Step) - TileRoundingTolerance);

    private int CountSurfaceTiles()
    {
        var count = 0;
        foreach (var state in _data.SurfaceMesh.Tiles)
        {
            if (state != SurfaceMeshDataComponent.INVALID_TILE)
            {
                count++;
            }
        }

        return count;
    }

    private void BuildBoundary()
    {
        var mesh = _data.SurfaceMesh;
        // Maps a tile index to its position in Boundary, so a tile on several edges stays one
        // point with merged flags: tile (0, 0), if usable, gets 2 | 4 = 6.
        var positions = new Dictionary<int, int>();
        _data.Boundary.Clear();

        void Mark(int x, int y, int edge)
        {
            var index = mesh.Index(x, y);
            if (positions.TryGetValue(index, out var at))
            {
                _data.Boundary[at] = _data.Boundary[at] with { Flags = _data.Boundary[at].Flags | edge };
            }
            else
            {
                positions[index] = _data.Boundary.Count;
                _data.Boundary.Add(new BoundaryPoint(index, edge));
            }
        }

        for (var x = 0; x < mesh.Width; x++)
        {
            for (var y = 0; y < mesh.Height; y++)
            {
                var state = mesh.Get(x, y);
                // Reserved tiles enter neither branch: they are no boundary points, and a
                // neighbour gets no edge towards them.
                if (Usable(state))
                {
                    if (x == 0 || mesh.Get(x - 1, y) == SurfaceMeshDataComponent.INVALID_TILE)
                    {
                        Mark(x, y, BoundaryPoint.LeftEdge);
                    }

                    // Only the grid's last column is handled here; a right edge inside the grid is
                    // marked when the scan reaches the invalid tile beyond it. The top edge works
                    // the same way.
                    if (x == mesh.Width - 1 && x > 0)
                    {
                        Mark(x, y, BoundaryPoint.RightEdge);
                    }

                    if (y == 0 || mesh.Get(x, y - 1) == SurfaceMeshDataComponent.INVALID_TILE)
                    {
                        Mark(x, y, BoundaryPoint.BottomEdge);
                    }

                    if (y == mesh.Height - 1 && y > 0)
                    {
                        Mark(x, y, BoundaryPoint.TopEdge);
                    }
                }
                else if (state == SurfaceMeshDataComponent.INVALID_TILE)
                {
                    if (x > 0 && Usable(mesh.Get(x - 1, y)))
                    {
                        Mark(x - 1, y, BoundaryPoint.RightEdge);
                    }

                    if (y > 0 && Usable(mesh.Get(x, y - 1)))
                    {
                        Mark(x, y - 1, BoundaryPoint.TopEdge);
                    }
                }
            }
        }
    }

    private void BuildClusters()
    {
        var mesh = _data.SurfaceMesh;
        var step = _data.Step;
        _data.CastClusters.Clear();
        for (var x0 = 0; x0 < mesh.Width; x0 += ClusterSize)
        {
            for (var y0 = 0; y0 < mesh.Height; y0 += ClusterSize)
            {
                // Blocks at the far ends are cropped: 12 columns give widths of 5, 5 and 2.
                int w = Math.Min(ClusterSize, mesh.Width - x0), h = Math.Min(ClusterSize, mesh.Height - y0);
                if (!BlockHasUsableTile(x0, y0, w, h))
                {
                    continue;
                }

                // Origin is a tile centre, so a block begins half a tile before x0: x0 0 with w 5
                // centres on column 2, x0 10 with w 2 on 10.5.
                var center = mesh.Origin + (step * (((x0 - 0.5f + (w / 2f)) * _data.LocalRightDirection) + ((y0 - 0.5f + (h / 2f)) * _data.LocalUpDirection)));
                // Half sizes along the world axes, positive even where an axis points the negative
                // way, because Cast tests the box unrotated.
                var extents = Vector3.Abs((w * _data.LocalRightDirection) + (h * _data.LocalUpDirection)) * step / 2f;
                _data.CastClusters.Add(new CastCluster(center, extents, x0, y0, w, h));
            }
        }
    }

    private bool BlockHasUsableTile(int x0, int y0, int w, int h)
    {
        for (var x = x0; x < x0 + w; x++)
        {
            for (var y = y0; y < y0 + h; y++)
            {
                if (Usable(_data.SurfaceMesh.Get(x, y)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void Cast(int layerMask)
    {
        // The shell bit is cleared last, so it stays out even when the caller passes it: a mask of
        // 2048 ends up as 1024.
        var mask = (layerMask | (1 << ObstacleLayer)) & ~(1 << ShellLayer);
        var mesh = _data.SurfaceMesh;
        var normal = GetSurfaceNormal();
        var step = _data.Step;
        for (var i = _data.CastClusters.Count - 1; i >= 0; i--)
        {
            var cluster = _data.CastClusters[i];
            var boxCenter = cluster.ClusterCenter + (normal * (_data.BottomOffset + (_data.Offset / 2f)));
            // The block itself is flat, so the depth of the test is added along the normal.
            var halfExtents = cluster.ClusterExtents + (Vector3.Abs(normal) * (_data.Offset / 2f));
            var blockHit = PhysicsQueries.CheckBox(boxCenter, halfExtents, Quaternion.Identity, mask, QueryTriggerInteraction.Ignore);
            for (var x = cluster.XPosition; x < cluster.XPosition + cluster.Width; x++)
            {
                for (var y = cluster.YPosition; y < cluster.YPosition + cluster.Height; y++)
                {
                    if (!Usable(mesh.Get(x, y)))
                    {
                        continue;
                    }

                    var busy = false;
                    // A clear block costs one query and a full block that is hit costs 26. Tiles
                    // of a clear block are still written below, which frees those that were busy
                    // before.
                    if (blockHit)
                    {
                        // Starting half a step out with a radius of half a step keeps the capsule
                        // from reaching behind the surface. At step 0.1, offset 0.2 and no bottom
                        // offset it covers 0 to 0.2 m.
                        var p = GetTileWorldPosition(x, y) + (normal * (step / 2f));
                        busy = PhysicsQueries.CheckCapsule(
                            p + (normal * _data.BottomOffset), p + (normal * (_data.Offset - step)), step / 2f, mask, QueryTriggerInteraction.Ignore);
                    }

                    mesh.Set(x, y, busy ? SurfaceMeshDataComponent.BUSY_TILE : SurfaceMeshDataComponent.EMPTY_TILE);
                }
            }
        }
    }

    /// <summary>
    /// Has to run before each search, since Cast and MarkAreaBusy change tiles without updating the
    /// runs.
    /// </summary>
    private void UpdateRuns()
    {
        var mesh = _data.SurfaceMesh;
        var runs = _data.CacheDirections;
        for (var x = 0; x < mesh.Width; x++)
        {
            short previous = 0;
            // Goes from the top row down so each tile extends the run above it. A column that
            // reads empty, empty, busy, empty from row 0 gets 2, 1, -1, 1.
            for (var y = mesh.Height - 1; y >= 0; y--)
            {
                short run = mesh.Get(x, y) == SurfaceMeshDataComponent.EMPTY_TILE
                    ? (short)(previous > 0 ? previous + 1 : 1)
                    : (short)(previous < 0 ? previous - 1 : -1);
                runs[x, y] = run;
                previous = run;
            }
        }
    }

    /// <summary>
    /// The ends x1 and y1 are exclusive. A size below one tile or larger than the range gives an
    /// empty list.
    /// </summary>
    private List<SurfaceMeshArea> FindFreeAreasInRange(int x0, int x1, int y0, int y1, int w, int h)
    {
        var found = new List<SurfaceMeshArea>();
        var mesh = _data.SurfaceMesh;

        // Negative margins widen nothing: the search stays on the grid.
        (x0, x1, y0, y1) = (Math.Max(x0, 0), Math.Min(x1, mesh.Width), Math.Max(y0, 0), Math.Min(y1, mesh.Height));
        if (w <= 0 || h <= 0 || x1 - x0 <= 0 || y1 - y0 <= 0 || y1 - y0 < h || x1 - x0 < w)
        {
            return found;
        }

        InitializeSurfaceData();
        UpdateRuns();
        var runs = _data.CacheDirections;
        for (var x = x0; x <= x1 - w; x++)
        {
            var y = y0;
            while (y <= y1 - h)
            {
                // The shortest run among the w columns limits how high a rectangle starting in
                // this row can reach.
                var least = int.MaxValue;
                for (var column = x; column < x + w; column++)
                {
                    least = Math.Min(least, runs[column, y]);
                }

                if (least < h)
                {
                    y++;
                    continue;
                }

                found.Add(new SurfaceMeshArea(x, y, w, h));
                // Further starts fit while the shortest run and the range both allow it: with h 2,
                // y 0 and least 5, starts 0 to 3 fit, but only 0 to 2 if the range ends at row 4.
                var more = Math.Min(least - h, (y1 - y0) - h - (y - y0));
                for (var l = 1; l <= more; l++)
                {
                    found.Add(new SurfaceMeshArea(x, y + l, w, h));
                }

                // Row y + least is blocked or off the grid, and the starts skipped here would all
                // include it. In the same example the search resumes at row 6.
                y += least + 1;
            }
        }

        return found;
    }
}
