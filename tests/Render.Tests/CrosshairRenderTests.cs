/*
 * Draws the crosshair and its hints over the running game and checks them by pixel. The test
 * starts the game, waits until the loader is gone, then sets the ring to three progress values and
 * shoots each one, keeping the ring's screen rectangle beside its image. With the ring hidden, it
 * shows the hints and takes one more shot. The checks run on the stored images after the host is
 * disposed.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>The crosshair's progress ring at nothing, a half and the whole, and the hints under it, drawn over the shop.</summary>
[Collection(InProcessWindow.Name)]
public sealed class CrosshairRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-crosshair-").FullName;

    /// <summary>
    /// Runs after the test has disposed its host, which was given this directory.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheRingFillsClockwiseWithTheProgressAndTheHintsDrawUnderIt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        // Each image keeps the progress and the ring's rectangle it was taken with, so the checks
        // need nothing from the closed game.
        var shots = new List<(float Progress, PngImage Image, UiRectangle Ring)>();
        UiRectangle hintBackground;
        PngImage hintShot;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("crosshair", 1280, 720), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);

            var panel = GameManager.GetInstance().GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName)!;
            var crosshair = panel.GetCrosshairView()!;
            var ring = crosshair.Indicator!.GameObject.GetComponent<UiSprite>()!;
            foreach (var progress in new[] { 0f, 0.5f, 1f })
            {
                crosshair.ShowInteractionProgress(progress);
                // Lets game time pass between setting the progress and the shot, so the picture
                // isn't taken on the very frame of the change.
                RunSeconds(host, 0.4f);
                var path = Path.Combine(GameProcess.ArtifactsDirectory(), $"crosshair-{progress * 100:0}.png");
                File.Delete(path);
                // The path has to be set before the frame runs, as that frame writes the image
                // loaded next.
                host.Loop.ScreenshotPath = path;
                host.Loop.RunFrame();
                shots.Add((progress, PngImage.Load(path), ring.ScreenRect));
            }

            crosshair.HideInteractionProgress(true);
            var hints = panel.GetHintView()!;
            hints.ShowInteractionHint("Open the door");
            hints.ShowActionHint("Move the shelf", PlayerActionType.MoveFurniture);
            hints.ShowSurfacePriceHint(4f, 120);
            RunSeconds(host, 0.4f);
            var hintPath = Path.Combine(GameProcess.ArtifactsDirectory(), "crosshair-hints.png");
            File.Delete(hintPath);
            host.Loop.ScreenshotPath = hintPath;
            host.Loop.RunFrame();
            hintShot = PngImage.Load(hintPath);
            // The parent's name is part of the search because "Background" alone doesn't say which
            // hint it belongs to; a missing one throws here.
            hintBackground = panel.GameObject.GetComponentsInChildren<UiSprite>()
                .First(s => s.GameObject.Name == "Background" && s.Transform.Parent?.GameObject.Name == "ActionHint").ScreenRect;
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        foreach (var (progress, image, rect) in shots)
        {
            // Half a stroke in from the ring's edge at three and at nine o'clock.
            var inset = rect.Width * 3f / 64f;
            // For a ring 64 pixels wide the inset is 3 pixels. Filling clockwise from the top
            // passes three o'clock at a quarter and nine o'clock at three quarters, so a half must
            // colour the right side only.
            var right = image.Average((int)(rect.XMax - inset), (int)rect.Center.Y, 1);
            var left = image.Average((int)(rect.X + inset), (int)rect.Center.Y, 1);
            // Comparing for equality checks both ways: the side must be yellow once reached and
            // must not be before, as at progress 0.
            Assert.True(IsYellow(right) == progress >= 0.5f, $"at {progress:P0} the ring's right side is {right}");
            Assert.True(IsYellow(left) == progress >= 1f, $"at {progress:P0} the ring's left side is {left}");
        }

        // Samples 6 pixels in from the left edge at mid-height, where the dark background must
        // bring the average channel below 90.
        var inside = hintShot.Average((int)(hintBackground.X + 6), (int)hintBackground.Center.Y, 2);
        Assert.True(inside.R + inside.G + inside.B < 3 * 90, $"the action hint's background is not drawn at {hintBackground}: {inside}");
    }

    /// <summary>
    /// The limit on blue keeps white out: (220, 180, 60) is yellow, (255, 255, 255) is not.
    /// </summary>
    private static bool IsYellow((int R, int G, int B) c) => c.R > 180 && c.G > 140 && c.B < 120;

    /// <summary>
    /// Measures engine time, not a number of frames, and stops after the first frame that reaches
    /// the given duration.
    /// </summary>
    private static void RunSeconds(EngineHost host, float seconds)
    {
        var start = EngineTime.Time;
        while (EngineTime.Time - start < seconds)
        {
            host.RunFrames(1);
        }
    }
}
