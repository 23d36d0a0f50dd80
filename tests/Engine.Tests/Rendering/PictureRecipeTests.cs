/*
 * Checks the way from a recipe's JSON to finished pixels, and the messages given for recipes that
 * can't be read. The constructor registers a small atlas under a fixed name, which the sprite
 * shapes in the recipes refer to. Good recipes go through one helper that reads and then
 * generates, after which single pixels are compared with colours worked out by hand. Faulty ones
 * stop at the reader, and their error list is examined instead.
 */
using Engine.Core;
using Engine.Json;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Ui.Atlases;

namespace Engine.Tests.Rendering;

/// <summary>Texture recipes whose shapes compose a picture: boxes, sprites of the UI's atlases and text.</summary>
public sealed class PictureRecipeTests
{
    /// <summary>
    /// The recipes below spell this name out in their JSON, so changing it here alone would leave
    /// their sprites unfound.
    /// </summary>
    private const string AtlasName = "PictureTestAtlas";

    /// <summary>
    /// xUnit creates the class anew for every test case, so this registration runs again under the
    /// same name before each of them.
    /// </summary>
    public PictureRecipeTests()
    {
        // A sliced sprite: a red frame four pixels wide round a blue middle; and a plain white one to tint.
        const string json = """
            {"sprites": {
              "framed": {"size": [16, 16], "border": [4, 4, 4, 4], "shapes": [
                {"shape": "rect", "rect": [0, 0, 16, 16], "color": "#FF0000"}, {"shape": "rect", "rect": [4, 4, 8, 8], "color": "#0000FF"}]},
              "white": {"size": [8, 8], "shapes": [{"shape": "rect", "rect": [0, 0, 8, 8], "color": "#FFFFFF"}]}
            }}
            """;
        UiAtlases.Register(UiAtlasBuilder.Build(UiAtlasRecipeReader.Read(AtlasName, json, "test", [])!));
    }

    [Fact]
    public void ShapesArePaintedOverThePatternInOrder()
    {
        var texture = Generate("""
            {"pattern": "gradient", "width": 200, "height": 100, "color_a": "#202020", "color_b": "#202020", "shapes": [
              {"shape": "rect", "rect": [10, 10, 60, 40], "color": "#FFFFFF", "radius": 12},
              {"shape": "rect", "rect": [30, 20, 20, 20], "color": "#00FF0080"},
              {"shape": "sprite", "atlas": "PictureTestAtlas", "sprite": "framed", "rect": [100, 10, 80, 40]},
              {"shape": "sprite", "atlas": "PictureTestAtlas", "sprite": "white", "rect": [100, 60, 40, 30], "color": "#00FF00"}
            ]}
            """);

        // The rounded corner has its centre at (22, 22) and a radius of 12. Pixel (11, 11) lies
        // about 15 away from it, outside the curve, so the dark pattern still shows there.
        Assert.Equal(Color.FromBytes(32, 32, 32), texture.GetPixel(11, 11));
        Assert.Equal(Color.FromBytes(255, 255, 255), texture.GetPixel(20, 40));
        var halfGreen = texture.GetPixel(40, 30);
        // An alpha of 0x80 is 128 / 255, about 0.502. Over white, red and blue fall to 255 × 0.498
        // ≈ 127, while green stays at 255 because both layers have it full.
        Assert.Equal((127, 255, 127), (halfGreen.RByte, halfGreen.GByte, halfGreen.BByte));
        // The sliced sprite keeps its frame four pixels wide however far it is stretched.
        Assert.Equal(Color.FromBytes(255, 0, 0), texture.GetPixel(102, 30));
        // Stretching the whole sprite from 16 to 80 pixels would widen the frame to 20 and make
        // this pixel, ten in from the left edge, red. Blue here shows that only the middle was
        // stretched.
        Assert.Equal(Color.FromBytes(0, 0, 255), texture.GetPixel(110, 30));
        Assert.Equal(Color.FromBytes(0, 0, 255), texture.GetPixel(140, 30));
        Assert.Equal(Color.FromBytes(255, 0, 0), texture.GetPixel(178, 48));
        // The sprite itself is white, so the green comes from the shape's colour multiplied in.
        // The next pixel checked lies right of the sprite, which ends at x = 140, and keeps the
        // pattern's colour.
        Assert.Equal(Color.FromBytes(0, 255, 0), texture.GetPixel(120, 75));
        Assert.Equal(Color.FromBytes(32, 32, 32), texture.GetPixel(150, 75));
    }

