using System.Numerics;
using Engine.Core;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The scrolling line on the floor that leads the player to the place a tutorial tip names. Its first point
/// follows the player every frame; the way itself is searched again only once a period, and a target off the
/// walkable floor is moved to the nearest walkable point, looking a metre farther on each of three tries.
/// </summary>
public sealed class Pathfinder : Component
{
    /// <summary>Tries at finding walkable floor near a target that cannot be reached.</summary>
    public const int MaxFallbackAttempts = 3;

    /// <summary>The line floats this far above the floor so that it is not lost in it.</summary>
    private const float LineLift = 0.05f;

    private readonly NavMeshPath _path = new();

    [DataField]
    private float _pathRecalculationFrequency = 1f;
    [DataField]
    private LineRenderer? _lineRenderer = null;
    [DataField]
    private Vector2 _texOffset = Vector2.Zero;

    private Transform? _target;
    private bool _running;
    private float _timer;

    /// <summary>Where the line starts: the player.</summary>
    public Transform? Source { get; set; }

    /// <summary>Where the line leads; moved onto walkable floor when the target's own place cannot be reached.</summary>
    public Vector3 TargetPoint { get; private set; }

    public int FallbackAttempts { get; private set; }

    public bool IsRunning => _running;

    public LineRenderer? Line => _lineRenderer;

    public void Setup()
    {
        if (_lineRenderer is not null)
        {
            _lineRenderer.PositionCount = 2;
            _lineRenderer.Enabled = false;
        }
    }

    public void SetTarget(Transform target)
    {
        _target = target;
        TargetPoint = target.Position;
    }

    /// <summary>The first tick searches the way at once.</summary>
    public void Begin()
    {
        _running = true;
        FallbackAttempts = 0;
        _timer = _pathRecalculationFrequency;
    }

    public void Stop()
    {
        _running = false;
        if (_lineRenderer is not null)
        {
            _lineRenderer.Enabled = false;
        }
    }

    public void Tick(float deltaTime)
    {
        if (!_running || _lineRenderer is null)
        {
            return;
        }

        _timer += deltaTime;
        if (_timer > _pathRecalculationFrequency)
        {
            _timer = 0f;
            Recalculate();
        }

        _lineRenderer.TextureOffset += _texOffset * deltaTime;
        if (Source is not null && _lineRenderer.PositionCount > 0)
        {
            _lineRenderer.SetPosition(0, Source.Position + (Vector3.UnitY * LineLift));
        }
    }

    private void Recalculate()
    {
        if (Source is null || _lineRenderer is null)
        {
            return;
        }

        Transform.Position = Source.Position;
        var found = NavMesh.CalculatePath(Source.Position, TargetPoint, _path) && _path.Status == NavMeshPathStatus.Complete;
        if (found)
        {
            var corners = _path.Corners;
            _lineRenderer.PositionCount = corners.Count;
            for (var i = 0; i < corners.Count; i++)
            {
                _lineRenderer.SetPosition(i, corners[i] + (Vector3.UnitY * LineLift));
            }
        }
        else
        {
            MoveTargetOntoFloor();
        }

        _lineRenderer.Enabled = found;
    }

    private void MoveTargetOntoFloor()
    {
        if (FallbackAttempts >= MaxFallbackAttempts || _target is null)
        {
            return;
        }

        if (NavMesh.SamplePosition(_target.Position, out var hit, FallbackAttempts + 1))
        {
            TargetPoint = hit.Position;
        }

        FallbackAttempts++;
    }
}
