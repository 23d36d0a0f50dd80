/*
 * Checks the quads that sprites and picture widgets produce for their size, type, fill and draw
 * region. The tests share a small atlas of three sprites with known pixel rectangles and read
 * Quads again after each change, without a call to rebuild them. Positions are in the widget's
 * local units with y up from its centre; sprite texture coordinates are atlas pixels with y down,
 * while those of a picture run from 0 to 1.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Atlases;

namespace Engine.Tests.Ui;

public sealed class UiSpriteTests : IDisposable
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// The pixels are blank because only geometry is checked. The frame's borders of 10 leave a
    /// middle of 20 x 20, and the paddings of "padded" add 20 to its width of 20.
    /// </summary>
    private readonly UiAtlas _atlas = new("Test", 64, 64, new byte[64 * 64 * 4],
    [
        new UiAtlasSprite("frame", 0, 0, 40, 40, BorderLeft: 10, BorderRight: 10, BorderTop: 10, BorderBottom: 10),
        new UiAtlasSprite("bar", 0, 40, 20, 10),
        new UiAtlasSprite("padded", 40, 0, 20, 20, PaddingLeft: 10, PaddingRight: 10),
    ]);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ASlicedSpriteKeepsItsCornersAndStretchesTheRest()
    {
        var sprite = Sprite("frame", 200, 100);
        sprite.Type = UiSpriteType.Sliced;

        var quads = sprite.Quads;

        // Quads run row by row from the top-left, so index 2 is the top-right corner and index 4
        // the centre.
        Assert.Equal(9, quads.Count);
        var topLeft = quads[0];
        Assert.Equal(UiSpriteQuad.Rect(-100, 40, -90, 50, 0, 0, 10, 10), topLeft);
        var centre = quads[4];
        // The middle 20 x 20 pixels are stretched over 180 x 80 units, while the corners stay 10 x
        // 10.
        Assert.Equal(UiSpriteQuad.Rect(-90, -40, 90, 40, 10, 10, 30, 30), centre);
    }

    [Fact]
    public void ASlicedSpriteSmallerThanItsBordersShrinksThemInsteadOfFoldingThem()
    {
        var sprite = Sprite("frame", 10, 10);
        sprite.Type = UiSpriteType.Sliced;

        var quads = sprite.Quads;

        // Two borders of 10 do not fit in 10 units, so each shrinks to 5. That leaves nothing for
        // the edges and the centre, and only the four corners are drawn.
        Assert.Equal(4, quads.Count);
        Assert.All(quads, q => Assert.True(q.MaxX > q.MinX && q.MaxY > q.MinY));
        Assert.Equal(-5f, quads.Min(q => q.MinX));
        Assert.Equal(5f, quads.Max(q => q.MaxX));
    }

    /// <summary>
    /// A quarter of a bar 100 wide is 25 units, taken from the left at -50 or, inverted, from the
    /// right up to 50. A vertical fill grows from the bottom.
    /// </summary>
    [Theory]
    [InlineData(UiFillDirection.Horizontal, false, 0.25f, -50f, -25f, -25f, 25f)]
    [InlineData(UiFillDirection.Horizontal, true, 0.25f, 25f, -25f, 50f, 25f)]
    [InlineData(UiFillDirection.Vertical, false, 0.5f, -50f, -25f, 50f, 0f)]
    [InlineData(UiFillDirection.Vertical, false, 0f, 0f, 0f, 0f, 0f)]
    public void AFilledSpriteDrawsItsShareAndTheMatchingPartOfTheTexture(UiFillDirection direction, bool invert, float fill, float x0, float y0, float x1, float y1)
    {
        var sprite = Sprite("bar", 100, 50);
        sprite.Type = UiSpriteType.Filled;
        sprite.FillDirection = direction;
        sprite.InvertFill = invert;
        sprite.FillAmount = fill;

        var quads = sprite.Quads;

        // An empty fill gives no quad at all rather than one of zero size, so the bounds in that
        // row of data are not used.
        if (fill == 0)
        {
            Assert.Empty(quads);
            return;
        }

        var q = Assert.Single(quads);
        // Compared exactly, without a tolerance, which works because the shares used are exact in
        // floating point.
        Assert.Equal((x0, y0, x1, y1), (q.MinX, q.MinY, q.MaxX, q.MaxY));
        // The texture follows: the bar's pixels run 0..20 across and 40..50 down.
        Assert.Equal(x0 == -50 ? 0f : 20f * (x0 + 50) / 100, q.T1.X, 3);
        // T1 is the top-left corner of the texture part. The lower half of the bar shows pixels 45
        // to 50 down, so its top is 45; a horizontal fill keeps the full height from 40.
        Assert.Equal(direction == UiFillDirection.Vertical ? 45f : 40f, q.T1.Y, 3);
    }

    [Fact]
    public void PaddingsStayEmptyAndThePixelPerfectSizeCountsThem()
    {
        var sprite = Sprite("padded", 1, 1);
        sprite.MakePixelPerfect();
        // 20 pixels of picture plus 10 of padding on either side make 40; there is no vertical
        // padding.
        Assert.Equal((40, 20), (sprite.Width, sprite.Height));

        var q = Assert.Single(sprite.Quads);
        // The widget spans -20 to 20, and the padding keeps the outer 10 units on each side
        // undrawn.
        Assert.Equal((-10f, 10f), (q.MinX, q.MaxX));
    }

    [Fact]
    public void ADrawRegionTrimsTheSpriteAndAnUnknownSpriteDrawsNothing()
    {
        var sprite = Sprite("bar", 100, 50);
        // The region is left, bottom, right, top as shares of the widget, so this keeps the left
        // half and the first 10 of the bar's 20 pixels.
        sprite.DrawRegion = new Vector4(0, 0, 0.5f, 1);
        var q = Assert.Single(sprite.Quads);
        Assert.Equal((-50f, 0f, 0f, 10f), (q.MinX, q.MaxX, q.T1.X, q.T2.X));

        sprite.SpriteName = "nothing";
        Assert.Empty(sprite.Quads);
    }

    /// <summary>
    /// The sweep is measured by angle in a square: 0.125 is 45 degrees, the triangle from the
    /// centre to the top middle and the top-right corner, with area 50 * 50 / 2 = 1250, an eighth
    /// of 10000.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0.125f, false, 0.125f, 0f, 50f, 0f, 50f)]
    [InlineData(0.25f, false, 0.25f, 0f, 50f, 0f, 50f)]
    [InlineData(0.25f, true, 0.25f, -50f, 0f, 0f, 50f)]
    [InlineData(0.5f, false, 0.5f, 0f, 50f, -50f, 50f)]
    [InlineData(1f, false, 1f, -50f, 50f, -50f, 50f)]
    public void ARadialFillSweepsItsShareRoundTheCentreFromTwelveOClock(
        float fill, bool anticlockwise, float share, float minX, float maxX, float minY, float maxY)
    {
        var ring = Sprite("bar", 100, 100);
        ring.Type = UiSpriteType.Filled;
        ring.FillDirection = UiFillDirection.Radial360;
        ring.InvertFill = anticlockwise;
        ring.FillAmount = fill;

        var quads = ring.Quads;

        // Splitting each quad along P0 to P2 measures it whatever its shape, including one folded
        // to a triangle by two equal corners.
        var area = quads.Sum(q => TriangleArea(q.P0, q.P1, q.P2) + TriangleArea(q.P0, q.P2, q.P3));
        Assert.Equal(share * 100 * 100, area, 1);
        if (fill > 0)
        {
            // Adding 0f turns a negative zero left by the rounding into plain zero.
            float Round(float v) => MathF.Round(v, 3) + 0f;
            Assert.Equal((minX, maxX, minY, maxY), (Round(quads.Min(q => q.MinX)), Round(quads.Max(q => q.MaxX)), Round(quads.Min(q => q.MinY)), Round(quads.Max(q => q.MaxY))));
            // Every fan starts at the centre, which shows the middle of the sprite's pixels.
            Assert.All(quads, q => Assert.Equal(new Vector2(10, 45), q.T0));
        }
    }

    [Fact]
    public void ASlicedBarCutByItsDrawRegionKeepsBothRoundedEndsAtTheirSize()
    {
        var bar = Sprite("frame", 200, 100);
        bar.Type = UiSpriteType.Sliced;
        bar.DrawRegion = new Vector4(0, 0, 0.25f, 1);

        var quads = bar.Quads;

        Assert.Equal(9, quads.Count);
        // A quarter of 200 units is 50, so the bar ends at -50 and its right cap moves there.
        Assert.Equal((-100f, -50f), (quads.Min(q => q.MinX), quads.Max(q => q.MaxX)));
        Assert.Equal(UiSpriteQuad.Rect(-100, 40, -90, 50, 0, 0, 10, 10), quads[0]);
        // The right cap still shows pixels 30 to 40 at full size: the region shortens the
        // stretched middle instead of cutting the end off.
        Assert.Equal(UiSpriteQuad.Rect(-60, 40, -50, 50, 30, 0, 40, 10), quads[2]);

        // Now only 10 units are left for two caps of 10, so the result must stay between -100 and
        // -90 without a quad turned inside out.
        bar.DrawRegion = new Vector4(0, 0, 0.05f, 1);
        Assert.All(bar.Quads, q => Assert.True(q.MaxX > q.MinX && q.MaxX <= -90f));
        Assert.Equal(-90f, bar.Quads.Max(q => q.MaxX));
    }

    [Fact]
    public void APictureWidgetStretchesItsTextureAndCutsItToTheDrawRegion()
    {
        var texture = Engine.Rendering.Texture.FromPixels("picture", 2, 2, new byte[16]);
        var picture = UiFixture.Add<UiTexture>(_ui.Root.GameObject, "Picture", Vector2.Zero, 100, 60);
        // A picture without a texture draws nothing.
        Assert.Empty(picture.Quads);

        picture.MainTexture = texture;
        Assert.Equal(UiSpriteQuad.Rect(-50, -30, 50, 30, 0, 0, 1, 1), Assert.Single(picture.Quads));

        picture.DrawRegion = new Vector4(0, 0.5f, 0.5f, 1);
        // The region's upper half is the texture's first half, because the region counts up from
        // the bottom and the texture down from the top.
        Assert.Equal(UiSpriteQuad.Rect(-50, 0, 0, 30, 0, 0, 0.5f, 0.5f), Assert.Single(picture.Quads));

        picture.SetSize(200, 60);
        Assert.Equal(-100f, Assert.Single(picture.Quads).MinX);

        // Templates name a picture by its texture key: a recipe of the textures folder.
        picture.TextureName = "checks_racing";
        Assert.True(picture.MainTexture is { Name: "checks_racing", Width: > 0 });
        picture.TextureName = "";
        Assert.Empty(picture.Quads);
    }

    /// <summary>
    /// Half the absolute cross product, so the winding of the corners does not matter.
    /// </summary>
    private static float TriangleArea(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    /// <summary>
    /// The name serves both as the object's name and as the key looked up in the atlas, so it must
    /// be one of the atlas's sprites to draw anything.
    /// </summary>
    private UiSprite Sprite(string name, int width, int height)
    {
        var sprite = UiFixture.Add<UiSprite>(_ui.Root.GameObject, name, Vector2.Zero, width, height);
        sprite.Atlas = _atlas;
        sprite.SpriteName = name;
        return sprite;
    }
}
