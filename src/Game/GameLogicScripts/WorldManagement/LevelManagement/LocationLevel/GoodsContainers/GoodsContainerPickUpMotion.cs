using System.Numerics;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>
/// A storekeeper's lift of a box onto its carry point: the box's bounds centre travels to the point while the
/// box turns to the point's rotation; nearer boxes take less of the duration.
/// </summary>
public sealed class GoodsContainerPickUpMotion
{
    private Transform? _box;
    private Transform? _target;
    private Vector3 _boundsCenter;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private float _duration;
    private float _elapsed;
    private bool _started;
    private bool _done;

    public void Start(GoodsContainerLogicComponent container, Transform target, float duration)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(target);
        Reset();
        _box = container.Entity.CachedTransform;
        _target = target;
        _boundsCenter = container.GetBounds().Center;
        _startPosition = _box.Position;
        _startRotation = _box.Rotation;
        var distance = Vector3.Distance(EndPoint(), _startPosition);
        var factor = Math.Clamp(distance / GoodsContainerConstants.PickUpSpeed, GoodsContainerConstants.PickUpMinFactor, GoodsContainerConstants.PickUpMaxFactor);
        _duration = factor * duration;
        _started = true;
    }

    /// <summary>True once the box has arrived; it follows the point while it moves.</summary>
    public bool Tick(float deltaTime)
    {
        if (!_started)
        {
            return false;
        }

        if (_done)
        {
            return true;
        }

        _elapsed += deltaTime;
        var t = _duration > 0f ? Math.Clamp(_elapsed / _duration, 0f, 1f) : 1f;
        _box!.Position = Vector3.Lerp(_startPosition, EndPoint(), t);
        _box.Rotation = Quaternion.Lerp(_startRotation, _target!.Rotation, t);
        _done = _elapsed >= _duration;
        return _done;
    }

    public bool IsDone() => _done;

    public void Reset()
    {
        _box = null;
        _target = null;
        _elapsed = 0f;
        _duration = 0f;
        _started = false;
        _done = false;
    }

    private Vector3 EndPoint() => _target!.TransformPoint(-_boundsCenter);
}
