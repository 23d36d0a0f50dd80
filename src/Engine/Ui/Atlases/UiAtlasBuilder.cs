/*
 * Turns a recipe into a finished UiAtlas. Build first looks for a square, starting at 256 pixels
 * and doubling, in which Fits can place the sprites, then cuts the height down to what they use.
 * After that it paints each sprite on its own UiCanvas, copies it into the shared pixel array and
 * lets Extrude pad its edges. Places and sprites are matched by index, so the sorted list must not
 * change between packing and painting.
 */
using System.Numerics;

namespace Engine.Ui.Atlases;

/// <summary>Paints every sprite of a recipe and packs them into one texture, in rows, tallest first.</summary>
public static class UiAtlasBuilder
{
    /// <summary>Empty pixels between sprites, so filtering never bleeds a neighbour in.</summary>
    public const int Gap = 2;

    public const int MaxSize = 4096;

    public static UiAtlas Build(UiAtlasRecipe recipe)
    {
        // Tallest first keeps sprites of similar height in one row. The ordinal name settles ties,
        // so equal recipes pack alike.
        var order = recipe.Sprites.OrderByDescending(s => s.Height).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
        var width = 256;
        while (width < MaxSize && order.Count > 0 && !Fits(order, width, out _))
        {
            width *= 2;
        }

        if (!Fits(order, width, out var places))
        {
            throw new InvalidOperationException($"Atlas {recipe.Name}: its sprites do not fit a {MaxSize} x {MaxSize} texture.");
        }

        // Height is the smallest power of two that holds the rows: a lone sprite 64 high sits at y
        // = 2, uses 68 rows and gets 128.
        var usedHeight = order.Count == 0 ? 1 : Enumerable.Range(0, order.Count).Max(i => (int)places[i].Y + order[i].Height) + Gap;
        var height = 1;
        while (height < usedHeight)
        {
            height *= 2;
        }

        var pixels = new byte[width * height * 4];
        var sprites = new List<UiAtlasSprite>(order.Count);
        for (var i = 0; i < order.Count; i++)
        {
            var s = order[i];
            var canvas = new UiCanvas(s.Width, s.Height);
            foreach (var shape in s.Shapes)
            {
                shape.Paint(canvas);
            }

            var x = (int)places[i].X;
            var y = (int)places[i].Y;
            canvas.CopyTo(pixels, width, x, y);
            Extrude(pixels, width, x, y, s.Width, s.Height);
            sprites.Add(new UiAtlasSprite(s.Name, x, y, s.Width, s.Height,
                s.BorderLeft, s.BorderRight, s.BorderTop, s.BorderBottom,
                s.PaddingLeft, s.PaddingRight, s.PaddingTop, s.PaddingBottom));
        }

        return new UiAtlas(recipe.Name, width, height, pixels, sprites, recipe.PixelSize);
    }

    // Repeats the sprite's edge pixels into the gap around it, so a filtered edge samples the sprite's own
    // colour instead of fading into the empty gap when the sprite is stretched.
    private static void Extrude(byte[] pixels, int atlasWidth, int x, int y, int width, int height)
    {
        void Copy(int fromX, int fromY, int toX, int toY) =>
            Array.Copy(pixels, (fromY * atlasWidth + fromX) * 4, pixels, (toY * atlasWidth + toX) * 4, 4);

        for (var i = 0; i < width; i++)
        {
            Copy(x + i, y, x + i, y - 1);
            Copy(x + i, y + height - 1, x + i, y + height);
        }

        // Running from -1 to height inclusive fills the corners from the rows copied above, so
        // this loop has to come second.
        for (var j = -1; j <= height; j++)
        {
            Copy(x, y + j, x - 1, y + j);
            Copy(x + width - 1, y + j, x + width, y + j);
        }
    }

    private static bool Fits(List<UiSpriteRecipe> sprites, int width, out List<Vector2> places)
    {
        places = new List<Vector2>(sprites.Count);
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var s in sprites)
        {
            if (s.Width + 2 * Gap > width)
            {
                return false;
            }

            // At width 256, a sprite 126 wide placed at 2 moves x to 130; a second one would need
            // 258, so it starts a new row.
            if (x + s.Width + Gap > width)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }

            places.Add(new Vector2(x, y));
            x += s.Width + Gap;
            rowHeight = Math.Max(rowHeight, s.Height);
        }

        // The width also limits the height, since Build tries squares.
        return y + rowHeight + Gap <= width;
    }
}
