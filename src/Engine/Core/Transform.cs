using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. The world frame has Y up,
/// X to the right and Z forward, the frame the game's data is authored in; the renderer maps it
/// onto its own. World values are computed on first read and kept until this transform or one above it
/// changes; a change marks the whole subtree stale, so readers pay once per changed transform.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Stale _stale = Stale.All;
    private Matrix4x4 _localToWorld;
    private Matrix4x4 _worldToLocal;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _lossyScale;

    [Flags]
    private enum Stale : byte
    {
        None = 0,
        Matrix = 1,
        Inverse = 2,
        Position = 4,
        Rotation = 8,
        Scale = 16,
        All = Matrix | Inverse | Position | Rotation | Scale,
    }

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Goes up whenever the world pose may have changed since it was last read, so caches of it know when to refresh.</summary>
    internal int WorldVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>Euler angles in degrees, applied Z first, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Core.EulerAngles.FromQuaternion(_localRotation);
        set => LocalRotation = Core.EulerAngles.ToQuaternion(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Row-vector convention: a point p maps to world space as Vector3.Transform(p, LocalToWorld).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if ((_stale & Stale.Matrix) != 0)
            {
                _localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                _stale &= ~Stale.Matrix;
            }

            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            if ((_stale & Stale.Inverse) != 0)
            {
                _worldToLocal = Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                _stale &= ~Stale.Inverse;
            }

            return _worldToLocal;
        }
    }

    public Vector3 Position
    {
        get
        {
            if ((_stale & Stale.Position) != 0)
            {
                _position = Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
                _stale &= ~Stale.Position;
            }

            return _position;
        }

        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if ((_stale & Stale.Rotation) != 0)
            {
                _rotation = Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
                _stale &= ~Stale.Rotation;
            }

            return _rotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Core.EulerAngles.FromQuaternion(Rotation);
        set => Rotation = Core.EulerAngles.ToQuaternion(value);
    }

    /// <summary>The product of the local scales up to the root; exact only without rotated, non-uniform parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if ((_stale & Stale.Scale) != 0)
            {
                _lossyScale = Parent is null ? _localScale : _localScale * Parent.LossyScale;
                _stale &= ~Stale.Scale;
            }

            return _lossyScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 worldTarget)
    {
        var direction = worldTarget - Position;
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }

        Rotation = LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }

    /// <summary>The rotation that turns +Z to <paramref name="forward"/> with +Y as close to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            r = Vector3.Cross(Vector3.UnitX, f);
            if (r.LengthSquared() < 1e-12f)
            {
                r = Vector3.Cross(Vector3.UnitZ, f);
            }
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Re-parents this transform; with <paramref name="keepWorldPose"/> its world pose stays where it is.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ReferenceEquals(ancestor, this))
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        GameObject.MarkTreeChanged();
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        GameObject.HierarchyChanged();
        GameObject.MarkTreeChanged();
        Invalidate();
        SceneObjects.ParentChanged(GameObject, parent is null);

        if (keepWorldPose)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            LocalScale = parent is null ? worldScale : SafeDivide(worldScale, parent.LossyScale);
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The first descendant with the name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? SceneObjects.RootIndexOf(GameObject);

    internal void DetachFromParentForDestroy() => Parent?._children.Remove(this);

    // A stale transform's subtree is stale already: any read below it would have refreshed it on the way.
    private void Invalidate()
    {
        if (_stale == Stale.All)
        {
            return;
        }

        _stale = Stale.All;
        WorldVersion++;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
