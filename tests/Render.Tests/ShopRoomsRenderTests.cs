using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Render.Tests;

/// <summary>
/// A new shop's sales room and storage room, each seen from a corner with the player standing in it: the
/// room is drawn in many shades and the counter, shelves and racks its house file places stand where they
/// are drawn. The screenshots stay in the artifacts.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopRoomsRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-rooms-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheSalesRoomAndTheStorageRoomShowTheirFurnitureWhereTheHouseFilePutsIt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using var host = new EngineHost(options, RaylibDisplay.Open("shop rooms"), GameManager.CreateInScene);
        MaterialRegistry.LoadShared();
        WindowedGame.RunUntilPlaying(host);
        WindowedGame.RunUntilLoaderGone(host);

        // From the corner by the storage door the counter and the large shelf are ahead; from the storage door, both racks.
        Look(host, "shop-sales-room", new Vector3(-28f, 0f, 0.2f), 224f, "cash_counter_basic", "shelf_metal_large");
        Look(host, "shop-storage-room", new Vector3(-25.8f, 0f, -6.2f), 12f, "storage_rack_light", "storage_rack_light");
    }

    private static void Look(EngineHost host, string name, Vector3 standing, float yaw, params string[] expected)
    {
        var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        player.TeleportTo(standing);
        player.SetViewAngles(yaw, 10f);
        host.RunFrames(5);
        var shot = WindowShot.Take(host, $"{name}.png");

        var camera = Camera.Main!;
        var spots = new List<(string Name, int X, int Y)>();
        var pieces = SceneObjects.FindAll<FurnitureLogicComponent>();
        foreach (var piece in pieces)
        {
            var viewport = camera.WorldToViewportPoint(piece.Entity.CachedTransform.TransformPoint(piece.GetViewBounds().Center));
            if (viewport.Z > 0.5f && viewport.X is > 0.05f and < 0.95f && viewport.Y is > 0.1f and < 0.9f)
            {
                spots.Add((piece.Entity.TemplateName, (int)(viewport.X * shot.Width), (int)((1f - viewport.Y) * shot.Height)));
            }
        }

        foreach (var piece in pieces)
        {
            piece.GameObject.SetActive(false);
        }

        var bare = WindowShot.Take(host, $"{name}-bare.png");
        foreach (var piece in pieces)
        {
            piece.GameObject.SetActive(true);
        }

        // The room itself: many shades of floor, walls and ceiling, not one flat colour.
        var shades = new HashSet<int>();
        for (var y = 0; y < bare.Height; y += 8)
        {
            for (var x = 0; x < bare.Width; x += 8)
            {
                var (r, g, b) = bare[x, y];
                shades.Add(((r * 299) + (g * 587) + (b * 114)) / 4000);
            }
        }

        Assert.True(shades.Count > 20, $"{name}: only {shades.Count} shades, the room is not drawn");

        // Each expected piece is in view and drawn: around where it stands, the picture changes once it is hidden
        // (around, not at one pixel: a rack is open shelving that its middle is seen through).
        var inView = spots.Where(s => expected.Contains(s.Name)).ToList();
        Assert.True(inView.Count >= expected.Length, $"{name}: in view {string.Join(", ", spots)}");
        foreach (var (piece, x, y) in inView)
        {
            var changed = ChangedShare(shot, bare, x, y);
            Assert.True(changed > 0.1, $"{name}: {piece} at ({x}, {y}) is not drawn: {changed:P0} of the pixels around it change without it");
        }
    }

    private static double ChangedShare(PngImage a, PngImage b, int cx, int cy)
    {
        const int radius = 30;
        int changed = 0, total = 0;
        for (var y = Math.Max(cy - radius, 0); y < Math.Min(cy + radius, a.Height); y++)
        {
            for (var x = Math.Max(cx - radius, 0); x < Math.Min(cx + radius, a.Width); x++)
            {
                var (ar, ag, ab) = a[x, y];
                var (br, bg, bb) = b[x, y];
                changed += Math.Abs(ar - br) + Math.Abs(ag - bg) + Math.Abs(ab - bb) > 30 ? 1 : 0;
                total++;
            }
        }

        return (double)changed / total;
    }
}
