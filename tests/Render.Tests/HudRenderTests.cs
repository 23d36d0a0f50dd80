/*
 * Runs the shop in a window of the given size, saves one picture and lists the name, sprite and
 * rectangle of the HUD sprites that are visible. The list is checked first: the settings button
 * and the clock must be there, and no sprite may leave the window. Then the picture is read at
 * those rectangles to prove that the round buttons and the settings icon were really painted. The
 * case runs once for a wide, a tall and a low window.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>The shop's HUD drawn over the sales room in windows of three shapes, kept as pictures for people to look at.</summary>
[Collection(InProcessWindow.Name)]
public sealed class HudRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-hud-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(405, 720)]
    [InlineData(1280, 480)]
    public void TheHudDrawsItsButtonsAndClockOverTheShopInsideTheWindow(int width, int height)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), $"hud-{width}x{height}.png");
        // The name depends on the size alone, so a picture from an earlier run would otherwise
        // stand in for a missing one.
        File.Delete(shot);
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        List<(string Name, string? Sprite, UiRectangle Rect)> drawn;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("hud", width, height), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);

            host.RunFrames(2);
            host.Loop.ScreenshotPath = shot;
            host.Loop.RunFrame();
            // The bounds below are tested against the requested size, which means something if the
            // window really has it.
            Assert.Equal((width, height), (host.Display.Width, host.Display.Height));

            var panel = GameManager.GetInstance().GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName)!;
            // Hidden and almost fully transparent sprites are left out. The list is filled here,
            // while the panel still exists.
            drawn = [.. panel.GameObject.GetComponentsInChildren<UiSprite>()
                .Where(s => s.GameObject.ActiveInHierarchy && s.Alpha > 0.01f)
                .Select(s => (s.GameObject.Name, s.SpriteName, s.ScreenRect))];
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        Assert.Contains(drawn, d => d.Name == "SettingsButton");
        Assert.Contains(drawn, d => d.Name == "TimeRoot");
        // Half a pixel is allowed for rounding: in the window 405 wide, a right edge at 405.4
        // passes and one at 405.6 fails.
        Assert.All(drawn, d => Assert.True(
            d.Rect.X >= -0.5f && d.Rect.Y >= -0.5f && d.Rect.XMax <= width + 0.5f && d.Rect.YMax <= height + 0.5f,
            $"{d.Name} at {d.Rect} leaves the {width}x{height} window"));

        // The buttons are drawn: each dark round button carries a light icon at its middle.
        var image = PngImage.Load(shot);
        // Equal sizes let the screen rectangles be used as pixel positions without scaling.
        Assert.Equal((width, height), (image.Width, image.Height));
        foreach (var (name, _, rect) in drawn.Where(d => d.Sprite == "circle"))
        {
            // 12% in from the left on the middle row lies on the dark disc, beside the icon.
            var edge = image.Average((int)(rect.X + rect.Width * 0.12f), (int)rect.Center.Y, 1);
            Assert.True(edge.R + edge.G + edge.B < 3 * 110, $"{name}'s background is not drawn at {rect}: {edge}");
        }

        var settings = drawn.First(d => d.Name == "SettingsButton").Rect;
        var bright = 0;
        // No clamping is needed, as the bounds check above limits the rectangle: a top of -0.5 is
        // cut to 0, and a bottom of height + 0.5 to height, which the loop excludes.
        for (var y = (int)settings.Y; y < (int)settings.YMax; y++)
        {
            for (var x = (int)settings.X; x < (int)settings.XMax; x++)
            {
                var (r, g, b) = image[x, y];
                bright += r + g + b > 3 * 200 ? 1 : 0;
            }
        }

        // The icon must light more than 5% of the button's area, so a button of 80 by 80 needs
        // over 320 bright pixels.
        Assert.True(bright > settings.Width * settings.Height * 0.05f, $"the settings icon is missing: {bright} bright pixels");
    }
}
