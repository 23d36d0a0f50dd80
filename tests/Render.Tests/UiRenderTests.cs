/*
 * Builds UI objects directly in the scene, without the game, draws them with Raylib and reads the
 * saved pictures back. The first test draws a screen layout through the display and checks that
 * its rectangles match the pixels; the second draws a panel standing in the world between Raylib's
 * own begin and end calls. Scene, UI system and atlases are shared static state, so the
 * constructor resets and loads them before each test and Dispose clears them after it. The window
 * is open only while drawing; the pixel checks run on the loaded file.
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

/// <summary>The UI toolkit drawn in a real window: texts in several scripts, a sliced sprite and a clipped panel.</summary>
[Collection(InProcessWindow.Name)]
public sealed class UiRenderTests : IDisposable
{
    private const string Latin = "Kasse 1 — Summe: 12\u2009345,67 € · Ærøskøbing, Łódź";
    private const string Cyrillic = "Привет, покупатель! Ёж";

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before both. The content is loaded
    /// after the resets because the tests fetch the main atlas from it at once.
    /// </summary>
    public UiRenderTests()
    {
        SceneObjects.Reset();
        UiSystem.Reset();
        UiContent.Load(UiContent.FindRoot());
    }

    public void Dispose()
    {
        SceneObjects.DestroyAll();
        UiSystem.Reset();
    }

    [Fact]
    public void TheWindowDrawsTheToolkitsLayoutWithTextsSlicedSpritesAndClipping()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var atlas = UiAtlases.Get("MainUiAtlas") ?? throw new InvalidOperationException("The main UI atlas was not built.");
        var root = new GameObject("UiRoot").AddComponent<UiRoot>();
        // The layout gets the size the window is opened with further down; with another size,
        // ScreenRect would not point at the picture's pixels.
        UiSystem.UpdateScreen(1280, 720);

        var frame = Add<UiSprite>(root.GameObject, "Frame", new Vector2(-350, 250), 1100, 360);
        frame.Atlas = atlas;
        frame.SpriteName = "panel_background";
        frame.Type = UiSpriteType.Sliced;
        frame.Color = Color.FromBytes(40, 110, 200);
        var latin = Label(frame.GameObject, "Latin", new Vector2(0, 60), Latin);
        var cyrillic = Label(frame.GameObject, "Cyrillic", new Vector2(0, -60), Cyrillic);

        var clipObject = new GameObject("Clip");
        clipObject.Transform.SetParent(root.Transform, keepWorldPose: false);
        clipObject.Transform.LocalPosition = new Vector3(500, -250, 0);
        var clip = clipObject.AddComponent<UiPanel>();
        clip.Depth = 1;
        clip.Clipping = true;
        // The region is 300 by 200 while the block inside is 700 by 500, so the block sticks out
        // on the sides and the pixels beside the region show whether clipping works.
        clip.SetClipRegion(0, 0, 300, 200);
        var block = Add<UiSprite>(clipObject, "Block", Vector2.Zero, 700, 500);
        block.Atlas = atlas;
        block.SpriteName = "white";
        block.Color = new Color(1, 0, 0);

        // A row of the atlas's icons, for people looking at the picture.
        string[] icons = ["close_icon", "wheel_icon", "shelf_icon", "action_clean_dirt_icon", "action_edit_furniture_view_set_icon", "coin_2", "banknote_1", "money_pack_4_icon"];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = Add<UiSprite>(root.GameObject, icons[i], new Vector2(-820 + i * 150, -250), 128, 128);
            icon.Atlas = atlas;
            icon.SpriteName = icons[i];
            // Comes after the sprite name is set, as the pixel-perfect size is that of the chosen
            // sprite.
            icon.MakePixelPerfect();
        }

        Engine.Ui.UiWidget[] widgets = [frame, latin, cyrillic, block];
        // Taken before a window exists and compared again after drawing: opening the window and
        // drawing must not move or resize a widget.
        var headless = widgets.Select(w => w.ScreenRect).ToArray();

        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "ui-toolkit.png");
        // Removes the picture of an earlier run, so that the load below cannot pass on an old
        // file. A missing file is no error here.
        File.Delete(shot);
        using (var display = RaylibDisplay.Open("UI toolkit", 1280, 720))
        {
            Assert.Equal((1280, 720), (display.Width, display.Height));
            display.Draw(new FrameView(RenderSettings.DefaultClearColor, []), shot);
            Assert.Equal(headless, widgets.Select(w => w.ScreenRect).ToArray());
            // Has to happen while the window is open, because loading a font uploads its glyph
            // texture to the graphics context.
            AssertRasterMeasuresLikeTheLayout(latin);
            AssertRasterMeasuresLikeTheLayout(cyrillic);
        }

        var image = PngImage.Load(shot);
        var background = Pixel(RenderSettings.DefaultClearColor);
        // The clip rectangle is in the root's coordinates and has to be converted to pixels. The
        // layout objects outlive the window, so it can still be read here.
        var clipRect = root.RootToScreen(clip.RootClipRect!.Value);
        Assert.Equal((255, 0, 0), image[(int)clipRect.Center.X, (int)clipRect.Center.Y]);
        // Without clipping, the red block would cover this pixel left of the region and the next
        // one below it.
        Assert.Equal(background, image[(int)clipRect.X - 20, (int)clipRect.Center.Y]);
        Assert.Equal(background, image[(int)clipRect.Center.X, (int)clipRect.YMax + 20]);

        var frameRect = frame.ScreenRect;
        // The middle line runs between the labels, which sit 60 above and 60 below it, so the
        // frame's tint is met there without text.
        Assert.Equal((40, 110, 200), image[(int)frameRect.X + 30, (int)frameRect.Center.Y]);
        // The rounded corner of the sliced sprite leaves its very corner pixel empty.
        Assert.Equal(background, image[(int)frameRect.X + 1, (int)frameRect.Y + 1]);

        foreach (var label in (UiLabel[])[latin, cyrillic])
        {
            var r = label.ScreenRect;
            var bright = 0;
            for (var y = (int)r.Y; y < (int)r.YMax; y++)
            {
                for (var x = (int)r.X; x < (int)r.XMax; x++)
                {
                    var (red, green, blue) = image[x, y];
                    // The frame's own colour (40, 110, 200) fails this test in each channel, so
                    // only pixels of the light text are counted.
                    bright += red > 200 && green > 200 && blue > 200 ? 1 : 0;
                }
            }

            Assert.True(bright > 300, $"{label.Name} shows only {bright} text pixels");
        }
    }

    [Fact]
    public void UiStandingInTheWorldIsDrawnInTheThreeDimensionalPass()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var atlas = UiAtlases.Get("MainUiAtlas") ?? throw new InvalidOperationException("The main UI atlas was not built.");
        var anchor = new GameObject("Anchor");
        anchor.Transform.Position = new Vector3(0, 0, 0);
        var panelObject = new GameObject("WorldPanel");
        panelObject.Transform.SetParent(anchor.Transform, keepWorldPose: false);
        // One world unit is 2160 UI units, so the 1080 by 540 board measures 0.5 by 0.25 in the
        // world.
        panelObject.Transform.LocalScale = new Vector3(1f / 2160f);
        panelObject.AddComponent<UiPanel>();
        UiWorldPlacement.Follow(panelObject.Transform, anchor.Transform);
        var board = Add<UiSprite>(panelObject, "Board", Vector2.Zero, 1080, 540);
        board.Atlas = atlas;
        board.SpriteName = "white";
        board.Color = new Color(0, 1, 0);
        var price = Add<UiLabel>(panelObject, "Price", Vector2.Zero, 1000, 300);
        price.FontSize = 200;
        price.Text = "12,50 €";
        // One above the board's depth, so that the black text is drawn over the green and not
        // hidden behind it.
        price.Depth = 1;
        price.Color = Color.Black;

        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "ui-world-panel.png");
        File.Delete(shot);
        using (RaylibDisplay.Open("UI in the world", 1280, 720))
        {
            // From a distance of 1 with a 60 degree field of view, the visible height is 2 × tan
            // 30°, about 1.155. On 720 rows that is some 624 pixels a unit, which makes the board
            // about 312 by 156 pixels.
            var camera = new Raylib_cs.Camera3D(new Vector3(0, 0, -1), Vector3.Zero, Vector3.UnitY, 60f, Raylib_cs.CameraProjection.Perspective);
            Rl.BeginDrawing();
            Rl.ClearBackground(new Raylib_cs.Color(38, 44, 56, 255));
            Rl.BeginMode3D(camera);
            Engine.Raylib.Ui.RaylibUiRenderer.DrawWorld();
            Rl.EndMode3D();
            // Raylib collects geometry in batches; flushing puts it in the framebuffer before the
            // screen is read. The read itself stays ahead of EndDrawing, which swaps the buffers.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            var image = Rl.LoadImageFromScreen();
            Rl.ExportImage(image, shot);
            Rl.UnloadImage(image);
            Rl.EndDrawing();
        }

        var picture = PngImage.Load(shot);
        // 120 pixels left of the centre is inside the board, whose half width is about 156, and
        // near enough to its edge to miss the price.
        var (r, g, b) = picture[picture.Width / 2 - 120, picture.Height / 2];
        Assert.True(g > 200 && r < 60 && b < 60, $"The board is not there: ({r}, {g}, {b})");
        var dark = 0;
        for (var x = picture.Width / 2 - 120; x < picture.Width / 2 + 120; x++)
        {
            var (pr, pg, pb) = picture[x, picture.Height / 2];
            // The clear colour (38, 44, 56) would count as dark too, so the scanned span must stay
            // within the board.
            dark += pr < 80 && pg < 80 && pb < 80 ? 1 : 0;
        }

        Assert.True(dark > 20, $"The price text is not on the board ({dark} dark pixels on its middle line)");
    }

    // The rasteriser's own measure of the same text at the same size: any glyph it lacked would come out as '?' and differ.
    private static void AssertRasterMeasuresLikeTheLayout(UiLabel label)
    {
        var face = UiFonts.Default.Faces[0];
        // Characters the face lacks are left out of the load, and Raylib then measures them as
        // '?', which is why that one is always added.
        var codepoints = label.Text.EnumerateRunes().Select(r => r.Value).Where(face.HasGlyph).Append('?').Distinct().ToArray();
        var font = Rl.LoadFontEx(face.Path, (int)label.FontSize, codepoints, codepoints.Length);
        try
        {
            var raster = Rl.MeasureTextEx(font, label.Text, label.FontSize, 0).X;
            // The layout may be wider than the raster by up to one unit for each character, but
            // not narrower: for the 22 characters of the Cyrillic text the difference must lie
            // between 0 and 22.
            Assert.InRange(label.PrintedSize.X - raster, 0, label.Text.Length);
        }
        finally
        {
            Rl.UnloadFont(font);
        }
    }

    private static T Add<T>(GameObject parent, string name, Vector2 position, int width, int height) where T : Engine.Ui.UiWidget, new()
    {
        var gameObject = new GameObject(name);
        // Without keeping the world pose, the child takes on its parent's position and scale, so
        // position and size are in the parent's units. This is how the world panel's small scale
        // reaches its board and price.
        gameObject.Transform.SetParent(parent.Transform, keepWorldPose: false);
        gameObject.Transform.LocalPosition = new Vector3(position, 0);
        var widget = gameObject.AddComponent<T>();
        widget.SetSize(width, height);
        return widget;
    }

    private static UiLabel Label(GameObject parent, string name, Vector2 position, string text)
    {
        var label = Add<UiLabel>(parent, name, position, 860, 60);
        label.Overflow = UiLabelOverflow.ResizeFreely;
        label.FontSize = 44;
        label.Text = text;
        return label;
    }

    private static (byte, byte, byte) Pixel(Color color) => (color.RByte, color.GByte, color.BByte);
}
