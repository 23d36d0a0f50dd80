/*
 * Checks that the shop's furniture is really drawn by taking a screenshot with it and another with
 * it switched off, both from the spawn point. Between the two shots, the centre of each piece is
 * projected to a pixel, and those well in view are kept. Once the window is closed, the expected
 * pieces must be among them, and the two pictures must differ at their pixels.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace Render.Tests;

/// <summary>The shop in the window shows its furniture: each piece in view is drawn where it stands, and the picture changes there without it.</summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopFurnitureRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-furniture-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void ThePreplacedFurnitureInViewIsDrawnWhereItStands()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var with = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-furniture.png");
        var without = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-furniture-hidden.png");
        // Filled while the scene is alive and read after the host is disposed, so it holds plain
        // names and pixels instead of scene objects.
        var spots = new List<(string Name, int X, int Y)>();
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using (var host = new EngineHost(options, RaylibDisplay.Open("shop furniture"), GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunPastTheFade(host);
            host.Loop.ScreenshotPath = with;
            host.Loop.RunFrame();

            var camera = Camera.Main!;
            var pieces = SceneObjects.FindAll<FurnitureLogicComponent>();
            foreach (var piece in pieces)
            {
                // The centre of the view's bounds is in the piece's own space, so it goes through
                // the piece's transform to reach the world. It aims at the body of the piece,
                // which its origin need not do.
                var centre = piece.Entity.CachedTransform.TransformPoint(piece.GetViewBounds().Center);
                var viewport = camera.WorldToViewportPoint(centre);
                // Keeps points more than 0.5 ahead of the camera and away from the border: x from
                // 128 to 1152 and y from 108 to 612 in the picture.
                if (viewport.Z > 0.5f && viewport.X is > 0.1f and < 0.9f && viewport.Y is > 0.15f and < 0.85f)
                {
                    spots.Add((piece.Entity.TemplateName, (int)(viewport.X * 1280), (int)((1f - viewport.Y) * 720)));
                }
            }

            foreach (var piece in pieces)
            {
                // Every piece found is switched off before the one second shot, so a piece
                // standing behind another cannot fill its place in the picture.
                piece.GameObject.SetActive(false);
            }

            host.Loop.ScreenshotPath = without;
            host.Loop.RunFrame();
        }

        // From the spawn point both shelves of the sales room and the trash can by its wall are ahead.
        // (The lamps above hide behind the HUD's clock.)
        string[] expected = ["trash_can", "shelf_metal_large", "shelf_metal_small"];
        var inView = spots.Select(s => s.Name).ToHashSet();
        // Guards the loop below, which would check nothing for a piece that is not in view. The
        // message lists what was found and where.
        Assert.True(inView.IsSupersetOf(expected), string.Join(", ", spots));
        var shown = PngImage.Load(with);
        var hidden = PngImage.Load(without);
        // A template placed more than once has several spots, and each of them must show a change.
        foreach (var (name, x, y) in spots.Where(s => expected.Contains(s.Name)))
        {
            var a = shown.Average(x, y, 3);
            var b = hidden.Average(x, y, 3);
            var difference = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            Assert.True(difference > 24, $"{name} at ({x}, {y}) is not drawn: {a} with it, {b} without");
        }
    }
}
