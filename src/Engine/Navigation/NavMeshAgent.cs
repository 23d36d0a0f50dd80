using System.Numerics;
using Engine.Core;
using Engine.Resources;

namespace Engine.Navigation;

/// <summary>
/// A walker on the walkable grid. <see cref="SetDestination"/> queues a path search that the navigation step
/// runs within its frame budget (<see cref="PathPending"/> until then); the agent then follows the path's
/// corners at its speed and acceleration, brakes to stop <see cref="StoppingDistance"/> short of the end, turns
/// toward where it goes and keeps clear of the other agents: it gives way to those that came before it, and
/// held up by some who stand in its way, it looks for a way round them. It moves its object's transform in
/// the navigation step, after the game's tick. It is put onto the walkable cells the first time it is needed.
/// </summary>
public sealed class NavMeshAgent : Component
{
    // Closer than this to the stopping point counts as arrived.
    private const float ArrivalTolerance = 1e-3f;

    // Moving slower than this part of its speed counts as being held up; held up this long, the agent looks
    // for a way round those who stand in it.
    private const float HeldUpFraction = 0.1f;
    private const float DetourPatience = 1f;

    private readonly NavMeshPath _path = new();

    // The length of the path from each corner to its end.
    private readonly List<float> _remainingFrom = [];
    private bool _needsPlacement = true;
    private bool _onNavMesh;

    // The corner the agent walks toward, and how long it has wanted to walk but hardly moved.
    private int _nextCorner;
    private float _heldUp;

    /// <summary>Top walking speed in metres per second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>How fast the agent speeds up, slows down and changes direction, in metres per second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>How fast the agent turns, in degrees per second, while it turns itself.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>The walk ends this far (along the path) from its end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How much room the agent's body takes among the other agents.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>The agent turns its object toward where it walks; off when the owner turns it.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent where it is (it brakes to a stop) while keeping its path.</summary>
    [DataIgnore]
    public bool IsStopped { get; set; }

    /// <summary>Where the walk goes: the asked-for point until the path is found, then the path's end.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>How the agent moved in the last navigation step, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the path still ahead; infinite while the path is searched, 0 without a path.</summary>
    public float RemainingDistance { get; private set; }

    public bool PathPending { get; private set; }

    public bool HasPath { get; private set; }

    public NavMeshPathStatus PathStatus => _path.Status;

    /// <summary>The path the agent follows, or last looked for.</summary>
    public NavMeshPath Path => _path;

    /// <summary>The agent stands on the walkable grid; it is put there (within the snap distance) when first needed.</summary>
    public bool IsOnNavMesh
    {
        get
        {
            if (!IsActiveAndEnabled)
            {
                return false;
            }

            if (_needsPlacement)
            {
                _needsPlacement = false;
                _onNavMesh = NavMesh.World.TrySnap(Transform.Position, out var snapped);
                if (_onNavMesh)
                {
                    Transform.Position = snapped;
                }
            }

            return _onNavMesh;
        }
    }

    internal Vector3 RequestedDestination { get; private set; }

    internal bool Queued { get; set; }

    // Working values of one navigation step, in the plane (world X, world Z).
    internal bool Active { get; set; }

    /// <summary>The agent's place in the order agents came in; it gives way to those before it.</summary>
    internal int Order { get; set; }

    internal Vector2 Position { get; set; }

    internal Vector2 Desired { get; set; }

    internal float MaxStep { get; private set; }

    /// <summary>The queued search should go round the agents that stand still.</summary>
    internal bool WantsDetour { get; set; }

    internal Vector2 Target { get; set; }

    /// <summary>Starts a walk to <paramref name="target"/>; false when the agent is not on the walkable grid.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnNavMesh)
        {
            return false;
        }

        RequestedDestination = target;
        Destination = target;
        var distance = Vector3.Distance(Transform.Position, target);
        if (distance <= StoppingDistance)
        {
            // Already there: nothing to search for or walk.
            ClearPath();
            PathPending = false;
            _path.SetStatus(NavMeshPathStatus.Complete);
            RemainingDistance = distance;
            return true;
        }

