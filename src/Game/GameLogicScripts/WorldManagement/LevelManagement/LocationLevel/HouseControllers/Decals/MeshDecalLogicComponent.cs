using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

/// <summary>
/// Cuts out the triangles of the surface meshes that fall inside the decal's box and makes them the
/// decal's own mesh, lifted a little off the surface so that it is drawn, and hit by the look ray, in front.
/// </summary>
public sealed class MeshDecalLogicComponent : EntityLogicComponent
{
    private readonly List<Vector3> _polygon = [];
    private readonly List<Vector3> _clipped = [];
    private MeshDecalDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<MeshDecalDataComponent>(this);

    /// <summary>Made empty on the first call, so that a view can take it before the decal is built.</summary>
    public Mesh GetMesh() => _data.GeneratedMesh ??= new Mesh(string.Format(HouseConstants.DecalMeshNameFormat, Entity.Name));

    /// <summary>The offset is in metres along the surface's normal; without targets the mesh is left empty.</summary>
    public void BuildDecalMesh(float offset, IReadOnlyList<MeshFilter?> targetMeshFilters)
    {
        ArgumentNullException.ThrowIfNull(targetMeshFilters);
        var builder = MeshDecalDataComponent.Builder;
        builder.Clear();
        var mesh = GetMesh();
        var toDecal = Entity.CachedTransform.WorldToLocal;
        foreach (var target in targetMeshFilters)
        {
            if (target?.SharedMesh is not { } source)
            {
                continue;
            }

            var matrix = target.Transform.LocalToWorld * toDecal;
            var vertices = source.Vertices;
            var triangles = source.Triangles;
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                var a = Vector3.Transform(vertices[triangles[t]], matrix);
                var b = Vector3.Transform(vertices[triangles[t + 1]], matrix);
                var c = Vector3.Transform(vertices[triangles[t + 2]], matrix);
                _polygon.Clear();
                _polygon.Add(a);
                _polygon.Add(b);
                _polygon.Add(c);
                if (ClipToBox())
                {
                    builder.AddPolygon(_polygon, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
                }
            }
        }

        // The decal's box looks into the surface along its local z, so its depth scale turns metres into its own units.
        var depth = MathF.Abs(Entity.CachedTransform.LossyScale.Z);
        builder.Push(depth > 0f ? offset / depth : offset);
        builder.ToMesh(mesh);
    }

    /// <summary>Clips the polygon against the box's six sides in turn; true when something is left.</summary>
    private bool ClipToBox()
    {
        foreach (var normal in MeshDecalDataComponent.ClipPlaneNormals)
        {
            ClipAgainst(normal);
            if (_polygon.Count < 3)
            {
                return false;
            }
        }

        return true;
    }

    private void ClipAgainst(Vector3 normal)
    {
        _clipped.Clear();
        for (var i = 0; i < _polygon.Count; i++)
        {
            var current = _polygon[i];
            var next = _polygon[(i + 1) % _polygon.Count];
            var currentSide = Vector3.Dot(normal, current) + MeshDecalDataComponent.HalfSize;
            var nextSide = Vector3.Dot(normal, next) + MeshDecalDataComponent.HalfSize;
            if (currentSide > 0f)
            {
                _clipped.Add(current);
            }

            if ((currentSide > 0f) != (nextSide > 0f))
            {
                _clipped.Add(Vector3.Lerp(current, next, currentSide / (currentSide - nextSide)));
            }
        }

        _polygon.Clear();
        _polygon.AddRange(_clipped);
    }
}
