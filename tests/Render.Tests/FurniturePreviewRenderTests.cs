using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Render.Tests;

/// <summary>
/// A bought shelf in the hands, aimed at the floor between the trash can and the wall: pushed out of the
/// wall it stands in the can, lower than the wall probes look, so its ghost shows red against the wall.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class FurniturePreviewRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-preview-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void AShelfAimedBetweenTheTrashCanAndTheWallStandsRedAgainstTheWall()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "furniture-preview-refused.png");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using var host = new EngineHost(options, RaylibDisplay.Open("furniture preview"), GameManager.CreateInScene);
        MaterialRegistry.LoadShared();
        WindowedGame.RunUntilPlaying(host);

        WindowedGame.RunPastTheFade(host);

        // South of the trash can by the sales room's east wall, looking north at the floor in front of it.
        var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        var equipment = player.Entity.GetLogicComponent<PlayerItemEquipmentLogicComponent>()!;
        player.TeleportTo(new Vector3(-27.6f, 0f, -3.5f));
        player.SetViewAngles(0f, 30f);
        host.RunFrames(2);
        Assert.True(equipment.Equip(ItemBaseManager.GetItem("shelf_metal_small")));
        host.RunFrames(40);

        var tool = equipment.GetEquipmentManager<FurnitureEquipmentManager>()!.Placing;
        var place = tool.Solver.Current;
        Assert.True(place is { IsOnValidSurface: true, IsFree: false }, $"the place at {place.Position} is not a refused one");
        Assert.False(tool.Preview!.IsValid);
        Assert.True(place.Position.X < -27.25f - 0.5f, $"the ghost at {place.Position} is not pushed out of the wall");
        host.Loop.ScreenshotPath = shot;
        host.Loop.RunFrame();

        var camera = Camera.Main!;
        // Low on the ghost's front, clear of the HUD's top row.
        var centre = camera.WorldToViewportPoint(tool.Preview.Transform.TransformPoint(new Vector3(0f, 0.4f, 0f)));
        var image = PngImage.Load(shot);
        var colour = image.Average((int)(centre.X * 1280), (int)((1f - centre.Y) * 720), 4);
        Assert.True(colour.R > 60 && colour.R > 3 * colour.G && colour.R > 3 * colour.B, $"the ghost at ({centre.X}, {centre.Y}) is not red: {colour}");
    }
}
