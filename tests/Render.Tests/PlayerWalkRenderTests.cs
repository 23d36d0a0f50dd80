/*
 * Walks and turns the player with scripted input and compares a screenshot from before with one
 * from after. Both are taken in the same session, so the input is the main thing that sets them
 * apart. The test asks only that a large part of the picture changed, not where the player ends
 * up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Raylib;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;

namespace Render.Tests;

/// <summary>The game in the window, walked and turned by scripted keys and mouse: the view follows the player.</summary>
[Collection(InProcessWindow.Name)]
public sealed class PlayerWalkRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-walk-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void WalkingForwardAndTurningWithTheMouseMovesTheViewThroughTheShop()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var before = Path.Combine(GameProcess.ArtifactsDirectory(), "player-walk-before.png");
        var after = Path.Combine(GameProcess.ArtifactsDirectory(), "player-walk-after.png");
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("player walk"), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();

            // The host's scripted devices stand in for the real keyboard and mouse.
            var keyboard = (HeadlessKeyboard)EngineInput.Keyboard;
            var mouse = (HeadlessMouse)EngineInput.Mouse;
            WindowedGame.RunUntilPlaying(host);

            // The first shot has to come after the fade, or the change in brightness would count
            // as movement in the comparison.
            WindowedGame.RunPastTheFade(host);
            host.Loop.ScreenshotPath = before;
            host.Loop.RunFrame();

            mouse.CursorCaptured = true;
            keyboard.Press(Key.W);
            // The key stays down for 15 frames, since walking goes on only while it is held.
            host.RunFrames(15);
            keyboard.Release(Key.W);
            for (var frame = 0; frame < 20; frame++)
            {
                // The turn is spread out as 20 steps of 8, 160 units to the side in all, with a
                // frame after each so that it is handled as a steady movement.
                mouse.MoveBy(new Vector2(8f, 0f));
                host.RunFrames(1);
            }

            host.RunFrames(20);
            host.Loop.ScreenshotPath = after;
            host.Loop.RunFrame();
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        var (changed, _) = PngImage.Compare(PngImage.Load(before), PngImage.Load(after));
        // The share runs from 0 to 1, so more than 30% of the pixels must differ. Small animations
        // in a still view should stay below that.
        Assert.True(changed > 0.3, $"only {changed:P1} of the picture changed: the view did not move");
    }
}
