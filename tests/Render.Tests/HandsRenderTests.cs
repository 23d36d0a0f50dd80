/*
 * Takes two pictures of the player's empty hands, one at rest and one with the action flag raised,
 * and compares where the right palm stands. For each picture the palm's position is projected
 * through the hands camera to a pixel, which is stored with the image in a list. Once the host is
 * gone, the test checks that the palm is in the lower half, that its pixel looks like skin and
 * that the two positions lie apart. A recorder on the shared log must have heard no errors.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace Render.Tests;

/// <summary>The player's empty hands in the shop, drawn by the hands camera at the bottom of the view, and their pose when a tool raises a flag.</summary>
[Collection(InProcessWindow.Name)]
public sealed class HandsRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-hands-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheEmptyHandsShowAtTheBottomOfTheViewAndMoveWhenAToolActs()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var artifacts = GameProcess.ArtifactsDirectory();
        var recorder = new LogRecorder();
        // Listening starts before the host exists, so errors while the game loads count as well.
        Log.AddSink(recorder);
        var palms = new List<(int X, int Y, PngImage Shot)>();
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("hands"), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);
            var player = LocationLevelManager.GetCurrent()!.GetController<PlayerLevelLogicController>()!.GetPlayerEntity()!;
            var view = player.ViewPart!.GetComponent<PlayerHandsViewComponent>()!;
            // IsType asks for exactly this controller, so a tool in the hands fails here rather
            // than in the pixel checks.
            var shown = Assert.IsType<EmptyHandsController>(view.ShownHands);
            var palm = shown.Transform.FindDeep("hand_r")!.Find("palm")!;
            var handsCamera = player.GetLogicComponent<PlayerCameraLogicComponent>()!.Data.HandsCamera!;
            var hands = player.GetLogicComponent<PlayerHandsLogicComponent>()!;

            // The order matters: the resting pose is taken first, as the flag is not lowered
            // again, and the final comparison relies on index 0 being rest and index 1 the action.
            foreach (var flag in new[] { string.Empty, ItemEquipmentConstants.ActionFlag })
            {
                if (flag.Length > 0)
                {
                    hands.SetAnimatorFlag(flag, true);
                    // Gives the animator time to move the hands into the new pose before the
                    // picture.
                    host.RunFrames(60);
                }

                var shot = Path.Combine(artifacts, $"hands-in-shop{(flag.Length > 0 ? "-" + flag.ToLowerInvariant() : string.Empty)}.png");
                // Removes a picture left by an earlier run, so that Load can't pass on an old one
                // if none is written now.
                File.Delete(shot);
                host.Loop.ScreenshotPath = shot;
                host.Loop.RunFrame();
                var image = PngImage.Load(shot);
                // No frame runs between the picture and this line, so the point belongs to the
                // pose that was drawn.
                var point = handsCamera.WorldToScreenPoint(palm.Position);
                // Screen points count Y from the bottom and image rows from the top. In an image
                // 720 high, a Y of 100 becomes row 619.
                palms.Add(((int)MathF.Round(point.X), image.Height - 1 - (int)MathF.Round(point.Y), image));
            }
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        foreach (var (x, y, shot) in palms)
        {
            // Rows grow downwards, so a larger Y is lower in the view.
            Assert.True(y > shot.Height / 2, $"the palm stands at ({x}, {y}), above the bottom half of the view");
            var (r, g, b) = shot.Average(x, y, 3);
            // Skin, lit or on its shaded side: warm, unlike the grey room behind.
            Assert.True(r > g && g > b && r - b > 30, $"the palm's pixel ({x}, {y}) shows ({r}, {g}, {b}), not skin");
        }

        // The distance is in pixels; more than 12 is asked for, so that a slight sway doesn't pass
        // as a change of pose.
        var apart = Vector2.Distance(new Vector2(palms[0].X, palms[0].Y), new Vector2(palms[1].X, palms[1].Y));
        Assert.True(apart > 12, $"the hands keep their pose when the tool acts: the palm moved {apart} px");
    }
}
