/*
 * Lays out one sample of each widget feature on a single 1280 by 720 screen, draws one frame to a
 * file and then checks each sample at pixels derived from its ScreenRect. The constructor resets
 * the shared scene and UI state, loads the content and creates the root and atlas that the test
 * builds on; Dispose clears the shared state again. The samples share one picture, so a new one
 * must stay clear of the others and of the places where bare background is expected.
 */
using System.Numerics;
using Engine.Core;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Atlases;
using Engine.Ui.Text;
using Rl = Raylib_cs.Raylib;

namespace Render.Tests;

/// <summary>
/// What the HUD and the dialogs are built of, drawn in a real window: a picture, a faded layer whose own
/// object carries a widget, a rounded bar cut to a quarter, radial fills, a turned label, a mirrored
/// picture and the CJK shop name.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class UiWidgetRenderTests : IDisposable
{
    /// <summary>
    /// The clear colour as bytes, to compare directly with pixels. Finding it at a spot means that
    /// nothing was drawn there.
    /// </summary>
    private static readonly (byte, byte, byte) Background = (RenderSettings.DefaultClearColor.RByte, RenderSettings.DefaultClearColor.GByte, RenderSettings.DefaultClearColor.BByte);

    private readonly UiRoot _root;
    private readonly UiAtlas _atlas;

    public UiWidgetRenderTests()
    {
        SceneObjects.Reset();
        UiSystem.Reset();
        UiContent.Load(UiContent.FindRoot());
        _atlas = UiAtlases.Get("MainUiAtlas") ?? throw new InvalidOperationException("The main UI atlas was not built.");
        _root = new GameObject("UiRoot").AddComponent<UiRoot>();
        // Must equal the size of the window opened later, since the checks use layout rectangles
        // as picture coordinates.
        UiSystem.UpdateScreen(1280, 720);
    }

    public void Dispose()
    {
        SceneObjects.DestroyAll();
        UiSystem.Reset();
    }

    [Fact]
    public void PicturesFadesCutBarsRadialFillsTurnedLabelsAndCjkTextDrawAsLaidOut()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        // The first face alone is not enough for the shop name; a further one has to be present
        // for the ink comparison at the end to mean anything.
        Assert.True(UiFonts.Default.Faces.Count > 1, "No CJK font: install fonts-droid-fallback (the CI script does).");

        // A picture two pixels wide, red on the left and blue on the right, and the same one mirrored.
        var halves = Texture.FromPixels("halves", 2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);
        // Point sampling keeps the two stretched pixels from blending into each other, so the
        // halves can be compared with exact colours.
        halves.FilterMode = FilterMode.Point;
        var picture = Add<UiTexture>(_root.GameObject, "Picture", new Vector2(-800, 380), 240, 120);
        picture.MainTexture = halves;
        var mirrored = Add<UiTexture>(_root.GameObject, "Mirrored", new Vector2(-500, 380), 240, 120);
        mirrored.MainTexture = halves;
        // A negative X scale flips the drawing around the widget's centre; the check expects blue
        // on the left and red on the right.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);

        // A picture read from a PNG file: green on top, yellow below.
        var png = Path.Combine(GameProcess.ArtifactsDirectory(), "ui-picture-source.png");
        // Direction 0 runs the gradient from top to bottom. Raylib's image functions work in main
        // memory, so the file can be made before a window is open.
        var source = Rl.GenImageGradientLinear(4, 4, 0, new Raylib_cs.Color(0, 255, 0, 255), new Raylib_cs.Color(255, 255, 0, 255));
        Rl.ExportImage(source, png);
        Rl.UnloadImage(source);
        var fromFile = Add<UiTexture>(_root.GameObject, "FromFile", new Vector2(-800, 200), 120, 120);
        fromFile.MainTexture = Texture.FromFile("picture", png);

        // A layer faded to half whose own object carries a white widget, with a green child.
        var layer = Add<UiSprite>(_root.GameObject, "Layer", new Vector2(-150, 380), 300, 150);
        Sprite(layer, "white", Color.White);
        // The panel sits on the same object as the white sprite, so its alpha must fade that
        // sprite as well as the child below it.
        var layerPanel = layer.GameObject.AddComponent<UiPanel>();
        layerPanel.Depth = 1;
        var inner = Add<UiSprite>(layer.GameObject, "Inner", new Vector2(80, 0), 80, 80);
        Sprite(inner, "white", new Color(0, 1, 0));
        layerPanel.Alpha = 0.5f;

        // A rounded bar at a quarter.
        var bar = Add<UiSprite>(_root.GameObject, "Bar", new Vector2(-450, -380), 800, 90);
        Sprite(bar, "panel_background", Color.FromBytes(255, 160, 0));
        bar.Type = UiSpriteType.Sliced;
        // Keeps the left quarter of the bar: 200 of its 800 units.
        bar.DrawRegion = new Vector4(0, 0, 0.25f, 1);

        // Radial fills at nothing, a half and the whole.
        float[] fills = [0f, 0.5f, 1f];
        var rings = new UiSprite[fills.Length];
        for (var i = 0; i < fills.Length; i++)
        {
            rings[i] = Add<UiSprite>(_root.GameObject, $"Fill{i}", new Vector2(-800 + i * 260, 60), 200, 200);
            Sprite(rings[i], "circle", Color.FromBytes(60, 200, 255));
            rings[i].Type = UiSpriteType.Filled;
            rings[i].FillDirection = UiFillDirection.Radial360;
            rings[i].FillAmount = fills[i];
        }

        // A label turned a quarter round, and the shop's default name beside question marks of the same size.
        var turned = Add<UiLabel>(_root.GameObject, "Turned", new Vector2(0, 60), 400, 80);
        turned.FontSize = 64;
        turned.Text = "TURNED";
        // A quarter turn about Z swaps the label's sides on screen, which the bounds check below
        // relies on.
        turned.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var cjk = Add<UiLabel>(_root.GameObject, "Cjk", new Vector2(450, 60), 400, 100);
        cjk.FontSize = 80;
        cjk.Text = "青石商店";
        var marks = Add<UiLabel>(_root.GameObject, "Marks", new Vector2(450, -200), 400, 100);
        marks.FontSize = 80;
        marks.Text = "????";

        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "ui-widgets.png");
        File.Delete(shot);
        using (var display = RaylibDisplay.Open("UI widgets", 1280, 720))
        {
            display.Draw(new FrameView(RenderSettings.DefaultClearColor, []), shot);
        }

        var image = PngImage.Load(shot);

        var p = picture.ScreenRect;
        Assert.Equal((255, 0, 0), image[(int)(p.X + p.Width * 0.25f), (int)p.Center.Y]);
        Assert.Equal((0, 0, 255), image[(int)(p.X + p.Width * 0.75f), (int)p.Center.Y]);
        var m = mirrored.ScreenRect;
        Assert.Equal((0, 0, 255), image[(int)(m.X + m.Width * 0.25f), (int)m.Center.Y]);
        Assert.Equal((255, 0, 0), image[(int)(m.X + m.Width * 0.75f), (int)m.Center.Y]);

        var f = fromFile.ScreenRect;
        var (topRed, topGreen, _) = image[(int)f.Center.X, (int)f.Y + 3];
        var (bottomRed, bottomGreen, _) = image[(int)f.Center.X, (int)f.YMax - 3];
        // Both ends have full green, so red tells them apart: it must rise by more than 60 towards
        // the bottom. A picture loaded upside down would have it falling.
        Assert.True(topGreen > 200 && bottomGreen > 200 && bottomRed > topRed + 60, $"The PNG picture shows ({topRed}, {topGreen}) on top, ({bottomRed}, {bottomGreen}) below");

        var l = layer.ScreenRect;
        // Ten pixels in from the left edge only the white sprite lies over the background, as the
        // green child sits right of the centre.
        AssertNear(Blend((255, 255, 255), Background, 0.5f), image[(int)(l.X + 10), (int)l.Center.Y]);
        var i0 = inner.ScreenRect;
        // Each widget is blended on its own, not the layer as a whole: green at half over white at
        // half. For a background channel of 40, white gives 147, and green on top gives 73 in red
        // and 201 in green.
        AssertNear(Blend((0, 255, 0), Blend((255, 255, 255), Background, 0.5f), 0.5f), image[(int)i0.Center.X, (int)i0.Center.Y]);

        var b = bar.ScreenRect;
        var quarter = b.X + b.Width * 0.25f;
        // 0.12 of the width is inside the drawn quarter and 0.4 is beyond it. The next pair of
        // pixels shows that the bar is drawn narrower with its own rounded end, where a plain crop
        // would leave a square one.
        Assert.Equal((255, 160, 0), image[(int)(b.X + b.Width * 0.12f), (int)b.Center.Y]);
        Assert.Equal(Background, image[(int)(b.X + b.Width * 0.4f), (int)b.Center.Y]);
        // The cut end is rounded like the start: its outer corner stays empty.
        Assert.Equal(Background, image[(int)quarter - 2, (int)b.Y + 2]);
        Assert.Equal((255, 160, 0), image[(int)quarter - 12, (int)b.Center.Y]);

        // One row for each fill amount, as right then left. Half a fill covers the right side
        // only, so a wrong start or direction is caught as well as a wrong amount.
        bool[][] filled = [[false, false], [true, false], [true, true]];
        for (var i = 0; i < rings.Length; i++)
        {
            var r = rings[i].ScreenRect;
            var right = image[(int)(r.Center.X + r.Width * 0.25f), (int)r.Center.Y] != Background;
            var left = image[(int)(r.Center.X - r.Width * 0.25f), (int)r.Center.Y] != Background;
            Assert.True(filled[i][0] == right && filled[i][1] == left, $"A fill of {fills[i]:P0} shows right {right}, left {left}");
        }

        var t = turned.ScreenRect;
        Assert.True(t.Height > t.Width, $"The turned label's bounds are {t}");
        Assert.True(Ink(image, t) > 800, "The turned label shows no text inside its turned bounds");
        // A strip starting 4 pixels right of the turned bounds, at mid height. Text drawn unturned
        // would run into it, so it must hold no ink at all.
        var beside = new UiRectangle(t.XMax + 4, t.Center.Y - 20, 150, 40);
        Assert.Equal(0, Ink(image, beside));

        var cjkInk = Ink(image, cjk.ScreenRect);
        var marksInk = Ink(image, marks.ScreenRect);
        // If the characters fell back to question marks, both labels would show about the same
        // ink. With 500 pixels in the marks, the shop name needs more than 900.
        Assert.True(cjkInk > 1.8f * marksInk, $"The shop name shows {cjkInk} text pixels, four question marks {marksInk}");
    }

    /// <summary>
    /// Counts the pixels in a rectangle whose channels sum to more than 480. The radial fills'
    /// colour sums to 515 and would count too, so the rectangles given here must hold text and
    /// background only.
    /// </summary>
    private static int Ink(PngImage image, UiRectangle r)
    {
        var ink = 0;
        // The bounds are clamped to the picture, so a rectangle partly outside is counted where it
        // overlaps, and one fully outside gives 0.
        for (var y = Math.Max(0, (int)r.Y); y < Math.Min(image.Height, (int)r.YMax); y++)
        {
            for (var x = Math.Max(0, (int)r.X); x < Math.Min(image.Width, (int)r.XMax); x++)
            {
                var (red, green, blue) = image[x, y];
                ink += red + green + blue > 3 * 160 ? 1 : 0;
            }
        }

        return ink;
    }

    /// <summary>
    /// The usual mix of two opaque colours, channel by channel, with fractions cut off: 255 over 40
    /// at 0.5 is 147.5 and becomes 147.
    /// </summary>
    private static (byte, byte, byte) Blend((byte R, byte G, byte B) top, (byte R, byte G, byte B) under, float alpha) =>
        ((byte)(top.R * alpha + under.R * (1 - alpha)), (byte)(top.G * alpha + under.G * (1 - alpha)), (byte)(top.B * alpha + under.B * (1 - alpha)));

    /// <summary>
    /// A tolerance of 4 per channel absorbs the difference between this truncation and the rounding
    /// done when the window blends.
    /// </summary>
    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) <= 4 && Math.Abs(expected.G - actual.G) <= 4 && Math.Abs(expected.B - actual.B) <= 4,
            $"Expected about {expected}, got {actual}");

    private void Sprite(UiSprite sprite, string name, Color color)
    {
        sprite.Atlas = _atlas;
        sprite.SpriteName = name;
        sprite.Color = color;
    }

    private static T Add<T>(GameObject parent, string name, Vector2 position, int width, int height) where T : UiWidget, new()
    {
        var gameObject = new GameObject(name);
        // The object takes its pose from the parent, so the position counts from the parent's
        // origin: the layer's child at (80, 0) lies 80 units right of the layer's centre.
        gameObject.Transform.SetParent(parent.Transform, keepWorldPose: false);
        gameObject.Transform.LocalPosition = new Vector3(position, 0);
        var widget = gameObject.AddComponent<T>();
        widget.SetSize(width, height);
        return widget;
    }
}
