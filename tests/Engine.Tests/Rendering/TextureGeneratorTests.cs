/*
 * Checks that generated textures depend on their recipe alone, show both colours and place their
 * pattern at the right pixels. One theory runs over each TexturePattern value, so a pattern added
 * to the enum is tested without further work; the other tests compare single pixels of small
 * textures.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TextureGeneratorTests
{
    private static readonly Color Light = Color.FromBytes(240, 240, 240);
    private static readonly Color Dark = Color.FromBytes(20, 20, 20);

    public static TheoryData<TexturePattern> Patterns => new(Enum.GetValues<TexturePattern>());

    [Theory]
    [MemberData(nameof(Patterns))]
    public void TheSameRecipeGivesTheSamePixelsAndUsesBothColours(TexturePattern pattern)
    {
        var recipe = new TextureRecipe(pattern, Light, Dark) { Width = 64, Height = 32, Count = 4, Seed = 5 };

        // The names differ on purpose: they must not influence the pixels.
        var first = TextureGenerator.Generate("a", recipe);
        var second = TextureGenerator.Generate("b", recipe);

        Assert.Equal((64, 32), (first.Width, first.Height));
        Assert.True(first.Pixels.SequenceEqual(second.Pixels));
        // Takes the first of each pixel's four bytes, which is enough because both colours are
        // grey. They lie 220 apart, and a spread above 60 leaves room for patterns that blend
        // them.
        var greys = Enumerable.Range(0, 64 * 32).Select(i => first.Pixels[i * 4]).ToList();
        Assert.True(greys.Max() - greys.Min() > 60, $"{pattern} is nearly flat: {greys.Min()}..{greys.Max()}");
    }

    [Fact]
    public void ACheckerAlternatesCellByCell()
    {
        // Four cells across 8 pixels make each cell 2 pixels wide, so x = 2 is already the next
        // cell, and (2, 2) is two steps away and light again.
        var texture = TextureGenerator.Generate("checker", new TextureRecipe(TexturePattern.Checker, Light, Dark) { Width = 8, Height = 8, Count = 4 });

        Assert.Equal(Light, texture.GetPixel(0, 0));
        Assert.Equal(Dark, texture.GetPixel(2, 0));
        Assert.Equal(Dark, texture.GetPixel(0, 2));
        Assert.Equal(Light, texture.GetPixel(2, 2));
    }

    [Fact]
    public void TilesHaveGroutAtTheirEdgesAndTheSeedChangesTheNoise()
    {
        // Two tiles across 40 pixels start at x = 0 and x = 20, where the grout is expected; x =
        // 10 is the middle of a tile. Variation 0 allows an exact comparison with Light.
        var tiles = TextureGenerator.Generate("tiles", new TextureRecipe(TexturePattern.Tiles, Light, Dark) { Width = 40, Height = 40, Count = 2, Line = 0.1f, Variation = 0 });
        var noiseA = TextureGenerator.Generate("n", new TextureRecipe(TexturePattern.Noise, Light, Dark) { Seed = 1 });
        var noiseB = TextureGenerator.Generate("n", new TextureRecipe(TexturePattern.Noise, Light, Dark) { Seed = 2 });

        Assert.Equal(Dark, tiles.GetPixel(0, 10));
        Assert.Equal(Dark, tiles.GetPixel(20, 10));
        Assert.Equal(Light, tiles.GetPixel(10, 10));
        Assert.False(noiseA.Pixels.SequenceEqual(noiseB.Pixels));
    }
}
