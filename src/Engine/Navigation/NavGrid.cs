using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// The walkable grid of a scene: square cells over the floor, each with the height of the floor under it and
/// a count of what blocks it (the baked walls and edges count one, each carving obstacle one more). A cell is
/// walkable when nothing blocks it. Blocking is inflated by the agent radius, so a walker's centre may go
/// wherever the cells are walkable. Positions in the plane are (world X, world Z).
/// </summary>
internal sealed class NavGrid
{
    // Floors of two rooms end under the walls between them, so a doorway has a strip of no floor as thick as
    // the walls; strips up to this wide between floors of about the same height are walked over.
    private const float BridgedGap = 0.25f;

    // Past this the scene's floors are far too big for the cell size; a grid that size would exhaust memory.
    private const long MaxCells = 16_000_000;

    // Points farther than this many cells from the grid are searched as if this far: nothing is near them anyway.
    private const float FarCells = 1e12f;

    private readonly float[] _heights;
    private readonly ushort[] _blockers;
    private readonly int[] _regions;
    private readonly Stack<int> _stack = new();
    // How far a walkable cell's centre keeps from what blocks: the agent radius, and half a cell's diagonal so
    // that every point of the cell keeps the radius.
    private readonly float _clearance;
    private readonly float _agentHeight;
    private bool _regionsStale = true;

