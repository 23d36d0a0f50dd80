using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A coarse guess at how much of each part of a pass's view its smaller opaque draws cover, and from it how
/// much of a large draw will show. Each small draw counts as the square its bounding sphere spans on the
/// screen, shrunk to about the area of what it is: good enough to tell a wall seen across an empty room
/// from one behind shelves full of goods.
/// </summary>
internal sealed class CoverEstimate
{
    private const int Columns = 32;
    private const int Rows = 18;
    private const float CellWidth = 2f / Columns;
    private const float CellHeight = 2f / Rows;
    private const float CellArea = CellWidth * CellHeight;

    // A box's outline on the screen is about half the square around its bounding sphere.
    private const float OutlineScale = 0.7f;

    private readonly float[] _cover = new float[Columns * Rows];

    // Shown cells summed over the rectangle from the first cell to each one, one row and column of zeros ahead.
    private readonly float[] _shownSums = new float[(Columns + 1) * (Rows + 1)];

    public void Clear() => Array.Clear(_cover);

    /// <summary>Counts a small draw's bounds in the view of <paramref name="viewProjection"/>, whose projection scales height and width so.</summary>
    public void Add(in Bounds bounds, in Matrix4x4 viewProjection, float heightScale, float widthScale)
    {
        var c = bounds.Center;
        var w = (c.X * viewProjection.M14) + (c.Y * viewProjection.M24) + (c.Z * viewProjection.M34) + viewProjection.M44;
        var radius = bounds.Extents.Length();
        if (w <= radius)
        {
            return;
        }

        var x = ((c.X * viewProjection.M11) + (c.Y * viewProjection.M21) + (c.Z * viewProjection.M31) + viewProjection.M41) / w;
        var y = ((c.X * viewProjection.M12) + (c.Y * viewProjection.M22) + (c.Z * viewProjection.M32) + viewProjection.M42) / w;
        float halfX = OutlineScale * radius * widthScale / w, halfY = OutlineScale * radius * heightScale / w;
        if (!Clip(new ScreenArea(x - halfX, y - halfY, x + halfX, y + halfY), out var area))
        {
            return;
        }

        var (c0, c1, r0, r1) = Cells(area);
        for (var r = r0; r <= r1; r++)
        {
            var h = Overlap(area.MinY, area.MaxY, -1f + (r * CellHeight), CellHeight);
            for (var col = c0; col <= c1; col++)
            {
                _cover[(r * Columns) + col] += h * Overlap(area.MinX, area.MaxX, -1f + (col * CellWidth), CellWidth) / CellArea;
            }
        }
    }

    /// <summary>Ends the counting: from here on <see cref="ShownShare"/> answers.</summary>
    public void Seal()
    {
        for (var r = 0; r < Rows; r++)
        {
            var row = 0f;
            for (var c = 0; c < Columns; c++)
            {
                row += MathF.Max(0f, 1f - _cover[(r * Columns) + c]);
                _shownSums[((r + 1) * (Columns + 1)) + c + 1] = _shownSums[(r * (Columns + 1)) + c + 1] + row;
            }
        }
    }

    /// <summary>The share, over the cells the area reaches within the view, that no counted draw covers; none when it is out of view.</summary>
    public float ShownShare(in ScreenArea area)
    {
        if (!Clip(area, out var clipped))
        {
            return 0f;
        }

        var (c0, c1, r0, r1) = Cells(clipped);
        var stride = Columns + 1;
        var shown = _shownSums[((r1 + 1) * stride) + c1 + 1] - _shownSums[(r0 * stride) + c1 + 1] - _shownSums[((r1 + 1) * stride) + c0] + _shownSums[(r0 * stride) + c0];
        return shown / ((c1 - c0 + 1) * (r1 - r0 + 1));
    }

    private static bool Clip(in ScreenArea area, out ScreenArea clipped)
    {
        clipped = new ScreenArea(MathF.Max(area.MinX, -1f), MathF.Max(area.MinY, -1f), MathF.Min(area.MaxX, 1f), MathF.Min(area.MaxY, 1f));
        return clipped.MinX < clipped.MaxX && clipped.MinY < clipped.MaxY;
    }

    private static (int C0, int C1, int R0, int R1) Cells(in ScreenArea area) =>
        (Cell(area.MinX, CellWidth, Columns), Cell(area.MaxX, CellWidth, Columns), Cell(area.MinY, CellHeight, Rows), Cell(area.MaxY, CellHeight, Rows));

    private static int Cell(float at, float size, int count) => Math.Clamp((int)((at + 1f) / size), 0, count - 1);

    private static float Overlap(float min, float max, float cellMin, float size) => MathF.Max(0f, MathF.Min(max, cellMin + size) - MathF.Max(min, cellMin));
}
