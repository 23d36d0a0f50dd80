using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A flat-faced mesh with its corners shared: one vertex per distinct position and colour (a box's 24
/// become 8), the triangles renumbered onto them. Each face, the triangles of one plane around a shared
/// corner, also gets a corner of its own that carries the face's normal, and its triangles start at that
/// corner: a renderer that lights a face once takes the light from a triangle's first corner. A face
/// copies a corner only where every corner it could own is another face's already.
/// </summary>
public sealed class WeldedMesh
{
    private WeldedMesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] triangles)
    {
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Triangles = triangles;
    }

    public Vector3[] Positions { get; }

    /// <summary>A face's normal at the corner it owns; elsewhere the normal of a face the corner belongs to.</summary>
    public Vector3[] Normals { get; }

    /// <summary>The vertices' colours, or none when the mesh has none.</summary>
    public Color[] Colors { get; }

    public int[] Triangles { get; }

    /// <summary>Welds the triangles <paramref name="triangles"/> of <paramref name="mesh"/>, whose corners carry their face's normal.</summary>
    public static WeldedMesh Build(Mesh mesh, int[] triangles)
    {
        var colored = mesh.Colors.Length == mesh.Vertices.Length;
        var index = new Dictionary<(Vector3, Color), int>();
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var welded = new int[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var v = triangles[i];
            var key = (mesh.Vertices[v], colored ? mesh.Colors[v] : default);
            if (!index.TryGetValue(key, out var at))
            {
                at = positions.Count;
                index[key] = at;
                positions.Add(key.Item1);
                colors.Add(key.Item2);
            }

            welded[i] = at;
        }

        var faces = Faces(mesh, triangles, welded);
        var owners = Match(faces, positions.Count);
        var normals = new Vector3[positions.Count];
        for (var t = 0; t < welded.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                if (normals[welded[t + k]] == Vector3.Zero)
                {
                    normals[welded[t + k]] = mesh.Normals[triangles[t]];
                }
            }
        }

        for (var f = 0; f < faces.Count; f++)
        {
            var face = faces[f];
            var corner = owners[f];
            if (corner < 0)
            {
                // Every corner this face could own belongs to another face: it owns a copy of one.
                corner = positions.Count;
                positions.Add(positions[face.Corners[0]]);
                colors.Add(colors[face.Corners[0]]);
                Array.Resize(ref normals, positions.Count);
                foreach (var t in face.Triangles)
                {
                    for (var k = 0; k < 3; k++)
                    {
                        if (welded[t + k] == face.Corners[0])
                        {
                            welded[t + k] = corner;
                        }
                    }
                }
            }

            normals[corner] = face.Normal;
            foreach (var t in face.Triangles)
            {
                // Turned, not flipped, so that the triangle keeps its front.
                while (welded[t] != corner)
                {
                    (welded[t], welded[t + 1], welded[t + 2]) = (welded[t + 1], welded[t + 2], welded[t]);
                }
            }
        }

        return new WeldedMesh([.. positions], normals, colored ? [.. colors] : [], welded);
    }

    // Triangles of one plane (the same normal and distance from the origin) join a face while some corner
    // is common to all of them: a box's side is one face of two triangles, a fan one face around its hub.
    private static List<Face> Faces(Mesh mesh, int[] triangles, int[] welded)
    {
        var byPlane = new Dictionary<(int, int, int, int), List<Face>>();
        var faces = new List<Face>();
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var normal = mesh.Normals[triangles[t]];
            var plane = Vector3.Dot(normal, mesh.Vertices[triangles[t]]);
            var key = (Quantise(normal.X), Quantise(normal.Y), Quantise(normal.Z), Quantise(plane));
            if (!byPlane.TryGetValue(key, out var planeFaces))
            {
                planeFaces = [];
                byPlane[key] = planeFaces;
            }

            Face? joined = null;
            foreach (var face in planeFaces)
            {
                if (face.TryJoin(t, welded))
                {
                    joined = face;
                    break;
                }
            }

            if (joined is null)
            {
                var face = new Face(normal, t, welded);
                planeFaces.Add(face);
                faces.Add(face);
            }
        }

        return faces;
    }

    private static int Quantise(float value) => (int)MathF.Round(value * 1e4f);

    // The most faces each given a corner of its candidates that no other face has: augmenting paths
    // (Kuhn's algorithm) over a handful of candidates a face. The owner of each face, or -1.
    private static int[] Match(List<Face> faces, int cornerCount)
    {
        var ownerOf = new int[cornerCount];
        Array.Fill(ownerOf, -1);
        var seen = new int[cornerCount];
        var round = 0;
        for (var f = 0; f < faces.Count; f++)
        {
            round++;
            Augment(f, faces, ownerOf, seen, round);
        }

        var owners = new int[faces.Count];
        Array.Fill(owners, -1);
        for (var corner = 0; corner < cornerCount; corner++)
        {
            if (ownerOf[corner] >= 0)
            {
                owners[ownerOf[corner]] = corner;
            }
        }

        return owners;
    }

    private static bool Augment(int face, List<Face> faces, int[] ownerOf, int[] seen, int round)
    {
        foreach (var corner in faces[face].Corners)
        {
            if (seen[corner] == round)
            {
                continue;
            }

            seen[corner] = round;
            if (ownerOf[corner] < 0 || Augment(ownerOf[corner], faces, ownerOf, seen, round))
            {
                ownerOf[corner] = face;
                return true;
            }
        }

        return false;
    }

    /// <summary>Triangles of one plane and the corners they all share, which the face may own.</summary>
    private sealed class Face
    {
        public Face(Vector3 normal, int triangle, int[] welded)
        {
            Normal = normal;
            Triangles.Add(triangle);
            Corners.AddRange([welded[triangle], welded[triangle + 1], welded[triangle + 2]]);
        }

        public Vector3 Normal { get; }

        public List<int> Triangles { get; } = [];

        public List<int> Corners { get; } = [];

        public bool TryJoin(int triangle, int[] welded)
        {
            var shared = Corners.FindAll(c => c == welded[triangle] || c == welded[triangle + 1] || c == welded[triangle + 2]);
            if (shared.Count == 0)
            {
                return false;
            }

            Corners.Clear();
            Corners.AddRange(shared);
            Triangles.Add(triangle);
            return true;
        }
    }
}
