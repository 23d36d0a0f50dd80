using Engine.Localization;
using Engine.Ui;
using Engine.Ui.Atlases;

namespace Engine.Tests.Ui;

public sealed class UiAtlasRecipeTests
{
    [Fact]
    public void ARecipeBuildsPackedSpritesWithTheirShapesBordersAndPaddings()
    {
        const string json = """
            {"pixel_size": 2, "sprites": {
              "red_square": {"size": [16, 16], "border": [4, 4, 4, 4], "shapes": [{"shape": "rect", "rect": [0, 0, 16, 16], "color": "#FF0000FF"}]},
              "ring": {"size": [32, 32], "padding": [1, 2, 3, 4], "shapes": [{"shape": "circle", "center": [16, 16], "radius": 14, "stroke": 4, "color": "#FFFFFF"}]},
              "tick": {"size": [20, 20], "shapes": [{"shape": "line", "points": [2, 10, 8, 16, 18, 4], "width": 3, "color": "#00FF00"},
                                                   {"shape": "polygon", "points": [0, 0, 6, 0, 0, 6], "color": "#0000FF80"}]}
            }}
            """;
        var errors = new List<string>();

        var atlas = UiAtlasBuilder.Build(UiAtlasRecipeReader.Read("Test", json, "Test.json", errors)!);

        Assert.Empty(errors);
        Assert.Equal(2f, atlas.PixelSize);
        var square = atlas.GetSprite("red_square")!;
        Assert.Equal((16, 16, 4), (square.Width, square.Height, square.BorderTop));
        Assert.Equal((255, 0, 0, 255), atlas.PixelAt(square.X + 8, square.Y + 8));
        // Its edge repeats one pixel into the gap, so a stretched square keeps a hard edge when filtered.
        Assert.Equal((255, 0, 0, 255), atlas.PixelAt(square.X - 1, square.Y + 8));
        Assert.Equal((255, 0, 0, 255), atlas.PixelAt(square.X + 16, square.Y - 1));
        Assert.Equal(0, atlas.PixelAt(square.X - 2, square.Y + 8).A);
        var ring = atlas.GetSprite("ring")!;
        Assert.Equal((1, 2, 3, 4), (ring.PaddingLeft, ring.PaddingRight, ring.PaddingTop, ring.PaddingBottom));
        Assert.Equal(0, atlas.PixelAt(ring.X + 16, ring.Y + 16).A);
        Assert.Equal((255, 255, 255, 255), atlas.PixelAt(ring.X + 16, ring.Y + 4));
        var sprites = atlas.Sprites.ToList();
        Assert.All(sprites, a => Assert.All(sprites.Where(b => b != a), b =>
            Assert.True(a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y, $"{a.Name} overlaps {b.Name}")));
    }

    [Theory]
    [InlineData("""{"sprites": {"a": {"size": [8, 8], "shapes": [], "colour": 1}}}""", "sprite \"a\": unknown field \"colour\"")]
    [InlineData("""{"sprites": {"a": {"size": [8], "shapes": []}}}""", "sprite \"a\": \"size\" must be a list of 2 numbers")]
    [InlineData("""{"sprites": {"a": {"size": [8, 8], "shapes": [{"shape": "star"}]}}}""", "sprite \"a\" shape 0: \"shape\" must be one of")]
    [InlineData("""{"sprites": {"a": {"size": [8, 8], "shapes": [{"shape": "rect", "rect": [0, 0, 8, 8], "color": "red"}]}}}""", "\"color\" must be a colour")]
    [InlineData("""{"sprites": []}""", "\"sprites\" must be an object")]
    [InlineData("""{"sprites": {}""", "Bad.json:")]
    public void AFaultyRecipeIsRefusedNamingTheFileAndTheField(string json, string expected)
    {
        var errors = new List<string>();

        var recipe = UiAtlasRecipeReader.Read("Bad", json, "Bad.json", errors);

        Assert.Null(recipe);
        Assert.Contains(errors, e => e.StartsWith("Bad.json", StringComparison.Ordinal) && e.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void TheGamesContentLoadsWithoutProblemsAndHasTheFallbackIcon()
    {
        var recorder = new Engine.Core.LogRecorder();
        Engine.Core.Log.AddSink(recorder);
        try
        {
            UiContent.Load(UiContent.FindRoot());
        }
        finally
        {
            Engine.Core.Log.RemoveSink(recorder);
        }

        Assert.DoesNotContain(recorder.Entries, e => e.Level != Engine.Core.LogLevel.Info);
        var main = UiAtlases.Get("MainUiAtlas");
        Assert.NotNull(main?.GetSprite("close_icon"));
        Assert.NotNull(UiAtlases.Get("ItemsAtlas"));
        Assert.Contains("English", LocalizationTable.Languages);
        Assert.Equal("Start day", LocalizationTable.Get("ui-day_start"));
    }
}