    private NavGrid(NavMeshSettings settings, Vector2 origin, int width, int depth)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = settings.CellSize;
        StepHeight = settings.StepHeight;
        _clearance = settings.AgentRadius + (settings.CellSize * 0.7072f);
        _agentHeight = settings.AgentHeight;
        _heights = new float[width * depth];
        _blockers = new ushort[width * depth];
        _regions = new int[width * depth];
        Array.Fill(_heights, float.NaN);
    }

    public static NavGrid Empty { get; } = new(new NavMeshSettings(), Vector2.Zero, 0, 0);

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public int CellCount => _heights.Length;

    public float CellSize { get; }

    public float StepHeight { get; }

    /// <summary>Per cell, how many things block it; for the path search's inner loop.</summary>
    internal ushort[] Blockers => _blockers;

    /// <summary>Per cell, the floor height; NaN off the floor.</summary>
    internal float[] Heights => _heights;

    /// <summary>Lays the grid over the surfaces' tops and blocks what the solids, inflated by the agent radius, stand in.</summary>
    public static NavGrid Bake(NavMeshSettings settings, IReadOnlyList<Footprint> surfaces, IReadOnlyList<Footprint> solids)
    {
        if (surfaces.Count == 0)
        {
            return Empty;
        }

        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var surface in surfaces)
        {
            min = Vector2.Min(min, surface.Center - surface.BoundsHalfExtents);
            max = Vector2.Max(max, surface.Center + surface.BoundsHalfExtents);
        }

        var cell = settings.CellSize;
        var pad = new Vector2(settings.AgentRadius + (2f * cell));
        min -= pad;
        max += pad;
        var width = (long)MathF.Ceiling((max.X - min.X) / cell);
        var depth = (long)MathF.Ceiling((max.Y - min.Y) / cell);
        if (width * depth > MaxCells)
        {
            Log.Error(NavigationMessages.GridTooBig, max.X - min.X, max.Y - min.Y, cell);
            return Empty;
        }

        var grid = new NavGrid(settings, min, (int)width, (int)depth);
        foreach (var surface in surfaces)
        {
            grid.Cover(surface);
        }

        grid.BridgeGaps();
        var blocked = new bool[grid.CellCount];
        grid.ErodeEdges(blocked);
        foreach (var solid in solids)
        {
            grid.StampSolid(solid, blocked);
        }

        for (var i = 0; i < blocked.Length; i++)
        {
            grid._blockers[i] = blocked[i] || float.IsNaN(grid._heights[i]) ? (ushort)1 : (ushort)0;
        }

        return grid;
    }

    public bool IsEmpty => CellCount == 0;

    public bool IsWalkable(int cell) => _blockers[cell] == 0;

    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && _blockers[(z * Width) + x] == 0;

    public float HeightOf(int cell) => _heights[cell];

    public Vector2 CenterOf(int x, int z) => Origin + new Vector2((x + 0.5f) * CellSize, (z + 0.5f) * CellSize);

    public Vector3 PointOf(int cell)
    {
        var center = CenterOf(cell % Width, cell / Width);
        return new Vector3(center.X, _heights[cell], center.Y);
    }

    /// <summary>The cell under a point of the plane; false outside the grid.</summary>
    public bool TryCellAt(Vector2 point, out int cell)
    {
        var x = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        var z = (int)MathF.Floor((point.Y - Origin.Y) / CellSize);
        var inside = x >= 0 && z >= 0 && x < Width && z < Depth;
        cell = inside ? (z * Width) + x : -1;
        return inside;
    }

    /// <summary>A walkable cell is under the point.</summary>
    public bool IsWalkableAt(Vector2 point) => TryCellAt(point, out var cell) && _blockers[cell] == 0;

    /// <summary>
    /// Blocks the cells the solid stands in, inflated by the agent radius, adding them to <paramref name="cells"/>.
    /// A carving for one search only (<paramref name="lasting"/> false) leaves the connected patches as they were.
    /// </summary>
    public void Carve(in Footprint solid, List<int> cells, bool lasting = true)
    {
        var before = cells.Count;
        ForEachReached(solid, cells, static (grid, cell, list) =>
        {
            grid._blockers[cell]++;
            list.Add(cell);
        });

        if (lasting && cells.Count > before)
        {
            _regionsStale = true;
        }
    }

    /// <summary>Gives back the cells that carvings blocked.</summary>
    public void Uncarve(List<int> cells, bool lasting = true)
    {
        foreach (var cell in cells)
        {
            _blockers[cell]--;
        }

        if (lasting && cells.Count > 0)
        {
            _regionsStale = true;
        }

        cells.Clear();
    }

    /// <summary>The connected patch of walkable cells a cell belongs to; 0 for a blocked cell.</summary>
    public int RegionOf(int cell)
    {
        if (_regionsStale)
        {
            LabelRegions();
        }

        return _regions[cell];
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="position"/> within <paramref name="maxDistance"/>: the
    /// position itself (on the floor) when its cell is walkable, else the nearest point of the nearest walkable cell.
    /// </summary>
    public bool TryNearestWalkable(Vector3 position, float maxDistance, out int found, out Vector3 point, out float distance)
    {
        found = -1;
        point = position;
        distance = float.PositiveInfinity;
        if (IsEmpty || float.IsNaN(maxDistance) || maxDistance < 0f
            || !float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
        {
            return false;
        }

        // Rings of cells around the point's cell, nearest first, skipping those wholly outside the grid; the
        // point may lie far outside it, so the ring numbers are long.
        var plane = new Vector2(position.X, position.Z);
        var cx = (long)MathF.Floor(Math.Clamp((plane.X - Origin.X) / CellSize, -FarCells, FarCells));
        var cz = (long)MathF.Floor(Math.Clamp((plane.Y - Origin.Y) / CellSize, -FarCells, FarCells));
        var firstRing = Math.Max(Math.Max(Math.Max(cx - (Width - 1), -cx), Math.Max(cz - (Depth - 1), -cz)), 0L);
        var lastRing = firstRing + Width + Depth;
        var best = maxDistance;
        for (var ring = firstRing; ring <= lastRing; ring++)
        {
            if ((ring - 1) * CellSize > best)
            {
                break;
            }

            var minZ = (int)Math.Max(cz - ring, 0L);
            var maxZ = (int)Math.Min(cz + ring, Depth - 1L);
            var left = cx - ring;
            var right = cx + ring;
            for (var z = minZ; z <= maxZ; z++)
            {
                if (z == cz - ring || z == cz + ring)
                {
                    for (var x = (int)Math.Max(left, 0L); x <= Math.Min(right, Width - 1L); x++)
                    {
                        Consider(x, z, position, plane, ref best, ref found);
                    }
                }
                else
                {
                    if (left >= 0 && left < Width)
                    {
                        Consider((int)left, z, position, plane, ref best, ref found);
                    }

                    if (ring > 0 && right >= 0 && right < Width)
                    {
                        Consider((int)right, z, position, plane, ref best, ref found);
                    }
                }
            }
        }

        if (found < 0)
        {
            return false;
        }

        point = ClosestPointOfCell(found, plane);
        distance = best;
        return true;
    }

    /// <summary>Every cell that the straight line from a to b crosses is walkable.</summary>
    public bool IsClear(Vector2 a, Vector2 b)
    {
        var ax = (a.X - Origin.X) / CellSize;
        var az = (a.Y - Origin.Y) / CellSize;
        var bx = (b.X - Origin.X) / CellSize;
        var bz = (b.Y - Origin.Y) / CellSize;
        var x = (int)MathF.Floor(ax);
        var z = (int)MathF.Floor(az);
        var endX = (int)MathF.Floor(bx);
        var endZ = (int)MathF.Floor(bz);
        if (!IsWalkable(x, z) || !IsWalkable(endX, endZ))
        {
            return false;
        }

        var dx = bx - ax;
        var dz = bz - az;
        var stepX = Math.Sign(endX - x);
        var stepZ = Math.Sign(endZ - z);
        var deltaX = dx == 0f ? float.PositiveInfinity : MathF.Abs(1f / dx);
        var deltaZ = dz == 0f ? float.PositiveInfinity : MathF.Abs(1f / dz);
        var nextX = stepX > 0 ? (x + 1 - ax) * deltaX : (ax - x) * deltaX;
        var nextZ = stepZ > 0 ? (z + 1 - az) * deltaZ : (az - z) * deltaZ;
        var left = Math.Abs(endX - x) + Math.Abs(endZ - z);
        while (left > 0)
        {
            const float tie = 1e-6f;
            var onlyX = z == endZ;
            var onlyZ = x == endX;
            if (onlyX || (!onlyZ && nextX < nextZ - tie))
            {
                x += stepX;
                nextX += deltaX;
                left--;
            }
            else if (onlyZ || nextZ < nextX - tie)
            {
                z += stepZ;
                nextZ += deltaZ;
                left--;
            }
            else
            {
                // The line runs through a cell corner: both cells beside it must be open.
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ))
                {
                    return false;
                }

                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
                left -= 2;
            }

            if (!IsWalkable(x, z))
            {
                return false;
            }
        }

        return true;
    }

    private void Consider(int x, int z, Vector3 position, Vector2 plane, ref float best, ref int found)
    {
        var cell = (z * Width) + x;
        if (_blockers[cell] != 0)
        {
            return;
        }

        var point = ClosestPointOfCell(cell, plane);
        var distance = Vector3.Distance(position, point);
        if (distance < best || (found < 0 && distance <= best))
        {
            best = distance;
            found = cell;
        }
    }

    // A point off the cell is brought a hair inside it, so that it maps back onto the same cell.
    private Vector3 ClosestPointOfCell(int cell, Vector2 plane)
    {
        if (TryCellAt(plane, out var under) && under == cell)
        {
            return new Vector3(plane.X, _heights[cell], plane.Y);
        }

        var x = cell % Width;
        var z = cell / Width;
        var inset = CellSize * 0.01f;
        var low = Origin + new Vector2((x * CellSize) + inset, (z * CellSize) + inset);
        var high = low + new Vector2(CellSize - (2f * inset));
        var clamped = Vector2.Clamp(plane, low, high);
        return new Vector3(clamped.X, _heights[cell], clamped.Y);
    }

    private void Cover(in Footprint surface)
    {
        var (minX, minZ, maxX, maxZ) = CellRange(surface.Center, surface.BoundsHalfExtents);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var cell = (z * Width) + x;
                if (surface.DistanceTo(CenterOf(x, z)) <= 0f && !(_heights[cell] >= surface.MaxY))
                {
                    _heights[cell] = surface.MaxY;
                }
            }
        }
    }

    private void BridgeGaps()
    {
        var span = (int)MathF.Floor(BridgedGap / CellSize);
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                var cell = (z * Width) + x;
                if (float.IsNaN(_heights[cell]))
                {
                    var height = MathF.Min(Bridge(x, z, 1, 0, span), Bridge(x, z, 0, 1, span));
                    if (!float.IsPositiveInfinity(height))
                    {
                        _heights[cell] = height;
                    }
                }
            }
        }
    }

    // The floor height across a gap through (x, z) along one axis, when floors on both sides close it within
    // the span; infinity when they do not.
    private float Bridge(int x, int z, int dx, int dz, int span)
    {
        var before = 0f;
        var after = 0f;
        var back = 0;
        var ahead = 0;
        for (var i = 1; i <= span && back == 0; i++)
        {
            if (HasFloor(x - (i * dx), z - (i * dz)))
            {
                back = i;
                before = _heights[((z - (i * dz)) * Width) + x - (i * dx)];
            }
        }

        for (var i = 1; i <= span && ahead == 0; i++)
        {
            if (HasFloor(x + (i * dx), z + (i * dz)))
            {
                ahead = i;
                after = _heights[((z + (i * dz)) * Width) + x + (i * dx)];
            }
        }

        var closed = back > 0 && ahead > 0 && back + ahead - 1 <= span && MathF.Abs(before - after) <= StepHeight;
        return closed ? MathF.Max(before, after) : float.PositiveInfinity;
    }

    // A walker keeps its radius from where the floor ends: every cell off the floor that borders the floor, and
    // every floor cell beside one too much higher or lower (a ledge), blocks the floor cells within the radius
    // of it. So two walkable cells side by side never differ by more than a step.
    private void ErodeEdges(bool[] blocked)
    {
        var reach = _clearance + (0.5f * CellSize);
        var span = (int)MathF.Ceiling(reach / CellSize);
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                var edge = float.IsNaN(_heights[(z * Width) + x]) ? BordersFloor(x, z) : IsLedge(x, z);
                if (!edge)
                {
                    continue;
                }

                for (var oz = -span; oz <= span; oz++)
                {
                    for (var ox = -span; ox <= span; ox++)
                    {
                        var nx = x + ox;
                        var nz = z + oz;
                        if (nx >= 0 && nz >= 0 && nx < Width && nz < Depth && new Vector2(ox, oz).Length() * CellSize < reach)
                        {
                            blocked[(nz * Width) + nx] = true;
                        }
                    }
                }
            }
        }
    }

    private bool IsLedge(int x, int z)
    {
        var height = _heights[(z * Width) + x];
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (HasFloor(x + dx, z + dz) && MathF.Abs(_heights[((z + dz) * Width) + x + dx] - height) > StepHeight)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool BordersFloor(int x, int z) =>
        HasFloor(x - 1, z) || HasFloor(x + 1, z) || HasFloor(x, z - 1) || HasFloor(x, z + 1);

    private bool HasFloor(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && !float.IsNaN(_heights[(z * Width) + x]);

    private void StampSolid(in Footprint solid, bool[] blocked) =>
        ForEachReached(solid, blocked, static (_, cell, flags) => flags[cell] = true);

    // The floor cells whose centre lies within the clearance of the solid, where the solid reaches
    // into the height a walker needs above that floor.
    private void ForEachReached<TState>(in Footprint solid, TState state, Action<NavGrid, int, TState> action)
    {
        var (minX, minZ, maxX, maxZ) = CellRange(solid.Center, solid.BoundsHalfExtents + new Vector2(_clearance));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var cell = (z * Width) + x;
                var floor = _heights[cell];
                if (float.IsNaN(floor) || solid.MaxY <= floor + StepHeight || solid.MinY >= floor + _agentHeight)
                {
                    continue;
                }

                if (solid.DistanceTo(CenterOf(x, z)) <= _clearance)
                {
                    action(this, cell, state);
                }
            }
        }
    }

    private (int MinX, int MinZ, int MaxX, int MaxZ) CellRange(Vector2 center, Vector2 halfExtents)
    {
        var low = (center - halfExtents - Origin) / CellSize;
        var high = (center + halfExtents - Origin) / CellSize;
        return (
            Math.Clamp((int)MathF.Floor(low.X), 0, Width - 1),
            Math.Clamp((int)MathF.Floor(low.Y), 0, Depth - 1),
            Math.Clamp((int)MathF.Floor(high.X), -1, Width - 1),
            Math.Clamp((int)MathF.Floor(high.Y), -1, Depth - 1));
    }

    // Four-way flood fill: the path search never cuts a corner, so diagonal moves join nothing more.
    private void LabelRegions()
    {
        _regionsStale = false;
        Array.Clear(_regions);
        var stack = _stack;
        var region = 0;
        for (var start = 0; start < CellCount; start++)
        {
            if (_blockers[start] != 0 || _regions[start] != 0)
            {
                continue;
            }

            region++;
            _regions[start] = region;
            stack.Push(start);
            while (stack.TryPop(out var cell))
            {
                var x = cell % Width;
                var z = cell / Width;
                Spread(x - 1, z, region, stack);
                Spread(x + 1, z, region, stack);
                Spread(x, z - 1, region, stack);
                Spread(x, z + 1, region, stack);
            }
        }
    }

    private void Spread(int x, int z, int region, Stack<int> stack)
    {
        if (!IsWalkable(x, z))
        {
            return;
        }

        var cell = (z * Width) + x;
        if (_regions[cell] == 0)
        {
            _regions[cell] = region;
            stack.Push(cell);
        }
    }
}
