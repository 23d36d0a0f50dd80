using System.Numerics;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// A path of cubic Bezier segments in the local space of its object: anchor, handle, handle, anchor, ...
/// Street traffic walks it at a near-constant speed with <see cref="Advance"/>; t runs from 0 at the first
/// anchor to 1 at the last, each segment taking an equal share.
/// </summary>
public sealed class BezierCurve : Component, CurveSocketOwner
{
    private const float MinHandleLength = 0.15f;
    private const float MinHandleLengthSq = MinHandleLength * MinHandleLength;
    private const float MinInsertDistanceSq = 0.045f;
    private const float SocketHandleLength = 16f;
    private const float ClosestPointMaxDistanceSq = 9f;
    private const float ClosestPointSearchStep = 0.1f;
    private const int ClosestPointSearchSteps = 3;

    private Action? _changed;

    [DataField]
    private List<Vector3> _points = [];

    [DataField]
    private List<float> _perAnchorNormalsAngle = [];

    [DataField]
    private List<ControlMode> _perAnchorControlModes = [];

    [DataField]
    private float _autoControlLength = 1f;

    [DataField]
    private ConnectSocket? _firstPointConnectSocket;

    [DataField]
    private ConnectSocket? _lastPointConnectSocket;

    private Transform? _cachedTransform;

    /// <summary>Raised after an edit that is not silent.</summary>
    public event Action? Changed
    {
        add => AddChangedHandler(value);
        remove => RemoveChangedHandler(value);
    }

    // Evaluating before Initialize still answers in the object's own space instead of failing.
    private Transform CurveTransform => _cachedTransform ?? Transform;

    /// <summary>Safe to repeat: traffic calls it every time it puts something on the path.</summary>
    public void Initialize()
    {
        _cachedTransform = Transform;
        if (_firstPointConnectSocket is not null && _firstPointConnectSocket.IsFree())
        {
            _firstPointConnectSocket.TryConnect(this);
        }

        if (_lastPointConnectSocket is not null && _lastPointConnectSocket.IsFree())
        {
            _lastPointConnectSocket.TryConnect(this);
        }

        // Fewer than four points hold no whole segment, and nothing could be evaluated on them.
        if (_points is null || _points.Count < 4)
        {
            _points = [new Vector3(0, 0, 0), new Vector3(0, 0, 1), new Vector3(0, 0, 3), new Vector3(0, 0, 4)];
            _perAnchorNormalsAngle = [0f, 0f];
            _perAnchorControlModes = [ControlMode.Aligned, ControlMode.Aligned];
        }
    }

    public int GetSegmentCount() => _points.Count / 3;

    public Vector3 GetPoint(float t) => PointAt(t, CurveTransform.LocalToWorld);

    /// <summary>The derivative with respect to the segment's own parameter, in world space without translation.</summary>
    public Vector3 GetTangent(float t) => TangentAt(t, CurveTransform.LocalToWorld);

    public Vector3 GetDirection(float t) => Vector3.Normalize(GetTangent(t));

    /// <summary>
    /// Moves t on by about <paramref name="distance"/> units of arc length, in <paramref name="steps"/> tangent
    /// evaluations. Not clamped: callers stop at t ≥ 1. A zero tangent sends t past 1, ending the walk.
    /// </summary>
    public void Advance(ref float t, float distance, int steps) => Advance(ref t, distance, steps, CurveTransform.LocalToWorld);

    /// <summary>The sampled t whose point is nearest to <paramref name="worldPoint"/>, or −1 when the path never comes within 3 units.</summary>
    public float FindClosestT(Vector3 worldPoint)
    {
        var toWorld = CurveTransform.LocalToWorld;
        var t = 0f;
        var best = -1f;
        var bestSq = float.MaxValue;
        while (t < 1f)
        {
            var d = Vector3.DistanceSquared(PointAt(t, toWorld), worldPoint);
            if (d < bestSq)
            {
                best = t;
                bestSq = d;
            }

            Advance(ref t, ClosestPointSearchStep, ClosestPointSearchSteps, toWorld);
        }

        return bestSq > ClosestPointMaxDistanceSq ? -1f : best;
    }

