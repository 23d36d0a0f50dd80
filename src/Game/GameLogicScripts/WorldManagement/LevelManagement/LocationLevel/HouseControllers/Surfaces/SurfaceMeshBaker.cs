using System.Numerics;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// Bakes a surface's placement grid from the quads it is drawn with: the grid spans the quads' extent
/// along the surface's axes, and a tile is part of the surface when the quads cover it: each quarter of
/// it lies in some quad, so a tile across the seam of two quads counts and one half over an opening does not.
/// </summary>
public static class SurfaceMeshBaker
{
    // A whole number of tiles stays whole, and a point this close outside an edge still counts as on it.
    private const float Tolerance = 1e-3f;

    /// <summary>The grid and its world bounds for quads given in world space.</summary>
    public static (SurfaceMesh Mesh, Bounds Bounds) Bake(IReadOnlyList<SurfaceQuad> worldQuads, Vector3 castDirection, float step)
    {
        if (worldQuads.Count == 0 || step <= 0)
        {
            return (new SurfaceMesh(Vector3.Zero, 0, 0, []), default);
        }

        var (right, up) = SurfaceQuadMesh.Axes(castDirection);
        var reference = worldQuads[0].A;
        var planar = worldQuads.Select(q => q.Corners.Select(c => new Vector2(Vector3.Dot(c - reference, right), Vector3.Dot(c - reference, up))).ToArray()).ToList();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var bounds = Bounds.FromPoints(worldQuads.SelectMany(q => q.Corners).ToArray());
        foreach (var corner in planar.SelectMany(c => c))
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }

        var width = (int)MathF.Ceiling(((max.X - min.X) / step) - Tolerance);
        var height = (int)MathF.Ceiling(((max.Y - min.Y) / step) - Tolerance);
        var tiles = new byte[width * height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var centre = min + new Vector2((x + 0.5f) * step, (y + 0.5f) * step);
                var quarter = step / 4f;
                if (Covered(planar, centre + new Vector2(-quarter, -quarter)) && Covered(planar, centre + new Vector2(quarter, -quarter))
                    && Covered(planar, centre + new Vector2(-quarter, quarter)) && Covered(planar, centre + new Vector2(quarter, quarter)))
                {
                    tiles[(x * height) + y] = SurfaceMeshDataComponent.EMPTY_TILE;
                }
            }
        }

        var origin = reference + (right * (min.X + (step / 2f))) + (up * (min.Y + (step / 2f)));
        return (new SurfaceMesh(origin, width, height, tiles), bounds);
    }

    private static bool Covered(List<Vector2[]> quads, Vector2 point) => quads.Any(quad => Inside(quad, point));

    // Inside a convex polygon of either winding, or on its edge.
    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        var winding = MathF.Sign(area);
        if (winding == 0)
        {
            return false;
        }

        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var edge = polygon[(i + 1) % polygon.Length] - a;
            var length = edge.Length();
            if (length < 1e-6f)
            {
                continue;
            }

            var side = winding * ((edge.X * (point.Y - a.Y)) - (edge.Y * (point.X - a.X))) / length;
            if (side < -Tolerance)
            {
                return false;
            }
        }

        return true;
    }
}
