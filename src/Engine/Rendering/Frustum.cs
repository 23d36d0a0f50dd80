using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>The six planes of a camera's view volume, normals pointing inward.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    private Frustum(Planes planes) => _planes = planes;

    /// <summary>From a (row-vector) view-projection matrix whose clip z runs 0..w, as <see cref="Camera"/> makes.</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var planes = default(Planes);
        planes[0] = Make(c4 + c1);
        planes[1] = Make(c4 - c1);
        planes[2] = Make(c4 + c2);
        planes[3] = Make(c4 - c2);
        planes[4] = Make(c3);
        planes[5] = Make(c4 - c3);
        return new Frustum(planes);
    }

    /// <summary>False only when the box lies wholly outside one plane; boxes near corners may pass, which costs a draw, never a hole.</summary>
    public bool Intersects(Bounds bounds)
    {
        foreach (var plane in _planes)
        {
            var reach = MathF.Abs(plane.Normal.X) * bounds.Extents.X + MathF.Abs(plane.Normal.Y) * bounds.Extents.Y + MathF.Abs(plane.Normal.Z) * bounds.Extents.Z;
            if (Vector3.Dot(plane.Normal, bounds.Center) + plane.D < -reach)
            {
                return false;
            }
        }

        return true;
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    [InlineArray(6)]
    private struct Planes
    {
        private Plane _element;
    }
}
