using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// What a solid covers of the ground: a rectangle (turned about Y) widened by a rounding radius, seen from
/// above, and the heights it spans. Positions in the plane are (world X, world Z).
/// </summary>
internal readonly struct Footprint
{
    private const float UprightTolerance = 1e-4f;

    private readonly Vector2 _center;
    private readonly Vector2 _axis;
    private readonly Vector2 _halfExtents;
    private readonly float _rounding;

    private Footprint(Vector2 center, Vector2 axis, Vector2 halfExtents, float rounding, float minY, float maxY)
    {
        _center = center;
        _axis = axis;
        _halfExtents = halfExtents;
        _rounding = rounding;
        MinY = minY;
        MaxY = maxY;
    }

    public float MinY { get; }

    public float MaxY { get; }

    /// <summary>The half size of the footprint's bounding rectangle in world X and Z.</summary>
    public Vector2 BoundsHalfExtents
    {
        get
        {
            var across = new Vector2(-_axis.Y, _axis.X);
            return new Vector2(
                (MathF.Abs(_axis.X) * _halfExtents.X) + (MathF.Abs(across.X) * _halfExtents.Y) + _rounding,
                (MathF.Abs(_axis.Y) * _halfExtents.X) + (MathF.Abs(across.Y) * _halfExtents.Y) + _rounding);
        }
    }

    public Vector2 Center => _center;

    /// <summary>How far a point of the plane lies outside the footprint; 0 inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - _center;
        var local = new Vector2(Vector2.Dot(offset, _axis), Vector2.Dot(offset, new Vector2(-_axis.Y, _axis.X)));
        var outside = Vector2.Max(Vector2.Abs(local) - _halfExtents, Vector2.Zero);
        return MathF.Max(outside.Length() - _rounding, 0f);
    }

    /// <summary>A box of <paramref name="size"/> around <paramref name="center"/> in the space of <paramref name="localToWorld"/>.</summary>
    public static Footprint OfBox(Vector3 center, Vector3 size, Matrix4x4 localToWorld)
    {
        var half = size * 0.5f;
        var worldCenter = Vector3.Transform(center, localToWorld);
        var x = Vector3.TransformNormal(new Vector3(half.X, 0, 0), localToWorld);
        var y = Vector3.TransformNormal(new Vector3(0, half.Y, 0), localToWorld);
        var z = Vector3.TransformNormal(new Vector3(0, 0, half.Z), localToWorld);
        var plane = new Vector2(worldCenter.X, worldCenter.Z);
        var lengthX = new Vector2(x.X, x.Z).Length();
        var upright = MathF.Abs(x.Y) <= UprightTolerance * x.Length() && MathF.Abs(z.Y) <= UprightTolerance * z.Length() && lengthX > 0f;
        if (upright)
        {
            var height = MathF.Abs(y.Y);
            return new Footprint(plane, new Vector2(x.X, x.Z) / lengthX, new Vector2(lengthX, new Vector2(z.X, z.Z).Length()), 0f,
                worldCenter.Y - height, worldCenter.Y + height);
        }

        // Tilted boxes are rare; their bounding box is a safe stand-in.
        var extent = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        return Aligned(worldCenter - extent, worldCenter + extent);
    }

    /// <summary>A standing body: a disc on the floor at <paramref name="foot"/>, as high as a step and more.</summary>
    public static Footprint Disc(Vector3 foot, float radius) =>
        new(new Vector2(foot.X, foot.Z), Vector2.UnitX, Vector2.Zero, radius, foot.Y, foot.Y + 1f);

    public static Footprint Aligned(Vector3 min, Vector3 max)
    {
        var center = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        return new Footprint(new Vector2(center.X, center.Z), Vector2.UnitX, new Vector2(half.X, half.Z), 0f, min.Y, max.Y);
    }

    /// <summary>The ground a collider covers, or null for a collider kind that has no volume to stand on or walk into.</summary>
    public static Footprint? OfCollider(Collider collider)
    {
        var transform = collider.Transform;
        var matrix = transform.LocalToWorld;
        var scale = Vector3.Abs(transform.LossyScale);
        switch (collider)
        {
            case BoxCollider box:
                return OfBox(box.Center, box.Size, matrix);
            case SphereCollider sphere:
            {
                var center = Vector3.Transform(sphere.Center, matrix);
                var radius = MathF.Abs(sphere.Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                return new Footprint(new Vector2(center.X, center.Z), Vector2.UnitX, Vector2.Zero, radius, center.Y - radius, center.Y + radius);
            }
            case CapsuleCollider capsule:
                return OfCapsule(capsule, matrix, scale);
            case MeshCollider mesh when mesh.Vertices.Count > 0:
            {
                var min = new Vector3(float.PositiveInfinity);
                var max = new Vector3(float.NegativeInfinity);
                foreach (var vertex in mesh.Vertices)
                {
                    var world = Vector3.Transform(vertex, matrix);
                    min = Vector3.Min(min, world);
                    max = Vector3.Max(max, world);
                }

                return Aligned(min, max);
            }
            default:
                return null;
        }
    }

    private static Footprint OfCapsule(CapsuleCollider capsule, Matrix4x4 matrix, Vector3 scale)
    {
        var (axis, along, across) = capsule.Direction switch
        {
            CapsuleDirection.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Z => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
        };

        var radius = MathF.Abs(capsule.Radius) * across;
        var halfSegment = MathF.Max((MathF.Abs(capsule.Height) * along * 0.5f) - radius, 0f);
        var center = Vector3.Transform(capsule.Center, matrix);
        var direction = Vector3.TransformNormal(axis, matrix);
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var reach = direction * halfSegment;
        var flat = new Vector2(reach.X, reach.Z);
        var flatLength = flat.Length();
        var planeAxis = flatLength > UprightTolerance ? flat / flatLength : Vector2.UnitX;
        var height = MathF.Abs(reach.Y) + radius;
        return new Footprint(new Vector2(center.X, center.Z), planeAxis, new Vector2(flatLength, 0f), radius, center.Y - height, center.Y + height);
    }
}