    [Theory]
    [InlineData("left", 0, 100)]
    [InlineData("center", 50, 150)]
    [InlineData("right", 100, 200)]
    public void ALabelIsSetInItsBoxByItsAlignment(string align, int inkFrom, int inkTo)
    {
        var texture = Generate($$"""
            {"pattern": "gradient", "width": 200, "height": 60, "color_a": "#FFFFFF", "color_b": "#FFFFFF", "shapes": [
              {"shape": "label", "text": "HH", "rect": [0, 0, 200, 60], "size": 40, "color": "#000000", "align": "{{align}}"}
            ]}
            """);

        // The picture is white and the text black, so a column counts as inked when any of its 60
        // pixels has red below 100. That limit leaves out the faint pixels along smoothed edges.
        var inkColumns = Enumerable.Range(0, 200).Where(x => Enumerable.Range(0, 60).Any(y => texture.GetPixel(x, y).RByte < 100)).ToList();
        Assert.NotEmpty(inkColumns);
        Assert.InRange(inkColumns.Min(), inkFrom, inkTo);
        Assert.InRange(inkColumns.Max(), inkFrom, inkTo);
        // An H is two posts and a bar: its middle row is inked right across, the rows above the bar only at the posts.
        var inkRows = Enumerable.Range(0, 60).Where(y => texture.GetPixel(inkColumns.Min() + 2, y).RByte < 100).ToList();
        // Two columns in from the leftmost ink lies within the first post, so the count of dark
        // rows there is the height of the letter.
        Assert.InRange(inkRows.Count, 20, 40);
        // Twelve columns in and two rows below the top is the gap between the posts. Ink there
        // would mean the outline was filled as a solid block.
        Assert.True(texture.GetPixel(inkColumns.Min() + 12, inkRows.Min() + 2).RByte > 200, "the H is filled between its posts above the bar");
    }

    [Fact]
    public void TheSameRecipeGivesTheSamePictureAndAMissingSpritePaintsNothing()
    {
        const string json = """
            {"pattern": "noise", "width": 64, "height": 64, "color_a": "#336699", "color_b": "#996633", "shapes": [
              {"shape": "label", "text": "7.00", "rect": [0, 0, 64, 64], "size": 20, "color": "#FFFFFF"},
              {"shape": "sprite", "atlas": "PictureTestAtlas", "sprite": "no_such_sprite", "rect": [0, 0, 64, 64]}
            ]}
            """;
        // Replacing the text by a space leaves a label that inks nothing, so this picture shows
        // the noise alone and serves as the one to compare with.
        var plain = Generate(json.Replace("\"label\", \"text\": \"7.00\"", "\"label\", \"text\": \" \""));

        var first = Generate(json);
        var second = Generate(json);

        Assert.True(first.Pixels.SequenceEqual(second.Pixels));
        // The missing sprite comes after the label and spans the whole picture in both recipes.
        // Had it been painted as a solid block, it would have hidden the text and made the two
        // equal.
        Assert.False(first.Pixels.SequenceEqual(plain.Pixels));
        Assert.Equal(plain.GetPixel(2, 2), first.GetPixel(2, 2));
    }

    [Theory]
    [InlineData("""{"shape": "label", "rect": [0, 0, 8, 8], "size": 4, "color": "#FFFFFF"}""", "\"text\" must be a text")]
    [InlineData("""{"shape": "label", "text": "a", "rect": [0, 0, 8, 8], "size": 0, "color": "#FFFFFF"}""", "\"size\" must be above 0")]
    [InlineData("""{"shape": "label", "text": "a", "rect": [0, 0, 8, 8], "size": 4, "color": "#FFFFFF", "align": "middle"}""", "\"align\" must be one of left, center, right")]
    [InlineData("""{"shape": "sprite", "sprite": "white", "rect": [0, 0, 8, 8]}""", "\"atlas\" must be a text")]
    [InlineData("""{"shape": "sprite", "atlas": "A", "sprite": "white", "rect": [0, 0, 8]}""", "\"rect\" must be a list of 4 numbers")]
    [InlineData("""{"shape": "sprite", "atlas": "A", "sprite": "white", "rect": [0, 0, 8, 8], "tint": "#FFFFFF"}""", "unknown field \"tint\"")]
    public void AFaultyShapeIsRefusedNamingTheFileTheShapeAndTheField(string shape, string expected)
    {
        var errors = new List<string>();
        // The faulty shape is put after a good one, so the expected "shape 1" shows that shapes
        // are counted from zero and that the message names the right one.
        var node = JsonNode.Parse($$"""{"pattern": "gradient", "shapes": [{"shape": "rect", "rect": [0, 0, 1, 1], "color": "#FFFFFF"}, {{shape}}]}""").Node;

        var recipe = RenderContentReader.ReadTextureRecipe(node, "Picture.json", errors);

        Assert.Null(recipe);
        // One and the same message must hold both the place and the reason. Other messages may
        // stand beside it in the list.
        Assert.Contains(errors, e => e.StartsWith("Picture.json shape 1: ", StringComparison.Ordinal) && e.Contains(expected, StringComparison.Ordinal));
    }

    private static Texture Generate(string json)
    {
        var errors = new List<string>();
        var recipe = RenderContentReader.ReadTextureRecipe(JsonNode.Parse(json).Node, "Picture.json", errors);
        // Checking the list first makes a mistake in a test's JSON fail with the reader's own
        // words rather than with a null recipe on the next line.
        Assert.Empty(errors);
        return TextureGenerator.Generate("picture", recipe!);
    }
}
