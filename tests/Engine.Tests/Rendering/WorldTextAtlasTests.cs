/*
 * Checks how world texts share one texture page: where they are placed, when a full page refuses a
 * text or is replaced, and which rows a changed page reports for upload. Most tests call TryPlace
 * directly with plain blocks of one shade in place of real glyphs, then read pixels back from the
 * page. The last test goes through the planner, with a small rasterizer that puts its texts on one
 * atlas, to show that they end up in one batch.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class WorldTextAtlasTests : RenderState
{
    private const int Side = WorldTextAtlas.Size;

    private static WorldText NewText(string text)
    {
        var sign = new GameObject(text).AddComponent<WorldText>();
        sign.Text = text;
        return sign;
    }

    /// <summary>
    /// Each of the four channels gets the same shade, so a test can read it back from red and see
    /// empty space as alpha 0.
    /// </summary>
    private static byte[] Glyphs(int width, int height, byte shade)
    {
        var rgba = new byte[width * height * 4];
        Array.Fill(rgba, shade);
        return rgba;
    }

    /// <summary>
    /// The rectangle holds its size in X and Y and its corner in Z and W, as fractions of the page;
    /// this turns the corner back into pixels.
    /// </summary>
    private static Vector2 Corner(Vector4 uv) => new(uv.Z * Side, uv.W * Side);

    [Fact]
    public void TextsTakePlacesInRowsApartAndTheirUvsFindTheirGlyphs()
    {
        var atlas = new WorldTextAtlas();
        var places = new List<Vector4>();
        for (var i = 0; i < 12; i++)
        {
            // A shade of its own for each text shows later whether a rectangle leads to the right
            // glyphs.
            Assert.True(atlas.TryPlace(NewText($"price {i}"), Glyphs(300, 64, (byte)(10 + i)), 300, 64, out var uv));
            places.Add(uv);
        }

        Assert.Equal(new Vector2(0, 0), Corner(places[0]));
        // Places are 2 pixels apart, so the second starts at 300 + 2 = 302. Six fit in a row, and
        // the seventh starts the next one at 64 + 2 = 66.
        Assert.Equal(new Vector2(302, 0), Corner(places[1]));
        Assert.Equal(new Vector2(0, 66), Corner(places[6]));
        Assert.Equal(new Vector4(300f / Side, 64f / Side, 0, 0), places[0]);
        for (var i = 0; i < places.Count; i++)
        {
            var corner = Corner(places[i]);
            // The text's last pixel must carry its shade, and the pixel just right of the text
            // must be clear.
            Assert.Equal((byte)(10 + i), atlas.Texture.GetPixel((int)corner.X + 299, (int)corner.Y + 63).RByte);
            Assert.Equal(0, atlas.Texture.GetPixel((int)corner.X + 300, (int)corner.Y).AByte);
        }
    }

    [Fact]
    public void AFullPageMostlyInUseLeavesTheNextTextToATextureOfItsOwn()
    {
        var atlas = new WorldTextAtlas();
        var page = atlas.Texture;
        for (var i = 0; i < 4; i++)
        {
            // With the gaps, four banners reach down to 4 × 502 = 2008, leaving no room for 64
            // more rows. All four texts are alive and unchanged, so there is no space to win back
            // with a fresh page.
            Assert.True(atlas.TryPlace(NewText($"banner {i}"), Glyphs(2000, 500, 1), 2000, 500, out _));
        }

        Assert.False(atlas.TryPlace(NewText("one more"), Glyphs(100, 64, 1), 100, 64, out _));
        Assert.False(atlas.TryPlace(NewText("too wide"), Glyphs(Side, 10, 1), Side, 10, out _));
        Assert.Same(page, atlas.Texture);
    }

    [Fact]
    public void AFullPageMostlyOfChangedAndGoneTextsGivesWayToAFreshOneAndItsTextsAreRasterisedAgain()
    {
        var atlas = new WorldTextAtlas();
        var old = atlas.Texture;
        var kept = NewText("kept");
        var changed = NewText("changed");
        var gone = NewText("gone");
        var rasterizer = EstimatingTextRasterizer.Instance;
        // The texts are rasterised first, so the -1 expected of the kept text below is a reset and
        // not the state of a text that was never drawn.
        foreach (var text in (WorldText[])[kept, changed, gone])
        {
            rasterizer.Rasterize(text);
        }

        // Three texts take 3 × 502 = 1506 rows, so the 600 rows asked for later would end at 2106.
        Assert.True(atlas.TryPlace(kept, Glyphs(2000, 500, 1), 2000, 500, out _));
        Assert.True(atlas.TryPlace(changed, Glyphs(2000, 500, 1), 2000, 500, out _));
        Assert.True(atlas.TryPlace(gone, Glyphs(2000, 500, 1), 2000, 500, out _));
        SceneObjects.Destroy(gone.GameObject);
        // The destruction is carried out here, so the text is gone before the next placement
        // counts what is in use.
        SceneObjects.FlushDestroyed();

        // The changed text's new glyphs no longer fit; its old place and the gone text's are half the page.
        Assert.True(atlas.TryPlace(changed, Glyphs(2000, 600, 2), 2000, 600, out var uv));

        Assert.NotSame(old, atlas.Texture);
        Assert.Equal(Vector2.Zero, Corner(uv));
        Assert.Equal(2, atlas.Texture.GetPixel(0, 0).RByte);
        // The kept text's glyphs are not on the new page, so it is marked to be rasterised again,
        // while the old page keeps its pixels.
        Assert.Equal(-1, kept.RenderedVersion);
        Assert.Equal(1, old.GetPixel(0, 0).RByte);
    }

    [Fact]
    public void APageSendsOnTheRowsItsTextsChangedUntilItsWholePixelsAreReplaced()
    {
        var page = Texture.FromPixels("page", 64, 64, new byte[64 * 64 * 4]);
        // Each write raises the version by one, so uploaded + 1 below means that only the first
        // write has been sent.
        var uploaded = page.Version;
        page.SetPixels(2, 10, 4, 3, Glyphs(4, 3, 7));
        page.SetPixels(30, 20, 2, 5, Glyphs(2, 5, 9));

        Assert.Equal(7, page.GetPixel(5, 12).RByte);
        Assert.Equal(0, page.GetPixel(6, 12).RByte);
        // The writes cover rows 10 to 12 and 20 to 24. They are reported as one span from 10 to
        // 24, which is 15 rows and includes the untouched ones between.
        Assert.True(page.TryGetChangedRows(uploaded, out var first, out var count));
        Assert.Equal((10, 15), (first, count));
        Assert.True(page.TryGetChangedRows(uploaded + 1, out first, out count));
        Assert.Equal((20, 5), (first, count));
        // Columns 62 to 65 would pass the right edge of a page 64 wide.
        Assert.Throws<ArgumentException>(() => page.SetPixels(62, 0, 4, 1, Glyphs(4, 1, 1)));

        page.SetPixels(new byte[64 * 64 * 4]);
        page.SetPixels(0, 0, 1, 1, Glyphs(1, 1, 1));
        // This version is older than the full replacement, so no span of rows describes the
        // difference. Counting from just after the replacement, only the single pixel in row 0 is
        // left.
        Assert.False(page.TryGetChangedRows(uploaded + 2, out _, out _));
        Assert.True(page.TryGetChangedRows(page.Version - 1, out first, out count));
        Assert.Equal((0, 1), (first, count));
    }

    [Fact]
    public void TextsOnOnePageDrawFromTheirPlacesInOneBatch()
    {
        NewCamera(Vector3.Zero);
        var rasterizer = new AtlasRasterizer();
        for (var i = 0; i < 3; i++)
        {
            var text = NewText($"{i}.99");
            // The texts stand at different places and depths, so sharing the page is what lets
            // them form one batch.
            text.Transform.Position = new Vector3(i - 1, 0, 4 + i);
        }

        var pass = RenderPlanner.Build(rasterizer).Passes[0];

        Assert.Single(pass.BlendedBatches);
        Assert.All(pass.Blended, item => Assert.Same(rasterizer.Atlas.Texture, item.Texture));
        Assert.Equal(3, pass.Blended.Select(item => item.TextureRect).Distinct().Count());
        Assert.All(pass.Blended, item => Assert.NotEqual(WorldText.WholeTexture, item.TextureRect));
    }

    private sealed class AtlasRasterizer : IWorldTextRasterizer
    {
        public WorldTextAtlas Atlas { get; } = new();

        public void Rasterize(WorldText text)
        {
            // One atlas serves each call, so the texts get the same texture and differ only in the
            // rectangle handed on with it.
            Assert.True(Atlas.TryPlace(text, Glyphs(120, 64, 255), 120, 64, out var uv));
            text.SetRendered(Atlas.Texture, 120 / 64f, 1, uv);
        }
    }
}