        PathPending = true;
        RemainingDistance = float.PositiveInfinity;
        NavMesh.World.RequestPath(this);
        return true;
    }

    /// <summary>
    /// Puts the agent at the walkable point nearest to <paramref name="position"/> (within the snap distance),
    /// dropping its path; false, leaving it where it is, when there is none.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        if (!IsActiveAndEnabled || !NavMesh.World.TrySnap(position, out var snapped))
        {
            return false;
        }

        ResetPath();
        Transform.Position = snapped;
        Destination = snapped;
        Velocity = Vector3.Zero;
        _onNavMesh = true;
        _needsPlacement = false;
        return true;
    }

    /// <summary>Finds a path from the agent to <paramref name="target"/> at once, into <paramref name="path"/>; the agent's own walk is not changed.</summary>
    public bool CalculatePath(Vector3 target, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!IsOnNavMesh)
        {
            path.Clear();
            return false;
        }

        return NavMesh.World.CalculatePath(Transform.Position, target, path);
    }

    /// <summary>Drops the path; the agent brakes to a stop.</summary>
    public void ResetPath()
    {
        ClearPath();
        PathPending = false;
        RemainingDistance = 0f;
    }

    /// <summary>Searches again for the way to the same destination, walking the old path meanwhile.</summary>
    internal void Repath()
    {
        if (PathPending)
        {
            return;
        }

        PathPending = true;
        NavMesh.World.RequestPath(this);
    }

    /// <summary>The queued search has run; <see cref="Path"/> holds its result.</summary>
    internal void ApplyPath(bool found)
    {
        PathPending = false;
        HasPath = found;
        _remainingFrom.Clear();
        if (!found)
        {
            _nextCorner = 0;
            RemainingDistance = 0f;
            return;
        }

        var corners = _path.Corners;
        _nextCorner = corners.Count > 1 ? 1 : 0;
        var length = 0f;
        for (var i = corners.Count - 1; i >= 0; i--)
        {
            if (i < corners.Count - 1)
            {
                length += Flat(corners[i + 1] - corners[i]).Length();
            }

            _remainingFrom.Add(length);
        }

        _remainingFrom.Reverse();
        Destination = corners[^1];
        RemainingDistance = length;
    }

    /// <summary>The grid was baked again: the agent is put back onto it when next needed.</summary>
    internal void RequestPlacement() => _needsPlacement = true;

    /// <summary>The velocity the agent wants this step (before keeping clear of others), and how far it may go.</summary>
    internal Vector2 PlanStep(NavGrid grid, float deltaTime)
    {
        MaxStep = float.PositiveInfinity;
        if (!HasPath || IsStopped)
        {
            return Vector2.Zero;
        }

        var corners = _path.Corners;
        var last = corners.Count - 1;
        var reach = MathF.Max(grid.CellSize * 0.5f, Speed * deltaTime);
        while (_nextCorner < last && Vector2.Distance(Position, Flat(corners[_nextCorner])) <= reach)
        {
            _nextCorner++;
        }

        var toCorner = Flat(corners[_nextCorner]) - Position;
        var distance = toCorner.Length();
        RemainingDistance = distance + _remainingFrom[_nextCorner];
        var left = RemainingDistance - StoppingDistance;
        if (left <= ArrivalTolerance || distance < 1e-6f)
        {
            MaxStep = 0f;
            return Vector2.Zero;
        }

        // Going a hair past the stopping point leaves the agent within the stopping distance, as its owner checks;
        // without one it goes exactly to the end.
        MaxStep = StoppingDistance > ArrivalTolerance ? left + ArrivalTolerance : left;

        // Pushed off its line by others, or furniture put in the way: look for the way again. On the line the
        // way is known to be clear (carving makes every walk search again).
        if (OffLine(grid, corners) && grid.IsWalkableAt(Position) && !grid.IsClear(Position, Flat(corners[_nextCorner])))
        {
            Repath();
        }
        else if (_heldUp > DetourPatience && !PathPending)
        {
            _heldUp = 0f;
            WantsDetour = true;
            Repath();
        }

        var speed = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * left));
        return toCorner / distance * speed;
    }

    private bool OffLine(NavGrid grid, IReadOnlyList<Vector3> corners)
    {
        if (_nextCorner == 0)
        {
            return true;
        }

        var from = Flat(corners[_nextCorner - 1]);
        var along = Flat(corners[_nextCorner]) - from;
        var length = along.Length();
        if (length < 1e-6f)
        {
            return true;
        }

        var offset = Position - from;
        var across = MathF.Abs((offset.X * along.Y) - (offset.Y * along.X)) / length;
        return across > grid.CellSize * 0.5f;
    }

    /// <summary>Moves the object to the step's target, on the floor, and turns it toward where it went.</summary>
    internal void Commit(NavGrid grid, float deltaTime)
    {
        if (HasPath && _nextCorner == _path.Corners.Count - 1 && StoppingDistance <= ArrivalTolerance
            && Vector2.Distance(Target, Flat(_path.Corners[_nextCorner])) <= ArrivalTolerance)
        {
            Target = Flat(_path.Corners[_nextCorner]);
        }

        var moved = Target - Position;
        Velocity = new Vector3(moved.X, 0f, moved.Y) / deltaTime;
        _heldUp = Desired != Vector2.Zero && moved.Length() < HeldUpFraction * Speed * deltaTime ? _heldUp + deltaTime : 0f;
        var height = grid.TryCellAt(Target, out var cell) && !float.IsNaN(grid.HeightOf(cell)) ? grid.HeightOf(cell) : Transform.Position.Y;
        Transform.Position = new Vector3(Target.X, height, Target.Y);
        if (HasPath && !PathPending)
        {
            var corners = _path.Corners;
            RemainingDistance = Vector2.Distance(Target, Flat(corners[_nextCorner])) + _remainingFrom[_nextCorner];
        }

        if (UpdateRotation && moved.LengthSquared() > 1e-10f)
        {
            TurnToward(Vector3.Normalize(new Vector3(moved.X, 0f, moved.Y)), AngularSpeed * deltaTime);
        }
    }

    protected override void OnAdded() => NavMesh.World.Register(this);

    protected override void OnEnabled() => _needsPlacement = true;

    protected override void OnDisabled()
    {
        ResetPath();
        Velocity = Vector3.Zero;
        _onNavMesh = false;
        _needsPlacement = true;
    }

    protected override void OnDestroyed() => NavMesh.World.Unregister(this);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void TurnToward(Vector3 forward, float maxDegrees)
    {
        var current = Transform.Rotation;
        var wanted = Transform.LookRotation(forward, Vector3.UnitY);
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(current, wanted)), 1f);
        var degrees = 2f * MathF.Acos(dot) * (180f / MathF.PI);
        Transform.Rotation = degrees <= maxDegrees ? wanted : Quaternion.Slerp(current, wanted, maxDegrees / degrees);
    }

    private void ClearPath()
    {
        _path.Clear();
        _remainingFrom.Clear();
        HasPath = false;
        _nextCorner = 0;
    }
}
