using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Hosting;
using Engine.Platform;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Render.Tests;

/// <summary>
/// Finishes applied through the house in one run of the game show in the window of the next: the sales
/// room's floor, the wall ahead of the spawn point and the ceiling each draw the finish put on them.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopFinishesRenderTests : IDisposable
{
    private const int ShotFrame = 480;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-finishes-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheSalesRoomDrawsTheFloorWallAndCeilingFinishesAppliedThroughTheHouseInTheRunBefore()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        ApplyAndSave(("floor", "carpet_red"), ("wall_e", "paint_sky_blue"), ("ceiling", "paint_garage_green"));
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-finishes.png");
        File.Delete(shot);

        var (exitCode, output) = GameProcess.Run(["--screenshot", shot, "--at-frame", ShotFrame.ToString(), "--data-dir", _dataDirectory, "--seed", "1"]);

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(_dataDirectory, "TorqueTill.log")));
        var image = PngImage.Load(shot);

        // Red carpet below, the sky-blue wall ahead with the door to the storage, a green ceiling above.
        var floor = image.Average(640, 650, 30);
        var wall = image.Average(400, 380, 30);
        var ceiling = image.Average(400, 60, 20);
        Assert.True(floor.R > floor.G + 40 && floor.R > floor.B + 40, $"the floor shows {floor}, not red carpet");
        Assert.True(wall.B > wall.R + 25 && wall.G > wall.R, $"the wall shows {wall}, not sky-blue paint");
        Assert.True(ceiling.G > ceiling.R + 15 && ceiling.G > ceiling.B, $"the ceiling shows {ceiling}, not garage-green paint");
    }

    // A headless run that applies the finishes through the house and saves the world, as the game does on its own.
    private void ApplyAndSave(params (string Surface, string Item)[] finishes)
    {
        SystemLanguage.Override("English");
        try
        {
            using var host = new EngineHost(
                new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _dataDirectory, Seed = 1 },
                new HeadlessDisplay(),
                GameManager.CreateInScene);
            host.Loop.Start();
            for (var frame = 0; WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState; frame++)
            {
                Assert.True(frame < 600, "the shop did not start");
                host.RunFrames(1);
            }

            // A returning player's shop: its tutorial is over, so no message covers the room.
            LocationLevelManager.GetCurrent()!.GetController<TutorialLevelLogicController>()!.SkipTutorial();
            var house = LocationLevelManager.GetCurrent()!.GetController<HouseLevelLogicController>()!;
            foreach (var (surfaceName, item) in finishes)
            {
                var surface = house.GetRoom("sales_room")!.GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!).Single(s => s.GetSurfaceName() == surfaceName);
                surface.ApplyItem(ItemBaseManager.GetItem(item));
                Assert.Equal(item, surface.GetAppliedItem().GetName());
            }

            WorldManager.GetInstance().Save(SaveType.Synchronous);
        }
        finally
        {
            SystemLanguage.Override(null);
        }
    }
}
