using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The navigation state of the running game: the walkable grid, the surfaces and static colliders it is
/// baked from, the carving obstacles, the agents and their queued path searches.
/// </summary>
internal sealed class NavigationWorld
{
    // The standing agents may close every way; a search for a way round them gives up after this many cells.
    private const int DetourVisits = 20_000;

    private readonly List<NavMeshObstacle> _obstacles = [];
    private readonly List<NavMeshAgent> _agents = [];
    private readonly Queue<NavMeshAgent> _queries = new();
    private readonly GridSearch _search = new();
    private readonly List<int> _standing = [];
    private NavMeshSettings _settings = new();
    private NavGrid _grid = NavGrid.Empty;
    private bool _stale;
    private bool _carvingChanged;
    private int _lastQueryCost;

    public NavMeshSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value ?? throw new ArgumentNullException(nameof(value));
            _stale = true;
        }
    }

    /// <summary>The grid as it stands now: baked again when its surfaces changed, obstacles carved where they are.</summary>
    public NavGrid Grid
    {
        get
        {
            Refresh();
            return _grid;
        }
    }

    public void Register(NavMeshObstacle obstacle) => _obstacles.Add(obstacle);

    public void Unregister(NavMeshObstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        if (obstacle.CarvedCells.Count > 0)
        {
            _grid.Uncarve(obstacle.CarvedCells);
            _carvingChanged = true;
        }
    }

    /// <summary>Every agent in the world, whether it walks now or not.</summary>
    public IReadOnlyList<NavMeshAgent> Agents => _agents;

    public void Register(NavMeshAgent agent) => _agents.Add(agent);

    public void Unregister(NavMeshAgent agent) => _agents.Remove(agent);

    /// <summary>The surfaces changed: the grid is baked again before it is next used.</summary>
    public void MarkDirty() => _stale = true;

    /// <summary>Bakes the grid from the enabled surfaces and the static colliders as they stand now.</summary>
    public void Bake()
    {
        _stale = false;
        var surfaces = new List<Footprint>();
        var solids = new List<Footprint>();
        foreach (var collider in SceneObjects.FindAll<Collider>())
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || collider.AttachedRigidbody is not null
                || collider.GetComponentInParent<NavMeshObstacle>() is not null || collider.GetComponentInParent<NavMeshAgent>() is not null
                || collider.GetComponentInParent<NavMeshModifier>() is { IgnoreFromBuild: true }
                || Footprint.OfCollider(collider) is not { } footprint)
            {
                continue;
            }

            var surface = collider.GetComponentInParent<NavMeshSurface>();
            (surface is { IsActiveAndEnabled: true } ? surfaces : solids).Add(footprint);
        }

        _grid = NavGrid.Bake(_settings, surfaces, solids);
        foreach (var obstacle in _obstacles)
        {
            obstacle.CarvedCells.Clear();
            obstacle.CarvedFrom = default;
        }

        foreach (var agent in _agents)
        {
            agent.RequestPlacement();
        }

        _carvingChanged = true;
        UpdateObstacles();
    }

    public bool CalculatePath(Vector3 source, Vector3 target, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Refresh();
        return Find(source, target, path);
    }

    public bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance)
    {
        Refresh();
        var found = _grid.TryNearestWalkable(position, maxDistance, out _, out var point, out var distance);
        hit = found ? new NavMeshHit(point, distance) : new NavMeshHit(position, float.PositiveInfinity);
        return found;
    }

    /// <summary>The walkable point nearest to <paramref name="position"/> within the snap distance.</summary>
    public bool TrySnap(Vector3 position, out Vector3 snapped)
    {
        Refresh();
        return _grid.TryNearestWalkable(position, _settings.SnapDistance, out _, out snapped, out _);
    }

    public void RequestPath(NavMeshAgent agent)
    {
        if (!agent.Queued)
        {
            agent.Queued = true;
            _queries.Enqueue(agent);
        }
    }

    /// <summary>
    /// One frame of navigation: carve where obstacles changed (walks that may now be blocked search again),
    /// run the queued searches within the frame's budget, move the agents.
    /// </summary>
    public void Tick(float deltaTime)
    {
        Refresh();
        if (_carvingChanged)
        {
            _carvingChanged = false;
            foreach (var agent in _agents)
            {
                if (agent.HasPath && agent.IsActiveAndEnabled)
                {
                    agent.Repath();
                }
            }
        }

        RunQueries();
        if (deltaTime > 0f && !_grid.IsEmpty)
        {
            CrowdMotion.Step(_agents, _grid, deltaTime);
        }
    }

    private void Refresh()
    {
        if (_stale)
        {
            Bake();
        }
        else
        {
            UpdateObstacles();
        }
    }

    private void UpdateObstacles()
    {
        foreach (var obstacle in _obstacles)
        {
            var active = obstacle.IsActiveAndEnabled;
            var wanted = (active, active ? obstacle.Transform.LocalToWorld : default, obstacle.Center, obstacle.Size);
            if (wanted == obstacle.CarvedFrom)
            {
                continue;
            }

            _grid.Uncarve(obstacle.CarvedCells);
            if (active)
            {
                _grid.Carve(Footprint.OfBox(obstacle.Center, obstacle.Size, wanted.Item2), obstacle.CarvedCells);
            }

            obstacle.CarvedFrom = wanted;
            _carvingChanged = true;
        }
    }

    // A search is whole once started; the budget only decides how many start in one frame (always at least one).
    private void RunQueries()
    {
        var spent = 0;
        var budget = _settings.SearchBudgetPerFrame;
        while ((spent == 0 || spent < budget) && _queries.TryDequeue(out var agent))
        {
            agent.Queued = false;
            if (!agent.PathPending || agent.IsDestroyed)
            {
                continue;
            }

            if (!agent.IsOnNavMesh)
            {
                agent.Path.Clear();
                agent.ApplyPath(false);
                continue;
            }

            var found = agent.WantsDetour ? FindDetour(agent) : Find(agent.Transform.Position, agent.RequestedDestination, agent.Path);
            spent += Math.Max(_lastQueryCost, 1);
            agent.ApplyPath(found);
        }
    }

    // A way round the agents that stand still, as if they were furniture for this one search; the plain way
    // when that finds none that reaches the target.
    private bool FindDetour(NavMeshAgent agent)
    {
        agent.WantsDetour = false;
        foreach (var other in _agents)
        {
            if (!ReferenceEquals(other, agent) && other.IsActiveAndEnabled && other.Velocity == Vector3.Zero)
            {
                _grid.Carve(Footprint.Disc(other.Transform.Position, other.Radius), _standing, lasting: false);
            }
        }

        var found = Find(agent.Transform.Position, agent.RequestedDestination, agent.Path, DetourVisits);
        var cost = _lastQueryCost;
        _grid.Uncarve(_standing, lasting: false);
        if (found && agent.Path.Status == NavMeshPathStatus.Complete)
        {
            return true;
        }

        found = Find(agent.Transform.Position, agent.RequestedDestination, agent.Path);
        _lastQueryCost += cost;
        return found;
    }

    // The start must lie within the snap distance of the walkable cells. The end is the walkable point nearest
    // the target: the target itself (complete) when that is near enough to it, else the nearest reachable
    // point (partial); a nearest point on ground the start cannot reach gives no path at all.
    private bool Find(Vector3 source, Vector3 target, NavMeshPath path, int maxVisits = int.MaxValue)
    {
        path.Clear();
        _lastQueryCost = 0;
        var grid = _grid;
        if (!grid.TryNearestWalkable(source, _settings.SnapDistance, out var start, out var startPoint, out _)
            || !grid.TryNearestWalkable(target, float.PositiveInfinity, out var goal, out var endPoint, out var offset)
            || grid.RegionOf(start) != grid.RegionOf(goal))
        {
            return false;
        }

        var found = _search.Search(grid, start, goal, maxVisits);
        _lastQueryCost = _search.Visited;
        if (!found)
        {
            return false;
        }

        _search.PullString(grid, startPoint, endPoint, path.CornerList);
        var onTarget = offset <= MathF.Max(_settings.AgentRadius, _settings.CellSize);
        path.SetStatus(onTarget ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial);
        return true;
    }
}
