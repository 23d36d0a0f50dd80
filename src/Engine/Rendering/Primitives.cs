using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Procedural meshes, centred on the origin: a 1 m box, a 10 m plane facing up, a 1 m quad facing −Z (seen
/// from a camera in front of it), a cylinder and a capsule 2 m high with radius 0.5, a sphere 1 m across.
/// </summary>
public static class Primitives
{
    public static Mesh Create(PrimitiveType type) => type switch
    {
        PrimitiveType.Box => CreateBox(Vector3.One),
        PrimitiveType.Plane => CreatePlane(10f, 10f),
        PrimitiveType.Quad => CreateQuad(1f, 1f),
        PrimitiveType.Cylinder => CreateCylinder(0.5f, 2f),
        PrimitiveType.Sphere => CreateSphere(0.5f),
        PrimitiveType.Capsule => CreateCapsule(0.5f, 2f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>An object with a filter and a renderer showing the primitive with <paramref name="material"/>.</summary>
    public static GameObject CreateObject(PrimitiveType type, Material material, string? name = null)
    {
        var gameObject = new GameObject(name ?? type.ToString());
        gameObject.AddComponent<MeshFilter>().SharedMesh = SharedMesh(type);
        gameObject.AddComponent<MeshRenderer>().SharedMaterial = material;
        return gameObject;
    }

    /// <summary>One mesh per primitive type, shared by every object made with <see cref="CreateObject"/>.</summary>
    public static Mesh SharedMesh(PrimitiveType type)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(type, out var mesh))
            {
                mesh = Create(type);
                AddCoarserVersions(type, mesh);
                Shared[type] = mesh;
            }

            return mesh;
        }
    }

    private static readonly Dictionary<PrimitiveType, Mesh> Shared = [];

    /// <summary>
    /// Segments around a round primitive's coarser versions, and the share of the view's height below which
    /// each is drawn: there its outline strays less than about a pixel from the fine one's in a 720-pixel view.
    /// A crowd's heads, limbs and eyes otherwise cost the software rasteriser most of a busy shop's vertices.
    /// </summary>
    private static readonly (int Segments, float Below)[] CoarserLevels = [(12, 0.08f), (8, 0.036f), (6, 0.02f)];

    private static void AddCoarserVersions(PrimitiveType type, Mesh mesh)
    {
        var finer = mesh;
        foreach (var (segments, below) in CoarserLevels)
        {
            Mesh? coarser = type switch
            {
                PrimitiveType.Cylinder => CreateCylinder(0.5f, 2f, segments),
                PrimitiveType.Sphere => CreateSphere(0.5f, segments, Math.Max(4, segments * 2 / 3)),
                PrimitiveType.Capsule => CreateCapsule(0.5f, 2f, segments, Math.Max(2, segments / 3)),
                _ => null,
            };
            if (coarser is null)
            {
                return;
            }

            finer.SetCoarser(coarser, below);
            finer = coarser;
        }
    }

    public static Mesh CreateBox(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // u and v span the face; which way they run only changes the texture's orientation.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, n);
            var v = Vector3.Cross(n, u);
            int Corner(float su, float sv) => b.AddVertex((n + u * su + v * sv) * h, n, new Vector2((su + 1) * 0.5f, (1 - sv) * 0.5f));
            b.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), n);
        }

        return b.Build("Box");
    }

    /// <summary>A flat grid in XZ facing +Y; UVs run 0..1 over the whole plane.</summary>
    public static Mesh CreatePlane(float width, float depth, int subdivisions = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(subdivisions, 1);
        var b = new MeshBuilder();
        var n = subdivisions;
        for (var z = 0; z <= n; z++)
        {
            for (var x = 0; x <= n; x++)
            {
                var u = x / (float)n;
                var v = z / (float)n;
                b.AddVertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, 1 - v));
            }
        }

        for (var z = 0; z < n; z++)
        {
            for (var x = 0; x < n; x++)
            {
                var i = z * (n + 1) + x;
                b.AddQuad(i, i + 1, i + n + 2, i + n + 1, Vector3.UnitY);
            }
        }

        return b.Build("Plane");
    }

    /// <summary>A rectangle in XY facing −Z, so a camera looking along +Z sees its front.</summary>
    public static Mesh CreateQuad(float width, float height)
    {
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        float hw = width * 0.5f, hh = height * 0.5f;
        var a = b.AddVertex(new Vector3(-hw, -hh, 0), n, new Vector2(0, 1));
        var c = b.AddVertex(new Vector3(hw, -hh, 0), n, new Vector2(1, 1));
        var d = b.AddVertex(new Vector3(hw, hh, 0), n, new Vector2(1, 0));
        var e = b.AddVertex(new Vector3(-hw, hh, 0), n, new Vector2(0, 0));
        b.AddQuad(a, c, d, e, n);
        return b.Build("Quad");
    }

    public static Mesh CreateCylinder(float radius, float height, int segments = 24)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var b = new MeshBuilder();
        var hh = height * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var i1 = i + 1;
            var n0 = Around(i, segments);
            var n1 = Around(i1, segments);
            float u0 = i / (float)segments, u1 = i1 / (float)segments;
            var a = b.AddVertex(n0 * radius - Vector3.UnitY * hh, n0, new Vector2(u0, 1));
            var c = b.AddVertex(n1 * radius - Vector3.UnitY * hh, n1, new Vector2(u1, 1));
            var d = b.AddVertex(n1 * radius + Vector3.UnitY * hh, n1, new Vector2(u1, 0));
            var e = b.AddVertex(n0 * radius + Vector3.UnitY * hh, n0, new Vector2(u0, 0));
            b.AddQuad(a, c, d, e, n0 + n1);
        }

        foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            var n = Vector3.UnitY * sign;
            var centre = b.AddVertex(n * hh, n, new Vector2(0.5f, 0.5f));
            for (var i = 0; i < segments; i++)
            {
                var p0 = Around(i, segments);
                var p1 = Around(i + 1, segments);
                var a = b.AddVertex(p0 * radius + n * hh, n, new Vector2(0.5f + p0.X * 0.5f, 0.5f + p0.Z * 0.5f));
                var c = b.AddVertex(p1 * radius + n * hh, n, new Vector2(0.5f + p1.X * 0.5f, 0.5f + p1.Z * 0.5f));
                b.AddTriangle(centre, a, c, n);
            }
        }

        return b.Build("Cylinder");
    }

    public static Mesh CreateSphere(float radius, int segments = 24, int rings = 16)
    {
        var angles = Enumerable.Range(0, rings + 1).Select(r => MathF.PI * r / rings).ToArray();
        return Round("Sphere", radius, segments, angles, _ => 0f);
    }

    /// <summary>A cylinder with hemispherical ends; <paramref name="height"/> is the full length, ends included.</summary>
    public static Mesh CreateCapsule(float radius, float height, int segments = 24, int ringsPerCap = 8)
    {
        var offset = MathF.Max(0f, height * 0.5f - radius);
        var upper = Enumerable.Range(0, ringsPerCap + 1).Select(r => MathF.PI * 0.5f * r / ringsPerCap);
        var lower = Enumerable.Range(0, ringsPerCap + 1).Select(r => MathF.PI * 0.5f + MathF.PI * 0.5f * r / ringsPerCap);
        var angles = upper.Concat(lower).ToArray();
        return Round("Capsule", radius, segments, angles, ring => ring <= ringsPerCap ? offset : -offset);
    }

    private static Vector3 Around(int i, int segments)
    {
        var angle = MathF.Tau * i / segments;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    // Rings of latitude from the top pole down; each ring may be shifted along Y (the capsule's halves).
    private static Mesh Round(string name, float radius, int segments, float[] polarAngles, Func<int, float> ringShift)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var b = new MeshBuilder();
        var first = new int[polarAngles.Length];
        var totalHeight = 2 * (radius + MathF.Abs(ringShift(0)));
        for (var r = 0; r < polarAngles.Length; r++)
        {
            first[r] = b.VertexCount;
            var theta = polarAngles[r];
            var shift = ringShift(r);
            for (var s = 0; s <= segments; s++)
            {
                var phi = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                var p = n * radius + Vector3.UnitY * shift;
                b.AddVertex(p, n, new Vector2(s / (float)segments, 0.5f - p.Y / totalHeight));
            }
        }

        for (var r = 0; r + 1 < polarAngles.Length; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                int a = first[r] + s, c = first[r] + s + 1, d = first[r + 1] + s + 1, e = first[r + 1] + s;
                var facing = b.Normal(a) + b.Normal(c) + b.Normal(d) + b.Normal(e);
                b.AddTriangle(a, c, d, facing);
                b.AddTriangle(a, d, e, facing);
            }
        }

        return b.Build(name);
    }
}
