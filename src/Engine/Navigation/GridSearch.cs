using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Jump point search over the walkable cells (eight ways, never cutting a blocked corner): A* that runs along
/// straight and diagonal lines of open floor without stopping, so it only queues the points where the way may
/// turn; then string pulling, which cuts those points down to the corners where a straight walk would leave
/// the walkable cells. The search keeps its arrays from query to query, so a query allocates nothing once
/// they have grown to the grid.
/// </summary>
internal sealed class GridSearch
{
    private const float Diagonal = 1.41421356f;

    // A hair above 1 breaks the many ties of an open floor toward the goal, so fewer points are queued.
    private const float TieBreak = 1.001f;

    private static readonly int[] Sides = [-1, 1];

    private readonly List<int> _points = [];
    private float[] _cost = [];
    private int[] _parent = [];
    private int[] _openedIn = [];
    private int[] _closedIn = [];
    private Node[] _heap = new Node[1024];
    private int _heapCount;
    private int _generation;
    private ushort[] _blockers = [];
    private int _width;
    private int _goal;

    /// <summary>Cells the last search looked at; what a query costs against the frame's budget.</summary>
    public int Visited { get; private set; }

    /// <summary>Finds the way from start to goal (both walkable), giving up once it has looked at <paramref name="maxVisits"/> cells.</summary>
    public bool Search(NavGrid grid, int start, int goal, int maxVisits = int.MaxValue)
    {
        Prepare(grid.CellCount);
        _points.Clear();
        Visited = 0;
        _blockers = grid.Blockers;
        _width = grid.Width;
        _goal = goal;
        _heapCount = 0;
        _cost[start] = 0f;
        _parent[start] = -1;
        _openedIn[start] = _generation;
        Push(new Node(Estimate(start, goal), start));
        while (_heapCount > 0 && Visited <= maxVisits)
        {
            var cell = Pop().Cell;
            if (_closedIn[cell] == _generation)
            {
                continue;
            }

            _closedIn[cell] = _generation;
            if (cell == goal)
            {
                for (var at = goal; at >= 0; at = _parent[at])
                {
                    _points.Add(at);
                }

                _points.Reverse();
                return true;
            }

            Expand(cell);
        }

        return false;
    }

    /// <summary>The corners of the found way, from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void PullString(NavGrid grid, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var anchor = Flat(start);

        // The last candidate seen in a straight line from the anchor.
        var reachable = grid.PointOf(_points[0]);

        // The candidates for a corner, in order: the points where the way may turn, the goal cell, the end point.
        for (var i = 1; i <= _points.Count; i++)
        {
            var candidate = i < _points.Count ? grid.PointOf(_points[i]) : end;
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

    // The grid's border cells are never walkable, so every neighbour of a walkable cell is inside it.
    private bool Open(int cell) => _blockers[cell] == 0;

    // Queues the jump points reached from the cell, trying only the directions its arrival leaves worth trying.
    private void Expand(int cell)
    {
        var parent = _parent[cell];
        if (parent < 0)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if ((dx != 0 || dz != 0) && CanMove(cell, dx, dz))
                    {
                        Follow(cell, dx, dz);
                    }
                }
            }

            return;
        }

        var width = _width;
        var fromX = (parent % width) - (cell % width);
        var fromZ = (parent / width) - (cell / width);
        var dirX = -Math.Sign(fromX);
        var dirZ = -Math.Sign(fromZ);
        if (dirX != 0 && dirZ != 0)
        {
            var sideOpen = Open(cell + dirX);
            var frontOpen = Open(cell + (dirZ * width));
            if (frontOpen)
            {
                Follow(cell, 0, dirZ);
            }

            if (sideOpen)
            {
                Follow(cell, dirX, 0);
            }

            if (sideOpen && frontOpen)
            {
                Follow(cell, dirX, dirZ);
            }

            return;
        }

        // Along a row or a column: straight on, and where the row beside opens up, sideways and diagonally.
        var (acrossX, acrossZ) = dirX != 0 ? (0, 1) : (1, 0);
        var ahead = Open(cell + dirX + (dirZ * width));
        foreach (var side in Sides)
        {
            var sx = acrossX * side;
            var sz = acrossZ * side;
            var sideOpen = Open(cell + sx + (sz * width));
            if (sideOpen)
            {
                Follow(cell, sx, sz);
                if (ahead)
                {
                    Follow(cell, dirX + sx, dirZ + sz);
                }
            }
        }

        if (ahead)
        {
            Follow(cell, dirX, dirZ);
        }
    }

    private bool CanMove(int cell, int dx, int dz)
    {
        var width = _width;
        if (!Open(cell + dx + (dz * width)))
        {
            return false;
        }

        return dx == 0 || dz == 0 || (Open(cell + dx) && Open(cell + (dz * width)));
    }

    private void Follow(int cell, int dx, int dz)
    {
        var point = Jump(cell, dx, dz);
        if (point < 0 || _closedIn[point] == _generation)
        {
            return;
        }

        var reached = _cost[cell] + Distance(cell, point);
        if (_openedIn[point] == _generation && reached >= _cost[point])
        {
            return;
        }

        _cost[point] = reached;
        _parent[point] = cell;
        _openedIn[point] = _generation;
        Push(new Node(reached + Estimate(point, _goal), point));
    }

    // Runs from the cell one way until a point where the way may turn (the goal, a corner a wall opens up
    // beside, or on a diagonal a row or column that leads to one); -1 when the way is blocked first.
    private int Jump(int from, int dx, int dz)
    {
        var width = _width;
        var step = dx + (dz * width);
        var cell = from;
        while (true)
        {
            cell += step;
            Visited++;
            if (!Open(cell))
            {
                return -1;
            }

            if (cell == _goal)
            {
                return cell;
            }

            if (dx != 0 && dz != 0)
            {
                if (Jump(cell, dx, 0) >= 0 || Jump(cell, 0, dz) >= 0)
                {
                    return cell;
                }

                if (!Open(cell + dx) || !Open(cell + (dz * width)))
                {
                    return -1;
                }
            }
            else if (dx != 0)
            {
                if ((Open(cell - width) && !Open(cell - width - dx)) || (Open(cell + width) && !Open(cell + width - dx)))
                {
                    return cell;
                }
            }
            else if ((Open(cell - 1) && !Open(cell - 1 - (dz * width))) || (Open(cell + 1) && !Open(cell + 1 - (dz * width))))
            {
                return cell;
            }
        }
    }

    private float Distance(int a, int b)
    {
        var dx = Math.Abs((a % _width) - (b % _width));
        var dz = Math.Abs((a / _width) - (b / _width));
        return Math.Abs(dx - dz) + (Diagonal * Math.Min(dx, dz));
    }

    private float Estimate(int cell, int goal) => Distance(cell, goal) * TieBreak;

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
