using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// The baked placement grid of a surface: the world centre of tile (0, 0), the number of columns and rows
/// and one state per tile, tile (x, y) at x × height + y. In the scene the states are written as runs,
/// "state*count" separated by commas, column by column.
/// </summary>
public sealed class SurfaceMesh
{
    private byte[]? _tiles;

    public SurfaceMesh()
    {
    }

    public SurfaceMesh(Vector3 origin, int width, int height, byte[] tiles)
    {
        if (tiles.Length != width * height)
        {
            throw new ArgumentException($"{width} × {height} tiles need {width * height} states, not {tiles.Length}.", nameof(tiles));
        }

        Origin = origin;
        Width = width;
        Height = height;
        _tiles = tiles;
        TileRuns = EncodeRuns(tiles);
    }

    [DataField]
    public Vector3 Origin { get; set; }

    [DataField]
    public int Width { get; set; }

    [DataField]
    public int Height { get; set; }

    [DataField]
    public string TileRuns { get; set; } = string.Empty;

    /// <summary>Decoded on first use; a text that does not give width × height states reads as all invalid.</summary>
    public byte[] Tiles => _tiles ??= DecodeRuns(TileRuns, Width * Height);

    public int Index(int x, int y) => (x * Height) + y;

    public byte Get(int x, int y) => Tiles[Index(x, y)];

    public void Set(int x, int y, byte state) => Tiles[Index(x, y)] = state;

    public static string EncodeRuns(ReadOnlySpan<byte> tiles)
    {
        var text = new StringBuilder();
        for (var i = 0; i < tiles.Length;)
        {
            var start = i;
            while (i < tiles.Length && tiles[i] == tiles[start])
            {
                i++;
            }

            if (text.Length > 0)
            {
                text.Append(',');
            }

            text.Append(tiles[start].ToString(CultureInfo.InvariantCulture)).Append('*').Append((i - start).ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    public static byte[] DecodeRuns(string runs, int count)
    {
        var tiles = new byte[Math.Max(count, 0)];
        var at = 0;
        foreach (var run in runs.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var star = run.IndexOf('*');
            if (star < 0
                || !byte.TryParse(run.AsSpan(0, star), NumberStyles.None, CultureInfo.InvariantCulture, out var state)
                || state > SurfaceMeshDataComponent.BUSY_TILE
                || !int.TryParse(run.AsSpan(star + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var length)
                || length > tiles.Length - at)
            {
                return new byte[tiles.Length];
            }

            tiles.AsSpan(at, length).Fill(state);
            at += length;
        }

        return at == tiles.Length ? tiles : new byte[tiles.Length];
    }
}
