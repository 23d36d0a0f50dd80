using System.Numerics;
using Engine.Ui;
using Engine.Ui.Atlases;

namespace Engine.Tests.Ui;

public sealed class UiSpriteTests : IDisposable
{
    private readonly UiFixture _ui = new();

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

        var quads = sprite.BuildQuads();

        Assert.Equal(9, quads.Count);
        var topLeft = quads[0];
        Assert.Equal(new UiSpriteQuad(-100, 40, -90, 50, 0, 0, 10, 10), topLeft);
        var centre = quads[4];
        Assert.Equal(new UiSpriteQuad(-90, -40, 90, 40, 10, 10, 30, 30), centre);
    }

    [Fact]
    public void ASlicedSpriteSmallerThanItsBordersShrinksThemInsteadOfFoldingThem()
    {
        var sprite = Sprite("frame", 10, 10);
        sprite.Type = UiSpriteType.Sliced;

        var quads = sprite.BuildQuads();

        Assert.Equal(4, quads.Count);
        Assert.All(quads, q => Assert.True(q.X1 > q.X0 && q.Y1 > q.Y0));
        Assert.Equal(-5f, quads.Min(q => q.X0));
        Assert.Equal(5f, quads.Max(q => q.X1));
    }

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

        var quads = sprite.BuildQuads();

        if (fill == 0)
        {
            Assert.Empty(quads);
            return;
        }

        var q = Assert.Single(quads);
        Assert.Equal((x0, y0, x1, y1), (q.X0, q.Y0, q.X1, q.Y1));
        // The texture follows: the bar's pixels run 0..20 across and 40..50 down.
        Assert.Equal(x0 == -50 ? 0f : 20f * (x0 + 50) / 100, q.U0, 3);
        Assert.Equal(direction == UiFillDirection.Vertical ? 45f : 40f, q.V0, 3);
    }

    [Fact]
    public void PaddingsStayEmptyAndThePixelPerfectSizeCountsThem()
    {
        var sprite = Sprite("padded", 1, 1);
        sprite.MakePixelPerfect();
        Assert.Equal((40, 20), (sprite.Width, sprite.Height));

        var q = Assert.Single(sprite.BuildQuads());
        Assert.Equal((-10f, 10f), (q.X0, q.X1));
    }

    [Fact]
    public void ADrawRegionTrimsTheSpriteAndAnUnknownSpriteDrawsNothing()
    {
        var sprite = Sprite("bar", 100, 50);
        sprite.DrawRegion = new Vector4(0, 0, 0.5f, 1);
        var q = Assert.Single(sprite.BuildQuads());
        Assert.Equal((-50f, 0f, 0f, 10f), (q.X0, q.X1, q.U0, q.U1));

        sprite.SpriteName = "nothing";
        Assert.Empty(sprite.BuildQuads());
    }

    private UiSprite Sprite(string name, int width, int height)
    {
        var sprite = UiFixture.Add<UiSprite>(_ui.Root.GameObject, name, Vector2.Zero, width, height);
        sprite.Atlas = _atlas;
        sprite.SpriteName = name;
        return sprite;
    }
}
