/*
 * Turns a codepoint's glyph into closed polygons, reading the raw font bytes on each request.
 * ReadGlyphTables runs once while the font is parsed and keeps the offsets that later calls need.
 * AppendOutline then maps the codepoint to a glyph index, and AppendGlyph finds its bytes and
 * sends them to AppendSimple or AppendComposite. A composite calls AppendGlyph again for each part
 * with a combined transform, so every contour ends up in the one list the caller passed. Points
 * stay in font units until Flatten and AddCurve apply the transform.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Engine.Ui.Text;

/// <summary>Glyph outlines of TrueType ('glyf') fonts, for text painted into pictures; fonts with CFF outlines have none.</summary>
public sealed partial class TrueTypeFont
{
    // Composite glyphs nest; real fonts stay within a few levels, a damaged one must not loop.
    private const int MaxCompositeDepth = 8;
    /// <summary>
    /// Each quadratic curve adds this many points; a higher number gives smoother outlines and
    /// longer contours.
    /// </summary>
    private const int CurveSegments = 6;

    /// <summary>
    /// Adds the codepoint's outline as closed contours, its curves cut into straight pieces and every point
    /// mapped from font units (y up) by <paramref name="transform"/>. A missing glyph adds nothing.
    /// </summary>
    public void AppendOutline(int codepoint, Matrix3x2 transform, List<List<Vector2>> contours)
    {
        // Data is null when the font has no 'loca' or 'glyf' table, so such a font adds nothing
        // instead of failing.
        if (_glyphs.Data is not null && _glyphOfCodepoint.TryGetValue(codepoint, out var glyph))
        {
            AppendGlyph(glyph, transform, contours, 0);
        }
    }

    /// <summary>
    /// ParseTables has already checked that 'head' and 'maxp' exist, so only the two outline tables
    /// may be absent here. The default result, with null Data, marks a font without outlines.
    /// </summary>
    private static GlyphTables ReadGlyphTables(byte[] data, Dictionary<string, int> tables)
    {
        if (!tables.TryGetValue("loca", out var loca) || !tables.TryGetValue("glyf", out var glyf))
        {
            return default;
        }

        // This field of 'head' tells whether 'loca' holds 32-bit offsets (nonzero) or 16-bit ones
        // (zero).
        var longLoca = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(tables["head"] + 50)) != 0;
        int glyphCount = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(tables["maxp"] + 4));
        return new GlyphTables(data, loca, glyf, longLoca, glyphCount);
    }

    /// <summary>
    /// The byte range of a glyph relative to the 'glyf' table. It ends where the next glyph starts,
    /// so 'loca' has one entry more than there are glyphs and the last glyph can be read the same
    /// way.
    /// </summary>
    private (int Start, int End) GlyphRange(int glyph)
    {
        var data = _glyphs.Data!.AsSpan();
        if (_glyphs.LongLoca)
        {
            return ((int)BinaryPrimitives.ReadUInt32BigEndian(data[(_glyphs.Loca + glyph * 4)..]),
                (int)BinaryPrimitives.ReadUInt32BigEndian(data[(_glyphs.Loca + glyph * 4 + 4)..]));
        }

        // Short offsets are stored halved: entries of 50 and 80 mean bytes 100 to 160.
        return (BinaryPrimitives.ReadUInt16BigEndian(data[(_glyphs.Loca + glyph * 2)..]) * 2,
            BinaryPrimitives.ReadUInt16BigEndian(data[(_glyphs.Loca + glyph * 2 + 2)..]) * 2);
    }

    private void AppendGlyph(int glyph, Matrix3x2 transform, List<List<Vector2>> contours, int depth)
    {
        // Part indices come straight from the font data, so the range is checked here for them
        // too. The outer glyph has depth 0, and parts down to depth 8 are still drawn.
        if (glyph < 0 || glyph >= _glyphs.GlyphCount || depth > MaxCompositeDepth)
        {
            return;
        }

        var (start, end) = GlyphRange(glyph);
        // Equal offsets mean a glyph without an outline, such as a space.
        if (end <= start)
        {
            return;
        }

        var data = _glyphs.Data!.AsSpan(_glyphs.Glyf + start, end - start);
        // A negative count marks a composite glyph. The count and the bounding box after it make
        // up the 10-byte header that both readers skip.
        int contourCount = BinaryPrimitives.ReadInt16BigEndian(data);
        if (contourCount >= 0)
        {
            AppendSimple(data, contourCount, transform, contours);
        }
        else
        {
            AppendComposite(data, transform, contours, depth);
        }
    }

    private static void AppendSimple(ReadOnlySpan<byte> data, int contourCount, Matrix3x2 transform, List<List<Vector2>> contours)
    {
        if (contourCount == 0)
        {
            return;
        }

        // Each entry is the index of a contour's last point, so the final entry also gives the
        // number of points.
        var ends = new int[contourCount];
        for (var i = 0; i < contourCount; i++)
        {
            ends[i] = BinaryPrimitives.ReadUInt16BigEndian(data[(10 + i * 2)..]);
        }

        var pointCount = ends[^1] + 1;
        var at = 10 + contourCount * 2;
        // Skips the hinting instructions: a two-byte length, then that many bytes.
        at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
        var flags = new byte[pointCount];
        for (var i = 0; i < pointCount;)
        {
            var flag = data[at++];
            flags[i++] = flag;
            if ((flag & 0x08) != 0)
            {
                // The byte after a repeating flag counts the extra copies, so a 3 fills four
                // entries in all. The bound on i keeps a long run inside the array.
                for (int repeat = data[at++]; repeat > 0 && i < pointCount; repeat--)
                {
                    flags[i++] = flag;
                }
            }
        }

        var points = new Vector2[pointCount];
        // Coordinates are stored as differences from the previous point, all x values before all y
        // values. The first loop must therefore finish before at stands on the y data, and the sum
        // restarts at zero.
        var value = 0;
        for (var i = 0; i < pointCount; i++)
        {
            value += Coordinate(data, ref at, flags[i], 0x02, 0x10);
            points[i].X = value;
        }

        value = 0;
        for (var i = 0; i < pointCount; i++)
        {
            value += Coordinate(data, ref at, flags[i], 0x04, 0x20);
            points[i].Y = value;
        }

        var first = 0;
        foreach (var last in ends)
        {
            // Ends of 3 and 7 give points 0 to 3 and 4 to 7; an end before the contour's first
            // point yields no contour.
            if (last >= first)
            {
                contours.Add(Flatten(points.AsSpan(first, last - first + 1), flags.AsSpan(first, last - first + 1), transform));
            }

            first = last + 1;
        }
    }

    // A short coordinate is one byte with its sign in the flag; a long one two bytes, or none when the flag says "same".
    private static int Coordinate(ReadOnlySpan<byte> data, ref int at, byte flag, byte shortBit, byte sameOrPositiveBit)
    {
        if ((flag & shortBit) != 0)
        {
            var delta = data[at++];
            return (flag & sameOrPositiveBit) != 0 ? delta : -delta;
        }

        if ((flag & sameOrPositiveBit) != 0)
        {
            // The coordinate repeats the previous point's and takes no bytes, so at stays where it
            // is.
            return 0;
        }

        var word = BinaryPrimitives.ReadInt16BigEndian(data[at..]);
        at += 2;
        return word;
    }

    // Walks the contour from an on-curve point (or, when it has none, from between its first and last
    // points); two off-curve points in a row imply the on-curve point halfway between them.
    private static List<Vector2> Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags, Matrix3x2 transform)
    {
        var n = points.Length;
        var startIndex = -1;
        for (var i = 0; i < n && startIndex < 0; i++)
        {
            if ((flags[i] & 0x01) != 0)
            {
                startIndex = i;
            }
        }

        var start = startIndex >= 0 ? points[startIndex] : (points[0] + points[n - 1]) / 2;
        var result = new List<Vector2>(n * 2) { Vector2.Transform(start, transform) };
        var current = start;
        Vector2? control = null;
        // Both walks end on the start point, which closes the contour. With 4 points and
        // startIndex 1 the order is 2, 3, 0, 1; without an on-curve point all n are visited and
        // one extra step returns to the computed start.
        var count = startIndex >= 0 ? n : n + 1;
        for (var k = 0; k < count; k++)
        {
            Vector2 point;
            bool on;
            if (startIndex >= 0)
            {
                var index = (startIndex + 1 + k) % n;
                point = points[index];
                on = (flags[index] & 0x01) != 0;
            }
            else
            {
                on = k == n;
                point = on ? start : points[k];
            }

            if (on)
            {
                if (control is { } c)
                {
                    AddCurve(result, current, c, point, transform);
                }
                else
                {
                    result.Add(Vector2.Transform(point, transform));
                }

                current = point;
                control = null;
            }
            else if (control is { } c)
            {
                // The implied point ends the pending curve and begins the next, whose control is
                // the point just read.
                var mid = (c + point) / 2;
                AddCurve(result, current, c, mid, transform);
                current = mid;
                control = point;
            }
            else
            {
                control = point;
            }
        }

        return result;
    }

    /// <summary>
    /// Samples the quadratic Bézier curve at even steps of t. It starts at s = 1 because the from
    /// point is already in the list, and the last step, t = 1, lands on the end point. At s = 3 the
    /// weights are 0.25, 0.5 and 0.25.
    /// </summary>
    private static void AddCurve(List<Vector2> result, Vector2 from, Vector2 control, Vector2 to, Matrix3x2 transform)
    {
        for (var s = 1; s <= CurveSegments; s++)
        {
            var t = s / (float)CurveSegments;
            var u = 1 - t;
            result.Add(Vector2.Transform(u * u * from + 2 * u * t * control + t * t * to, transform));
        }
    }

    /// <summary>
    /// Reads part records one after another; their optional fields vary in length, so each must be
    /// consumed in order for at to reach the next record.
    /// </summary>
    private void AppendComposite(ReadOnlySpan<byte> data, Matrix3x2 transform, List<List<Vector2>> contours, int depth)
    {
        var at = 10;
        ushort flags;
        do
        {
            flags = BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
            int glyph = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
            at += 4;
            float dx, dy;
            // This flag selects two 16-bit arguments; without it they are two signed bytes.
            if ((flags & 0x0001) != 0)
            {
                dx = BinaryPrimitives.ReadInt16BigEndian(data[at..]);
                dy = BinaryPrimitives.ReadInt16BigEndian(data[(at + 2)..]);
                at += 4;
            }
            else
            {
                dx = (sbyte)data[at];
                dy = (sbyte)data[at + 1];
                at += 2;
            }

            // The part keeps its size unless a flag supplies one scale, separate x and y scales,
            // or a full 2x2 matrix.
            float a = 1, b = 0, c = 0, d = 1;
            if ((flags & 0x0008) != 0)
            {
                a = d = F2Dot14(data, ref at);
            }
            else if ((flags & 0x0040) != 0)
            {
                a = F2Dot14(data, ref at);
                d = F2Dot14(data, ref at);
            }
            else if ((flags & 0x0080) != 0)
            {
                a = F2Dot14(data, ref at);
                b = F2Dot14(data, ref at);
                c = F2Dot14(data, ref at);
                d = F2Dot14(data, ref at);
            }

            // Point-matched placement (offsets that are not x/y values) is rare enough to place the part unmoved.
            var offset = (flags & 0x0002) != 0 ? new Vector2(dx, dy) : Vector2.Zero;
            var part = new Matrix3x2(a, b, c, d, offset.X, offset.Y);
            // Row-vector order: the part's own scale and offset apply first, then the transform of
            // the enclosing glyph.
            AppendGlyph(glyph, part * transform, contours, depth + 1);
        }
        while ((flags & 0x0020) != 0);
    }

    /// <summary>
    /// Reads a signed fixed-point number with 14 fraction bits and moves at past it: 16384 is 1,
    /// 8192 is 0.5, and the range is -2 to just under 2.
    /// </summary>
    private static float F2Dot14(ReadOnlySpan<byte> data, ref int at)
    {
        var value = BinaryPrimitives.ReadInt16BigEndian(data[at..]) / 16384f;
        at += 2;
        return value;
    }

    /// <summary>
    /// Loca and Glyf are byte offsets from the start of Data, which is the whole font file and
    /// stays in memory as long as the font does.
    /// </summary>
    private readonly record struct GlyphTables(byte[]? Data, int Loca, int Glyf, bool LongLoca, int GlyphCount);
}
