/*
 * Reads a PNG file into a flat byte array and offers the pixel lookups and comparisons that the
 * render tests need. Load walks the file's chunks, takes size and format from the header, joins
 * the compressed data and inflates it. Unfilter then undoes the filter of each row, with Paeth as
 * one of the predictors. The indexer reads from the finished array, and Average and Compare are
 * built on the indexer.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Render.Tests;

/// <summary>Just enough of a PNG reader to look at the game's own screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public int Channels { get; }

    public byte[] Pixels { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Pixels lie row by row without padding: with 4 channels and a width of 10, pixel (2,
            // 1) starts at (10 + 2) * 4 = 48. An x equal to Width gives no error but the first
            // pixel of the next row, so callers check the range. Alpha is left out.
            var i = (y * Width + x) * Channels;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2]);
        }
    }

    /// <summary>The average colour of the square of pixels around a point, clipped to the picture.</summary>
    public (int R, int G, int B) Average(int x, int y, int radius)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                // Clamping repeats edge pixels instead of dropping them, so the divisor is the
                // full square, 25 for a radius of 2, even in a corner.
                var c = this[Math.Clamp(x + dx, 0, Width - 1), Math.Clamp(y + dy, 0, Height - 1)];
                (r, g, b, n) = (r + c.R, g + c.G, b + c.B, n + 1);
            }
        }

        return (r / n, g / n, b / n);
    }

    /// <summary>The share of pixels that differ noticeably between two pictures of one size, and the mean difference per channel.</summary>
    public static (double Changed, double MeanDifference) Compare(PngImage a, PngImage b)
    {
        // Loops over the size of the first picture and reads the second at the same coordinates,
        // so both must be equally large.
        long changed = 0, sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                var d = Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
                sum += d;
                // The threshold is on the sum of the three channels: a difference of 8 in each
                // makes 24 and does not count, 9 in each makes 27 and does.
                changed += d > 24 ? 1 : 0;
            }
        }

        var pixels = (double)(a.Width * a.Height);
        return (changed / pixels, sum / pixels / 3);
    }

    public static PngImage Load(string path)
    {
        var data = File.ReadAllBytes(path);
        // The length is tested first, because reading the signature needs eight bytes.
        if (data.Length < 8 || BinaryPrimitives.ReadUInt64BigEndian(data) != 0x89504E470D0A1A0A)
        {
            throw new InvalidDataException($"{path} is not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        var offset = 8;
        // A chunk is a four-byte length, a four-byte type, the body and a four-byte CRC, hence the
        // step of 12 plus the length. Chunks of other types are passed over.
        while (offset + 8 <= data.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(offset));
            var type = System.Text.Encoding.ASCII.GetString(data, offset + 4, 4);
            var body = data.AsSpan(offset + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    // Byte 8 of the header is the bit depth, byte 9 the colour type and byte 12
                    // the interlace method.
                    if (body[8] != 8 || body[12] != 0)
                    {
                        throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read here.");
                    }

                    channels = body[9] switch
                    {
                        2 => 3,
                        6 => 4,
                        _ => throw new InvalidDataException($"Colour type {body[9]} is not read here."),
                    };
                    break;
                case "IDAT":
                    // The compressed data may be split over several IDAT chunks that form one zlib
                    // stream, so they are joined in file order before inflating.
                    compressed.Write(body);
                    break;
            }

            offset += 12 + length;
        }

        // Writing left the position at the end, and the inflater would find nothing to read from
        // there.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each raw row has a filter byte in front, which the output drops: for 2 RGB pixels the
        // stride is 6 and raw rows start at 0, 7 and 14.
        var stride = width * channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = y * (stride + 1) + 1;
            var row = y * stride;
            for (var x = 0; x < stride; x++)
            {
                // Neighbours are the same channel one pixel to the left and one row up, taken from
                // decoded output, so rows and bytes must be worked through in order. Outside the
                // picture they count as zero.
                int left = x >= channels ? pixels[row + x - channels] : 0;
                int up = y > 0 ? pixels[row - stride + x] : 0;
                int upLeft = x >= channels && y > 0 ? pixels[row - stride + x - channels] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                };
                // The cast keeps the low eight bits, which the format relies on: 200 + 100 = 300
                // becomes 44.
                pixels[row + x] = (byte)(raw[source + x] + predictor);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a 10, b 20, c 15
    /// the estimate is 15, the distances are 5, 5 and 0, and c is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
