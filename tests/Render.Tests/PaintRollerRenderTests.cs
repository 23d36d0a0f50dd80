/*
 * Paints a wall with the roller through the game's own equip and action commands, then checks one
 * screenshot for red on the wall and on the roller in the hand. The player is placed in front of
 * wall_w of the storage room, whose holes are puttied first. Painting and the hands' return both
 * take an unknown number of frames, so the test polls for each with a limit. Where the roller
 * appears is not fixed in the test: it is projected through the hands camera and turned into a
 * pixel position to sample.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Render.Tests;

/// <summary>
/// Red paint in the hands, rolled onto the sales room's north wall: the wall ahead draws red, and so does
/// the full roller in the hand at the bottom right of the view.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class PaintRollerRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-roller-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void AWallRolledRedDrawsRedAndSoDoesTheFullRollerInTheHand()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "paint-roller-red-wall.png");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using var host = new EngineHost(options, RaylibDisplay.Open("paint roller"), GameManager.CreateInScene);
        MaterialRegistry.LoadShared();
        WindowedGame.RunUntilPlaying(host);
        WindowedGame.RunUntilLoaderGone(host);

        // In the storage room, looking west at the middle of its wall to the sales room.
        var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        var equipment = player.Entity.GetLogicComponent<PlayerItemEquipmentLogicComponent>()!;
        var house = LocationLevelManager.GetCurrent()!.GetController<HouseLevelLogicController>()!;
        // Single makes the test fail here if the room has no surface of this name or more than
        // one.
        var wall = house.GetRoom("storage_room")!.GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!).Single(s => s.GetSurfaceName() == "wall_w");
        foreach (var hole in wall.GetHoles())
        {
            hole.ApplyPutty();
        }

        player.TeleportTo(new Vector3(-24.85f, 0f, -3.25f));
        player.SetViewAngles(270f, 0f);
        host.RunFrames(2);
        Assert.True(equipment.Equip(ItemBaseManager.GetItem("paint_racing_red")));
        host.RunFrames(5);
        // Press and release are fired one after the other with no frame run between them, as a tap
        // and not a held button.
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        // The wall's applied item is the sign that painting is done. It is polled frame by frame,
        // since the command returns before the roller has finished.
        for (var frame = 0; wall.GetAppliedItem().GetName() != "paint_racing_red"; frame++)
        {
            Assert.True(frame < 600, "the wall was not painted");
            host.RunFrames(1);
        }

        var roller = equipment.GetEquipmentManager<PaintRollerEquipmentManager>()!.GetController();
        var view = Assert.IsType<PaintRollerItemView>(roller.ItemView);
        var handsCamera = player.Entity.GetLogicComponent<PlayerCameraLogicComponent>()!.Data.HandsCamera!;
        // A function and not a stored value, because the roller moves with the hands and its
        // position has to be projected afresh each time.
        Vector3 RollerOnScreen() => handsCamera.WorldToScreenPoint(view.MaterialToPaint.Renderer!.Transform.Position);

        // The hands swing back from the painting pose at the window's own pace: wait until they have come to rest.
        var still = 0;
        // Rest means ten frames in a row with less than half a pixel of movement each. One larger
        // step sets the count back to zero, so a brief pause within the swing, say four still
        // frames and then a jump, does not end the wait.
        for (var (frame, last) = (0, RollerOnScreen()); still < 10; frame++)
        {
            Assert.True(frame < 600, "the hands never came to rest after painting");
            host.RunFrames(1);
            var now = RollerOnScreen();
            still = Vector3.Distance(now, last) < 0.5f ? still + 1 : 0;
            last = now;
        }

        host.Loop.ScreenshotPath = shot;
        host.Loop.RunFrame();
        var image = PngImage.Load(shot);
        // Projected again after the shot's frame, so that the sampled point belongs to the picture
        // just saved.
        var roll = RollerOnScreen();
        // Screen points count y from the bottom and picture rows count from the top, so y is
        // flipped: in a picture 720 high, y 100 becomes row 619.
        var (rx, ry) = ((int)MathF.Round(roll.X), image.Height - 1 - (int)MathF.Round(roll.Y));

        // A square of 41 by 41 pixels, centred across the picture and a third of the way down,
        // away from the hand in the lower right. The roller gets only 5 by 5, as it covers far
        // less of the view.
        var ahead = image.Average(image.Width / 2, image.Height / 3, 20);
        var inHand = image.Average(rx, ry, 2);
        Assert.True(ahead.R > ahead.G + 50 && ahead.R > ahead.B + 50, $"the wall ahead shows {ahead}, not red paint");
        Assert.True(rx > image.Width / 2 && ry > image.Height / 2, $"the roller stands at ({rx}, {ry}), not at the bottom right");
        Assert.True(inHand.R > inHand.G + 40 && inHand.R > inHand.B + 40, $"the roller at ({rx}, {ry}) shows {inHand}, not full of red paint");
    }
}
