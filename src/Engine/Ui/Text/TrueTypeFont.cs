using System.Buffers.Binary;

namespace Engine.Ui.Text;

/// <summary>
/// The horizontal metrics of a TrueType or OpenType font file: which codepoints it has and how far each
/// advances. Layout and hit testing use these numbers in every host, so text measures the same with and
/// without a window; the window only rasterises the glyphs.
/// </summary>
public sealed partial class TrueTypeFont
{
    private readonly Dictionary<int, int> _glyphOfCodepoint;
    private readonly ushort[] _advances;
    private readonly GlyphTables _glyphs;

    private TrueTypeFont(string path, int unitsPerEm, int ascender, int descender, int lineGap, Dictionary<int, int> glyphOfCodepoint, ushort[] advances, GlyphTables glyphs)
    {
        _glyphs = glyphs;
        Path = path;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _glyphOfCodepoint = glyphOfCodepoint;
        _advances = advances;
    }

    public string Path { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline, in font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>
    /// Font units to pixels for a font drawn at one unit of size. The rasteriser sizes a font so that
    /// ascender to descender spans the requested size, so the same rule is used here.
    /// </summary>
    public float ScaleForSize => 1f / (Ascender - Descender);

    public IEnumerable<int> Codepoints => _glyphOfCodepoint.Keys;

    public bool HasGlyph(int codepoint) => _glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>The advance of the codepoint in font units; a missing one advances like glyph 0.</summary>
    public int AdvanceWidth(int codepoint)
    {
        var glyph = _glyphOfCodepoint.GetValueOrDefault(codepoint);
        return _advances.Length == 0 ? 0 : _advances[Math.Min(glyph, _advances.Length - 1)];
    }

    public static TrueTypeFont Load(string path) => Parse(path, File.ReadAllBytes(path));

    /// <summary>Reads the tables it needs; throws <see cref="InvalidDataException"/> on a file it cannot read.</summary>
    public static TrueTypeFont Parse(string path, byte[] data)
    {
        try
        {
            return ParseTables(path, data);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"{path} is not a font file that can be read.", exception);
        }
    }

    private static TrueTypeFont ParseTables(string path, byte[] data)
    {
        var span = data.AsSpan();
        var version = BinaryPrimitives.ReadUInt32BigEndian(span);
        // TrueType outlines, OpenType with CFF outlines, or Apple's 'true'; collections are not read.
        if (version is not (0x00010000u or 0x4F54544Fu or 0x74727565u))
        {
            throw new InvalidDataException($"{path} is not a single TrueType or OpenType font.");
        }

        var tables = new Dictionary<string, int>();
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        for (var i = 0; i < tableCount; i++)
        {
            var record = span.Slice(12 + i * 16, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }

        foreach (var required in (string[])["head", "hhea", "hmtx", "maxp", "cmap"])
        {
            if (!tables.ContainsKey(required))
            {
                throw new InvalidDataException($"{path} has no '{required}' table.");
            }
        }

        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(span[(tables["head"] + 18)..]);
        var hhea = span[tables["hhea"]..];
        int ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        int metricCount = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (ascender - descender <= 0)
        {
            throw new InvalidDataException($"{path} has no usable line height.");
        }

        var advances = new ushort[metricCount];
        var hmtx = span[tables["hmtx"]..];
        for (var i = 0; i < metricCount; i++)
        {
            advances[i] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(i * 4)..]);
        }

        return new TrueTypeFont(path, unitsPerEm, ascender, descender, lineGap, ReadCmap(span, tables["cmap"]), advances, ReadGlyphTables(data, tables));
    }

    private static Dictionary<int, int> ReadCmap(ReadOnlySpan<byte> data, int cmapOffset)
    {
        var cmap = data[cmapOffset..];
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        int best = -1, bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]);
            // Full Unicode tables first, then the Basic Multilingual Plane ones.
            var rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) or (4, 0, _) => 2,
                _ => 0,
            };
            if (rank > bestRank)
            {
                best = offset;
                bestRank = rank;
            }
        }

        var map = new Dictionary<int, int>();
        if (best < 0)
        {
            return map;
        }

        var table = cmap[best..];
        if (BinaryPrimitives.ReadUInt16BigEndian(table) == 12)
        {
            var groups = BinaryPrimitives.ReadUInt32BigEndian(table[12..]);
            for (var g = 0; g < groups; g++)
            {
                var group = table.Slice(16 + g * 12, 12);
                var start = (int)BinaryPrimitives.ReadUInt32BigEndian(group);
                var end = (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
                var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
                for (var c = start; c <= end; c++)
                {
                    map[c] = glyph + c - start;
                }
            }

            return map;
        }

        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = table[14..];
        var starts = ends[(segments * 2 + 2)..];
        var deltas = starts[(segments * 2)..];
        var rangeOffsets = deltas[(segments * 2)..];
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(s * 2)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(s * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(s * 2)..]);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from the range-offset entry itself into the glyph id array that follows.
                    var at = s * 2 + rangeOffset + (c - start) * 2;
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[at..]);
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    map[c] = glyph;
                }
            }
        }

        return map;
    }
}
