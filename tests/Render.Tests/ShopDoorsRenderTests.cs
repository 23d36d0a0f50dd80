/*
 * Takes two screenshots of a new shop from one viewpoint, with its doors and windows shown and
 * then hidden, and compares them where the frames should be. While the window is open, the test
 * projects a post of each placed piece to a pixel and keeps those well in view. After the window
 * closes, it requires the entrance door and the front window among them and checks that the
 * picture changed at their pixels.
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
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Render.Tests;

/// <summary>A new shop in the window shows the doors and windows its house file gives its openings: each frame in view is drawn where its slot is.</summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopDoorsRenderTests : IDisposable
{
    /// <summary>In the sales room, between the entrance and the front window.</summary>
    private static readonly Vector3 Viewpoint = new(-30.6f, 0f, -3.2f);

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-doors-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheEntranceDoorAndTheFrontWindowOfANewShopAreDrawnInTheirOpenings()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var with = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-doors.png");
        var without = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-doors-hidden.png");
        var spots = new List<(string Name, int X, int Y)>();
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using (var host = new EngineHost(options, RaylibDisplay.Open("shop doors"), GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunPastTheFade(host);

            // Facing the street front, the entrance on the left and the window on the right.
            var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
            // The player is moved and turned before the camera is used, and five frames run in
            // between, so that the shot and the projected points share the new view.
            player.TeleportTo(Viewpoint);
            player.SetViewAngles(-90f, 5f);
            host.RunFrames(5);
            host.Loop.ScreenshotPath = with;
            host.Loop.RunFrame();

            var camera = Camera.Main!;
            var placed = SceneObjects.FindAll<PlacerDependentFurnitureLogicComponent>();
            foreach (var piece in placed)
            {
                // The left post of the frame: solid, where the glass of the panes shows the street through.
                var post = piece.Entity.ViewPart!.Transform.Find("Post_l")!;
                var viewport = camera.WorldToViewportPoint(post.Position);
                // Z is the distance ahead of the camera, so pieces behind it or very close drop
                // out. The margins keep the sampled pixel away from the picture's border: x stays
                // between 64 and 1216, y between 108 and 612.
                if (viewport.Z > 0.5f && viewport.X is > 0.05f and < 0.95f && viewport.Y is > 0.15f and < 0.85f)
                {
                    // Viewport y grows upwards and picture rows grow downwards, hence 1 - Y. A
                    // viewport point (0.25, 0.75) becomes pixel (320, 180) of a 1280 by 720
                    // picture.
                    spots.Add((piece.Entity.TemplateName, (int)(viewport.X * 1280), (int)((1f - viewport.Y) * 720)));
                }
            }

            foreach (var piece in placed)
            {
                // Hidden only after the first shot and after the posts were projected; the camera
                // is left alone, so the same pixels can be compared.
                piece.GameObject.SetActive(false);
            }

            host.Loop.ScreenshotPath = without;
            host.Loop.RunFrame();
        }

        string[] expected = ["door_double_glass", "window_double"];
        // Other pieces may be in view too, but both expected names must be there; otherwise the
        // loop below could pass without checking them.
        Assert.True(spots.Select(s => s.Name).ToHashSet().IsSupersetOf(expected), string.Join(", ", spots));
        var shown = PngImage.Load(with);
        var hidden = PngImage.Load(without);
        foreach (var (name, x, y) in spots.Where(s => expected.Contains(s.Name)))
        {
            var a = shown.Average(x, y, 3);
            var b = hidden.Average(x, y, 3);
            // Sums the change over the three channels: (100, 90, 80) against (90, 80, 72) gives 28
            // and passes, while a change of 7 in each gives 21 and fails.
            var difference = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            Assert.True(difference > 24, $"{name} at ({x}, {y}) is not drawn: {a} with it, {b} without");
        }
    }
}
