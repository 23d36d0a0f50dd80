/*
 * Draws a shop name and four question marks one above the other, and compares how many dark pixels
 * each leaves in a screenshot. No game is started: the constructor builds a bare scene with a main
 * camera and Dispose destroys it. The background is white and the text black, so dark pixels can
 * be counted as ink.
 */
using System.Numerics;
using Engine.Core;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Ui.Text;

namespace Render.Tests;

/// <summary>World text through the real window: the shop's default name, in CJK script, draws its own glyphs.</summary>
[Collection(InProcessWindow.Name)]
public sealed class WorldTextRenderTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly Camera _camera;

    public WorldTextRenderTests()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        SceneObjects.Reset();
        MaterialRegistry.RegisterResourceLoader();
        // The screen size must equal that of the window opened later, because Ink uses this camera
        // to find the text's pixels in the picture.
        Screen.SetSize(Width, Height);
        var eye = new GameObject("eye") { Tag = Camera.MainCameraTag };
        _camera = eye.AddComponent<Camera>();
        _camera.ClearFlags = CameraClearFlags.SolidColor;
        _camera.BackgroundColor = Color.White;
    }

    public void Dispose() => SceneObjects.DestroyAll();

    [Fact]
    public void ACjkShopNameDrawsItsOwnGlyphsWhereTheSameCountOfQuestionMarksDrawsFarLess()
    {
        Assert.True(UiFonts.Default.Faces.Count > 1, "No CJK font: install fonts-droid-fallback (the CI script does).");
        var name = Text("青石商店", new Vector3(0, 0.3f, 2));
        var marks = Text("????", new Vector3(0, -0.3f, 2));

        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "world-text-cjk.png");
        File.Delete(shot);
        using (var display = RaylibDisplay.Open("World text", Width, Height))
        {
            display.Draw(new FrameView(RenderSettings.ClearColor, []), shot);
        }

        var image = PngImage.Load(shot);
        var nameInk = Ink(image, name);
        var marksInk = Ink(image, marks);
        // This comes before the ratio: if the question marks drew nothing, a single dark pixel in
        // the name would be enough to pass it.
        Assert.True(marksInk > 200, $"the question marks show only {marksInk} dark pixels");
        // Drawn as question marks the name would show the same ink; its own glyphs are wider and fuller.
        Assert.True(nameInk > marksInk * 1.5, $"the name shows {nameInk} dark pixels, its question marks {marksInk}");
    }

    /// <summary>
    /// Both texts get the same colour, line height and facing, so a difference in ink comes from
    /// their glyphs. They stand 0.6 apart, three line heights, which keeps their bands from
    /// overlapping.
    /// </summary>
    private static WorldText Text(string text, Vector3 position)
    {
        var world = new GameObject(text).AddComponent<WorldText>();
        world.Transform.Position = position;
        world.Text = text;
        world.Color = Color.Black;
        world.LineHeight = 0.2f;
        world.FaceCamera = true;
        return world;
    }

    /// <summary>The dark pixels in a band as tall as the text's line around where the camera puts it.</summary>
    private int Ink(PngImage image, WorldText text)
    {
        var centre = _camera.WorldToScreenPoint(text.Transform.Position);
        var top = _camera.WorldToScreenPoint(text.Transform.Position + new Vector3(0, text.LineHeight / 2, 0));
        var (x, y) = ((int)MathF.Round(centre.X), Height - 1 - (int)MathF.Round(centre.Y));
        // Half the line height in pixels, rounded up, plus two spare: if the top lies 30.4 pixels
        // above the centre, half is 33.
        var half = (int)MathF.Ceiling(top.Y - centre.Y) + 2;
        var count = 0;
        for (var py = Math.Max(0, y - half); py <= Math.Min(Height - 1, y + half); py++)
        {
            for (var px = Math.Max(0, x - (Width / 3)); px <= Math.Min(Width - 1, x + (Width / 3)); px++)
            {
                var (r, g, b) = image[px, py];
                // A pixel is dark when its three channels sum to less than 384, an average below
                // 128, so the paler edge pixels of a glyph are left out.
                count += r + g + b < 3 * 128 ? 1 : 0;
            }
        }

        return count;
    }
}
