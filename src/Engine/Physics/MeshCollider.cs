using System.Numerics;
using Engine.Core;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A collider made from triangles. A static one collides with its triangles as they are; a convex
/// one, or one that belongs to a rigid body, uses the convex hull of its vertices. A triangle is solid
/// from the side its corners run anticlockwise (the right-hand normal); rays from behind pass it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];
    private bool _convex;

    public bool Convex
    {
        get => _convex;
        set => SetShapeValue(ref _convex, value);
    }

    public IReadOnlyList<Vector3> Vertices => _vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    public void SetMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles)
    {
        if (triangles.Count % 3 != 0)
        {
            throw new ArgumentException("A triangle list needs three indices per triangle.", nameof(triangles));
        }

        foreach (var index in triangles)
        {
            if (index < 0 || index >= vertices.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(triangles), index, "A triangle names a vertex the mesh does not have.");
            }
        }

        _vertices = [.. vertices];
        _triangles = [.. triangles];
        ShapeChanged();
    }

    internal override void CreateShapes(ShapePlacement placement, bool onRigidbody, List<RigidBodyShape> shapes)
    {
        if (_vertices.Length == 0)
        {
            return;
        }

        var placed = new JVector[_vertices.Length];
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = placement.Place(_vertices[i]).ToJitter();
        }

        if (_convex || onRigidbody || _triangles.Length == 0)
        {
            if (!_convex && onRigidbody && _triangles.Length > 0)
            {
                Log.Warning(PhysicsMessages.MeshOnRigidbody, GameObject.Name);
            }

            AddHull(placed, shapes);
            return;
        }

        var mesh = new TriangleMesh(placed, _triangles, true);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            shapes.Add(new ColliderTriangleShape(this, mesh, i));
        }
    }

    private void AddHull(JVector[] placed, List<RigidBodyShape> shapes)
    {
        try
        {
            shapes.Add(new ColliderShape(this, new PointCloudShape(placed), JVector.Zero, JMatrix.Identity));
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            Log.Warning(PhysicsMessages.MeshWithoutVolume, GameObject.Name);
        }
    }
}
