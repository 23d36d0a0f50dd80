using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// The pooled model of one unit of a goods item, on a shelf or a counter's belt. It shows one level of
/// detail at a time and flies along a short Bezier arc: in from a box to its spot, or out to a target
/// that may move while it flies.
/// </summary>
public sealed class GoodsItemViewController : PoolableBehaviour
{
    public const float CurveControlFactor = 0.33f;
    public const float AnimDuration = 0.5f;

    private static readonly Vector3 LeftVector = new(-1f, 0f, 0f);

    [DataField]
    private Bounds _viewBounds = default;

    [DataField]
    private List<EntityLodGroup> _lodGroups = [];

    [DataField]
    private Vector3 _cashCounterBeltOffset = Vector3.Zero;

    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private Vector3 _endPosition;
    private Quaternion _endRotation = Quaternion.Identity;
    private Vector3 _firstControlPoint;
    private Vector3 _secondControlPoint;
    private float _progress;
    private Transform? _target;
    private ValueTween<float>? _flight;
    private bool _towardsTarget;
    private Action? _onArrived;
    private Action? _returnOnArrival;
    private ObjectPoolManager? _returnPool;
    private string _returnTemplate = string.Empty;

    public IReadOnlyList<EntityLodGroup> LodGroups => _lodGroups;

    public bool IsFlying => _flight is { IsPlaying: true };

    public override void OnTakenFromPool()
    {
    }

    /// <summary>A unit parked in the pool neither shows nor goes on flying.</summary>
    public override void OnReturnedToPool()
    {
        StopFlight();
        SetLodState(EntityLodState.Disabled);
    }

    /// <summary>Group i is level i; a level beyond the list shows the last group.</summary>
    public void SetLodState(EntityLodState state)
    {
        var index = (int)state;
        var shown = index < 0 || _lodGroups.Count == 0 ? -1 : Math.Min(index, _lodGroups.Count - 1);
        for (var i = 0; i < _lodGroups.Count; i++)
        {
            if (i != shown)
            {
                _lodGroups[i].Hide();
            }
        }

        if (shown >= 0)
        {
            _lodGroups[shown].Show();
        }
    }

    /// <summary>The belt lays units turned around, pushed along z to the middle of their bounds.</summary>
    public void SetFlipped(bool flipped)
    {
        var transform = CachedTransform;
        if (!flipped)
        {
            transform.LocalEulerAngles = Vector3.Zero;
            return;
        }

        transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var position = transform.LocalPosition;
        transform.LocalPosition = position with { Z = _viewBounds.Center.Z };
    }

    public Bounds GetBeltBounds() => _viewBounds with { Center = _viewBounds.Center + _cashCounterBeltOffset };

    public Vector3 GetBeltOffset() => _cashCounterBeltOffset;

    /// <summary>The fly-in to a placer spot, in the parent's space.</summary>
    public void FlyFrom(Vector3 startLocalPosition, Quaternion startLocalRotation, Vector3 endLocalPosition, Quaternion endLocalRotation)
    {
        _target = null;
        _startPosition = startLocalPosition;
        _startRotation = startLocalRotation;
        _endPosition = endLocalPosition;
        _endRotation = endLocalRotation;
        var n = SafeNormalize(Vector3.Cross(endLocalPosition - startLocalPosition, LeftVector));
        _firstControlPoint = Vector3.Lerp(startLocalPosition, n, CurveControlFactor);
        _secondControlPoint = Vector3.Lerp(endLocalPosition, n, CurveControlFactor);
        CachedTransform.LocalPosition = startLocalPosition;
        CachedTransform.LocalRotation = startLocalRotation;
        StartFlight(towardsTarget: false, null);
    }

    /// <summary>The fly-out to a target that may move: every step aims at where the target is now.</summary>
    public void FlyTo(Transform target, Action? onArrived)
    {
        ArgumentNullException.ThrowIfNull(target);
        _target = target;
        _startPosition = CachedTransform.Position;
        _startRotation = CachedTransform.Rotation;
        StartFlight(towardsTarget: true, onArrived);
    }

    /// <summary>As <see cref="FlyTo"/>, the unit going back to the pool as the template on arrival, with no callback made for the flight.</summary>
    public void FlyToAndReturn(Transform target, ObjectPoolManager pool, string templateName)
    {
        ArgumentNullException.ThrowIfNull(pool);
        _returnPool = pool;
        _returnTemplate = templateName;
        FlyTo(target, _returnOnArrival ??= ReturnOnArrival);
    }

    public void StopFlight() => _flight?.Kill();

    protected override void OnInitialize()
    {
        foreach (var group in _lodGroups)
        {
            group.Initialize();
        }
    }

    protected override void OnDestroyed() => StopFlight();

    // A zero vector stays zero rather than becoming NaN, so a flight straight along the left axis still lands.
    private static Vector3 SafeNormalize(Vector3 value) => value.LengthSquared() > 1e-10f ? Vector3.Normalize(value) : Vector3.Zero;

    // A unit flies for every unit moved: its first flight makes the tween, and every later one plays it again.
    private void StartFlight(bool towardsTarget, Action? onArrived)
    {
        _progress = 0f;
        StopFlight();
        _towardsTarget = towardsTarget;
        _onArrived = onArrived;
        _flight = _flight?.Restart() ?? Tweens.To(() => _progress, Step, 1f, AnimDuration).SetEase(Ease.Linear).OnComplete(Arrive).LinkTo(GameObject);
    }

    private void Step(float progress)
    {
        if (_towardsTarget)
        {
            StepTowardsTarget(progress);
        }
        else
        {
            StepLocal(progress);
        }
    }

    private void Arrive()
    {
        var arrived = _onArrived;
        _onArrived = null;
        arrived?.Invoke();
    }

    private void ReturnOnArrival()
    {
        var pool = _returnPool;
        _returnPool = null;
        pool?.ReturnToPool(_returnTemplate, this);
    }

    private void StepLocal(float progress)
    {
        _progress = progress;
        CachedTransform.LocalPosition = BezierCurve.EvaluateCubic(_startPosition, _firstControlPoint, _secondControlPoint, _endPosition, progress);
        CachedTransform.LocalRotation = Quaternion.Lerp(_startRotation, _endRotation, progress);
    }

    private void StepTowardsTarget(float progress)
    {
        _progress = progress;
        if (_target is null)
        {
            return;
        }

        var target = _target.Position;
        var n = SafeNormalize(Vector3.Cross(target, _startPosition));
        n.Y = MathF.Abs(n.Y);
        var lifted = _startPosition + n;
        _firstControlPoint = Vector3.Lerp(_startPosition, lifted, CurveControlFactor);
        _secondControlPoint = Vector3.Lerp(target, lifted, CurveControlFactor);
        _endPosition = target;
        _endRotation = _target.Rotation;
        CachedTransform.SetPositionAndRotation(
            BezierCurve.EvaluateCubic(_startPosition, _firstControlPoint, _secondControlPoint, _endPosition, progress),
            Quaternion.Lerp(_startRotation, _endRotation, progress));
    }
}