    public float GetNormalAngle(float t)
    {
        if (t >= 1f)
        {
            return _perAnchorNormalsAngle[GetSegmentCount()];
        }

        var v = Math.Clamp(t, 0f, 1f) * GetSegmentCount();
        var segment = Math.Min((int)v, GetSegmentCount() - 1);
        return float.Lerp(_perAnchorNormalsAngle[segment], _perAnchorNormalsAngle[segment + 1], v - segment);
    }

    public static Vector3 EvaluateCubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        var s = 1f - u;
        return (s * s * s * p0) + (3f * s * s * u * p1) + (3f * s * u * u * p2) + (u * u * u * p3);
    }

    public static Vector3 EvaluateCubicDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        var s = 1f - u;
        return (3f * s * s * (p1 - p0)) + (6f * s * u * (p2 - p1)) + (3f * u * u * (p3 - p2));
    }

    /// <summary>De Casteljau at u: the two halves of the cubic, each as its four points.</summary>
    public static (Vector3[] First, Vector3[] Second) SplitCubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        var q0 = Vector3.Lerp(p0, p1, u);
        var q1 = Vector3.Lerp(p1, p2, u);
        var q2 = Vector3.Lerp(p2, p3, u);
        var r0 = Vector3.Lerp(q0, q1, u);
        var r1 = Vector3.Lerp(q1, q2, u);
        var s = Vector3.Lerp(r0, r1, u);
        return ([p0, q0, r0, s], [s, r1, q2, p3]);
    }

    public static float ApproximateCubicLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        ((Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3)) * 0.5f) + Vector3.Distance(p0, p3);

    /// <summary>The anchor that a point index belongs to: itself, or the anchor its handle hangs on.</summary>
    public static int GetAnchorIndex(int index) =>
        index % 3 == 0 ? index : (index + 1) % 3 == 0 ? index + 1 : index - 1;

    public Vector3 GetControlPoint(int index) => _points[index];

    public ControlMode GetControlMode(int index) => _perAnchorControlModes[GetAnchorIndex(index) / 3];

    public float GetAnchorNormalAngle(int index) => _perAnchorNormalsAngle[GetAnchorIndex(index) / 3];

    public float GetAutoControlLength() => _autoControlLength;

    public ConnectSocket? GetFirstSocket() => _firstPointConnectSocket;

    public Vector3 ToWorld(Vector3 localPoint) => CurveTransform.TransformPoint(localPoint);

    public bool IsNearerToStart(Vector3 localPoint) =>
        Vector3.DistanceSquared(localPoint, _points[0]) < Vector3.DistanceSquared(localPoint, _points[^1]);

    /// <summary>Safe from any thread: the handler list is replaced whole, retrying until no other change slipped in.</summary>
    public void AddChangedHandler(Action? handler)
    {
        Action? current;
        do
        {
            current = _changed;
        }
        while (Interlocked.CompareExchange(ref _changed, (Action?)Delegate.Combine(current, handler), current) != current);
    }

    public void RemoveChangedHandler(Action? handler)
    {
        Action? current;
        do
        {
            current = _changed;
        }
        while (Interlocked.CompareExchange(ref _changed, (Action?)Delegate.Remove(current, handler), current) != current);
    }

    public void SetControlPoint(int index, Vector3 point, bool silent)
    {
        var anchorIndex = GetAnchorIndex(index);
        if (index == anchorIndex)
        {
            var offset = point - _points[index];
            _points[index] = point;
            if (GetControlMode(index) == ControlMode.Automatic)
            {
                AutoSetAround(index);
            }
            else
            {
                if (index > 0)
                {
                    _points[index - 1] += offset;
                }

                if (index + 1 < _points.Count)
                {
                    _points[index + 1] += offset;
                }
            }
        }
        else
        {
            SetHandle(index, anchorIndex, point);
        }

        if (!silent)
        {
            RaiseChanged();
        }
    }

    /// <summary>Stores the mode of the index's anchor and puts its handles in line with it. Raises no event.</summary>
    public void SetControlMode(int index, ControlMode mode)
    {
        var anchorIndex = GetAnchorIndex(index);
        _perAnchorControlModes[anchorIndex / 3] = mode;
        EnforceMode(anchorIndex);
    }

    public void SetAnchorNormalAngle(int index, float degrees)
    {
        var angle = degrees % 360f;
        var entry = GetAnchorIndex(index) / 3;
        if (angle == _perAnchorNormalsAngle[entry])
        {
            return;
        }

        _perAnchorNormalsAngle[entry] = angle;
        RaiseChanged();
    }

    /// <summary>Rebuilds every anchor's handles for the new factor. Raises no event.</summary>
    public void SetAutoControlLength(float value)
    {
        if (value == _autoControlLength)
        {
            return;
        }

        _autoControlLength = value;
        for (var i = 0; i < _points.Count; i += 3)
        {
            EnforceMode(i);
        }
    }

    public void AddCurveAtEnd(Vector3 point)
    {
        var last = _points[^1];
        var mode = _perAnchorControlModes[^1];
        var handleStart = last + ContinuationOffset(last, _points[^2], point, mode);
        _points.Add(handleStart);
        _points.Add((point + handleStart) * 0.5f);
        _points.Add(point);
        _perAnchorNormalsAngle.Add(_perAnchorNormalsAngle[^1]);
        _perAnchorControlModes.Add(mode);
        if (mode == ControlMode.Automatic)
        {
            AutoSetAround(_points.Count - 1);
        }

        SetLastSocket(null);
        RaiseChanged();
    }

    public void AddCurveAtStart(Vector3 point)
    {
        var first = _points[0];
        var mode = _perAnchorControlModes[0];
        var handleEnd = first + ContinuationOffset(first, _points[1], point, mode);
        _points.InsertRange(0, [point, (point + handleEnd) * 0.5f, handleEnd]);
        _perAnchorNormalsAngle.Insert(0, _perAnchorNormalsAngle[0]);
        _perAnchorControlModes.Insert(0, mode);
        if (mode == ControlMode.Automatic)
        {
            AutoSetAround(0);
        }

        SetFirstSocket(null);
        RaiseChanged();
    }

    /// <summary>Adds an anchor at <paramref name="point"/> inside the segment that holds t, keeping the segment's shape where it can.</summary>
    public void InsertAnchor(Vector3 point, float t)
    {
        if (t >= 1f)
        {
            AddCurveAtEnd(point);
            return;
        }

        if (t <= 0f)
        {
            AddCurveAtStart(point);
            return;
        }

        var c = FindSegment(t, out var u);
        var entry = c / 3;
        var mode = _perAnchorControlModes[entry];
        var angle = LerpAngle(_perAnchorNormalsAngle[entry], _perAnchorNormalsAngle[entry + 1], u);

        if (mode == ControlMode.Automatic)
        {
            _points.InsertRange(c + 2, [Vector3.Zero, point, Vector3.Zero]);
            _perAnchorNormalsAngle.Insert(entry + 1, angle);
            _perAnchorControlModes.Insert(entry + 1, ControlMode.Automatic);
            AutoSetAround(c + 3);
            RaiseChanged();
            return;
        }

        // An anchor on top of an existing one would leave a segment with no length.
        if (Vector3.DistanceSquared(point, _points[c]) < MinInsertDistanceSq || Vector3.DistanceSquared(point, _points[c + 3]) < MinInsertDistanceSq)
        {
            return;
        }

        var (a, b) = SplitCubic(_points[c], _points[c + 1], _points[c + 2], _points[c + 3], u);
        _points.InsertRange(c + 2, [a[2], b[0], b[1]]);
        _perAnchorNormalsAngle.Insert(entry + 1, angle);
        _perAnchorControlModes.Insert(entry + 1, mode);
        SetControlPoint(c + 1, a[1], true);
        SetControlPoint(c + 5, b[2], true);
        SetControlPoint(c + 3, point, true);
        if (mode == ControlMode.Mirrored)
        {
            var length = (Vector3.Distance(a[2], point) + Vector3.Distance(b[1], point)) * 0.5f;
            SetControlPoint(c + 4, point + (SafeNormalize(b[1] - point) * length), true);
        }

        RaiseChanged();
    }

    public void SetFirstSocket(ConnectSocket? socket)
    {
        _firstPointConnectSocket?.Release(this);
        _firstPointConnectSocket = socket;
        if (socket is null)
        {
            return;
        }

        if (socket.IsFree())
        {
            socket.TryConnect(this);
        }

        SetControlMode(0, ControlMode.Aligned);
        FollowSocket(socket, 0, 1);
    }

    public void SetLastSocket(ConnectSocket? socket)
    {
        _lastPointConnectSocket?.Release(this);
        _lastPointConnectSocket = socket;
        if (socket is null)
        {
            return;
        }

        if (socket.IsFree())
        {
            socket.TryConnect(this);
        }

        SetControlMode(_points.Count - 1, ControlMode.Aligned);
        FollowSocket(socket, _points.Count - 1, _points.Count - 2);
    }

    public void OnSocketMoved(ConnectSocket socket)
    {
        if (ReferenceEquals(socket, _firstPointConnectSocket))
        {
            FollowSocket(socket, 0, 1);
        }

        if (ReferenceEquals(socket, _lastPointConnectSocket))
        {
            FollowSocket(socket, _points.Count - 1, _points.Count - 2);
        }
    }

    // The object does not move during one call, so its matrix is built once rather than per evaluation.
    private void Advance(ref float t, float distance, int steps, in Matrix4x4 toWorld)
    {
        if (steps <= 0)
        {
            return;
        }

        var step = distance / (steps * GetSegmentCount());
        for (var i = 0; i < steps; i++)
        {
            var speed = TangentAt(t, toWorld).Length();
            // Without the guard a zero distance on a zero tangent would make t NaN, and such a walk would never end.
            t = speed > 0f ? t + (step / speed) : float.PositiveInfinity;
        }
    }

    private Vector3 PointAt(float t, in Matrix4x4 toWorld)
    {
        var i = FindSegment(t, out var u);
        return Vector3.Transform(EvaluateCubic(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], u), toWorld);
    }

    private Vector3 TangentAt(float t, in Matrix4x4 toWorld)
    {
        var i = FindSegment(t, out var u);
        return Vector3.TransformNormal(EvaluateCubicDerivative(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], u), toWorld);
    }

    /// <summary>The first point index of the segment that holds t, and the segment's own parameter there.</summary>
    private int FindSegment(float t, out float u)
    {
        if (t >= 1f)
        {
            u = 1f;
            return _points.Count - 4;
        }

        var segments = GetSegmentCount();
        var v = Math.Clamp(t, 0f, 1f) * segments;
        var segment = (int)v;
        u = v - segment;
        // t just below 1 can round up to the segment count; it still belongs to the last segment.
        if (segment >= segments)
        {
            segment = segments - 1;
            u = 1f;
        }

        return segment * 3;
    }

    private void SetHandle(int index, int anchorIndex, Vector3 point)
    {
        var anchor = _points[anchorIndex];
        if (Vector3.DistanceSquared(anchor, point) < MinHandleLengthSq)
        {
            var away = point - anchor;
            if (away == Vector3.Zero)
            {
                // Dropped exactly onto its anchor: keep the side the handle was on.
                away = _points[index] - anchor;
            }

            if (away != Vector3.Zero)
            {
                point = anchor + (Vector3.Normalize(away) * MinHandleLength);
            }
        }

        _points[index] = point;

        var opposite = index > anchorIndex ? index - 2 : index + 2;
        var mode = GetControlMode(anchorIndex);
        if (opposite < 0 || opposite >= _points.Count || mode == ControlMode.Free)
        {
            return;
        }

        var length = mode switch
        {
            ControlMode.Mirrored => Vector3.Distance(anchor, point),
            ControlMode.Aligned => Vector3.Distance(_points[opposite], anchor),
            _ => 0f,
        };
        _points[opposite] = anchor + (SafeNormalize(anchor - point) * length);
    }

    private void EnforceMode(int anchorIndex)
    {
        var mode = _perAnchorControlModes[anchorIndex / 3];
        if (mode == ControlMode.Free)
        {
            return;
        }

        if (mode == ControlMode.Automatic)
        {
            AutoSetAround(anchorIndex);
            return;
        }

        if (anchorIndex == 0 || anchorIndex == _points.Count - 1)
        {
            return;
        }

        var anchor = _points[anchorIndex];
        var away = anchor - _points[anchorIndex - 1];
        if (mode == ControlMode.Aligned)
        {
            // A handle lying on its anchor gives no direction to align to; the other one stays as it is.
            if (away == Vector3.Zero)
            {
                return;
            }

            away = Vector3.Normalize(away) * Vector3.Distance(_points[anchorIndex + 1], anchor);
        }

        _points[anchorIndex + 1] = anchor + away;
    }

    private void AutoSetAround(int anchorIndex)
    {
        if (anchorIndex - 3 >= 0 && _perAnchorControlModes[(anchorIndex - 3) / 3] == ControlMode.Automatic)
        {
            AutoSetAnchorControls(anchorIndex - 3);
        }

        AutoSetAnchorControls(anchorIndex);

        if (anchorIndex + 3 < _points.Count && _perAnchorControlModes[(anchorIndex + 3) / 3] == ControlMode.Automatic)
        {
            AutoSetAnchorControls(anchorIndex + 3);
        }
    }

    private void AutoSetAnchorControls(int anchorIndex)
    {
        var anchor = _points[anchorIndex];
        var direction = Vector3.Zero;
        var before = 0f;
        var after = 0f;
        if (anchorIndex - 3 >= 0)
        {
            var previous = _points[anchorIndex - 3];
            direction += SafeNormalize(previous - anchor);
            before = Vector3.Distance(previous, anchor);
        }

        if (anchorIndex + 3 < _points.Count)
        {
            var next = _points[anchorIndex + 3];
            direction -= SafeNormalize(next - anchor);
            after = -Vector3.Distance(next, anchor);
        }

        direction = SafeNormalize(direction);
        if (anchorIndex - 1 >= 0)
        {
            _points[anchorIndex - 1] = anchor + (direction * before * _autoControlLength);
        }

        if (anchorIndex + 1 < _points.Count)
        {
            _points[anchorIndex + 1] = anchor + (direction * after * _autoControlLength);
        }
    }

    private void FollowSocket(ConnectSocket socket, int anchorIndex, int handleIndex)
    {
        var transform = CurveTransform;
        var local = transform.InverseTransformPoint(socket.Transform.Position);
        // The handle is stored in the path's space, so the socket's forward is turned into it as well.
        var forward = transform.InverseTransformDirection(socket.Transform.Forward);
        SetControlPoint(anchorIndex, local, false);
        SetControlPoint(handleIndex, local + (SocketHandleLength * forward), false);
    }

    private static Vector3 ContinuationOffset(Vector3 anchor, Vector3 handle, Vector3 target, ControlMode mode) =>
        mode is ControlMode.Mirrored or ControlMode.Automatic
            ? anchor - handle
            : SafeNormalize(anchor - handle) * Vector3.Distance(anchor, target) * 0.5f;

    private static Vector3 SafeNormalize(Vector3 value) => value == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(value);

    /// <summary>Interpolates between two angles in degrees along the shorter way round.</summary>
    private static float LerpAngle(float from, float to, float u)
    {
        var delta = (to - from) % 360f;
        if (delta < 0f)
        {
            delta += 360f;
        }

        if (delta > 180f)
        {
            delta -= 360f;
        }

        return from + (delta * u);
    }

    private void RaiseChanged() => Volatile.Read(ref _changed)?.Invoke();
}
