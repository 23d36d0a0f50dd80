using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A* over the walkable cells (eight ways, never cutting a blocked corner), then string pulling: the cell
/// path is cut down to the corners where a straight walk would leave the walkable cells. The search keeps
/// its arrays from query to query, so a query allocates nothing once they have grown to the grid.
/// </summary>
internal sealed class GridSearch
{
    private const float Diagonal = 1.41421356f;

    // A hair above 1 breaks the many ties of an open floor toward the goal, so fewer cells are opened.
    private const float TieBreak = 1.001f;

    private readonly List<int> _cells = [];
    private float[] _cost = [];
    private int[] _parent = [];
    private int[] _openedIn = [];
    private int[] _closedIn = [];
    private Node[] _heap = new Node[1024];
    private int _heapCount;
    private int _generation;

    /// <summary>Cells the last search opened; what a query costs against the frame's budget.</summary>
    public int Opened { get; private set; }

    /// <summary>Finds the cells from start to goal; both must be walkable.</summary>
    public bool Search(NavGrid grid, int start, int goal)
    {
        Prepare(grid.CellCount);
        _cells.Clear();
        Opened = 0;
        var width = grid.Width;
        var goalX = goal % width;
        var goalZ = goal / width;
        _heapCount = 0;
        _cost[start] = 0f;
        _parent[start] = -1;
        _openedIn[start] = _generation;
        Push(new Node(Estimate(start % width, start / width, goalX, goalZ), start));
        while (_heapCount > 0)
        {
            var cell = Pop().Cell;
            if (_closedIn[cell] == _generation)
            {
                continue;
            }

            _closedIn[cell] = _generation;
            Opened++;
            if (cell == goal)
            {
                for (var at = goal; at >= 0; at = _parent[at])
                {
                    _cells.Add(at);
                }

                _cells.Reverse();
                return true;
            }

            var x = cell % width;
            var z = cell / width;
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dz == 0)
                    {
                        continue;
                    }

                    var nx = x + dx;
                    var nz = z + dz;
                    if (!grid.IsWalkable(nx, nz))
                    {
                        continue;
                    }

                    var next = (nz * width) + nx;
                    if (_closedIn[next] == _generation || !grid.CanStep(cell, next))
                    {
                        continue;
                    }

                    var diagonal = dx != 0 && dz != 0;
                    if (diagonal && !CanCutDiagonal(grid, cell, x, z, dx, dz))
                    {
                        continue;
                    }

                    var cost = _cost[cell] + (diagonal ? Diagonal : 1f);
                    if (_openedIn[next] == _generation && cost >= _cost[next])
                    {
                        continue;
                    }

                    _cost[next] = cost;
                    _parent[next] = cell;
                    _openedIn[next] = _generation;
                    Push(new Node(cost + Estimate(nx, nz, goalX, goalZ), next));
                }
            }
        }

        return false;
    }

    /// <summary>The corners of the found cells, from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void PullString(NavGrid grid, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var anchor = Flat(start);

        // The last candidate seen in a straight line from the anchor.
        var reachable = grid.PointOf(_cells[0]);
        var last = _cells.Count - 1;
        for (var i = 1; i <= last + 1; i++)
        {
            // The candidates for a corner, in order: the cells where the path turns, the goal cell, the end point.
            if (i < last && _cells[i] - _cells[i - 1] == _cells[i + 1] - _cells[i])
            {
                continue;
            }

            var candidate = i <= last ? grid.PointOf(_cells[i]) : end;
            if (!grid.IsClear(anchor, Flat(candidate)) && Flat(reachable) != anchor)
            {
                corners.Add(reachable);
                anchor = Flat(reachable);
            }

            reachable = candidate;
        }

        corners.Add(end);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static bool CanCutDiagonal(NavGrid grid, int cell, int x, int z, int dx, int dz)
    {
        if (!grid.IsWalkable(x + dx, z) || !grid.IsWalkable(x, z + dz))
        {
            return false;
        }

        var width = grid.Width;
        return grid.CanStep(cell, (z * width) + x + dx) && grid.CanStep(cell, ((z + dz) * width) + x);
    }

    private static float Estimate(int x, int z, int goalX, int goalZ)
    {
        var dx = Math.Abs(x - goalX);
        var dz = Math.Abs(z - goalZ);
        var straight = Math.Abs(dx - dz);
        return (straight + (Diagonal * Math.Min(dx, dz))) * TieBreak;
    }

    private void Prepare(int cellCount)
    {
        if (_cost.Length != cellCount)
        {
            _cost = new float[cellCount];
            _parent = new int[cellCount];
            _openedIn = new int[cellCount];
            _closedIn = new int[cellCount];
            _generation = 0;
        }

        if (_generation == int.MaxValue)
        {
            Array.Clear(_openedIn);
            Array.Clear(_closedIn);
            _generation = 0;
        }

        _generation++;
    }

    private void Push(Node node)
    {
        if (_heapCount == _heap.Length)
        {
            Array.Resize(ref _heap, _heap.Length * 2);
        }

        var i = _heapCount++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (_heap[parent].Score <= node.Score)
            {
                break;
            }

            _heap[i] = _heap[parent];
            i = parent;
        }

        _heap[i] = node;
    }

    private Node Pop()
    {
        var top = _heap[0];
        var last = _heap[--_heapCount];
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= _heapCount)
            {
                break;
            }

            if (child + 1 < _heapCount && _heap[child + 1].Score < _heap[child].Score)
            {
                child++;
            }

            if (_heap[child].Score >= last.Score)
            {
                break;
            }

            _heap[i] = _heap[child];
            i = child;
        }

        if (_heapCount > 0)
        {
            _heap[i] = last;
        }

        return top;
    }

    private readonly record struct Node(float Score, int Cell);
}
