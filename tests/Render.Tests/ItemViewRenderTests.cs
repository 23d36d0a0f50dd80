/*
 * Opens the game in a real window, puts the carried box's buttons and two hints on the HUD, and
 * checks a single screenshot for their pixels. The scene is set up through the game's own objects:
 * the HUD mode, the box manager's interaction flags and the hint view. After a short wait the
 * widgets' screen rectangles are read, and the next frame is saved as a picture. Rectangles and
 * picture are kept in locals that outlive the host, so the pixel checks run once the host is
 * disposed. Count does the checking, tallying the pixels of a rectangle that meet a colour rule.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>The buttons of a carried box with their keys, and the hints with theirs, drawn over the shop.</summary>
[Collection(InProcessWindow.Name)]
public sealed class ItemViewRenderTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the game starts on an empty data directory and
    /// finds no save from another run.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-item-view-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheBoxButtonsShowTheirIconsAndKeysBesideTheHints()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var recorder = new LogRecorder();
        // The sink goes on before the host exists and comes off in the finally block, after the
        // host's using scope has ended, so errors logged at start-up and at shutdown count too.
        Log.AddSink(recorder);
        PngImage shot;
        UiRectangle putIcon, putKey, dropButton, useKey, actionKey;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("item-view", 1280, 720), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);

            var panel = GameManager.GetInstance().GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName)!;
            var player = LocationLevelManager.GetCurrent()!.GetController<PlayerLevelLogicController>()!.GetPlayerEntity()!;
            panel.SetHudMode(PlayerHudMode.Default with { Buttons = PlayerHudButtonsMode.GoodsContainerItem });
            // The two flags together set up both outcomes checked below: a put button that is
            // drawn and a drop button that is faded out.
            player.GetLogicComponent<PlayerItemEquipmentLogicComponent>()!.GetEquipmentManager<GoodsContainerEquipmentManager>()!
                .SetAvailableInteractionType(GoodsContainerItemInteractionType.PlaceGoods | GoodsContainerItemInteractionType.ThrowContainerInTrash);
            var hints = panel.GetHintView()!;
            hints.ShowInteractionHint("Open the door");
            hints.ShowActionHint("Move the shelf", PlayerActionType.MoveFurniture);
            // The fade of the drop button plays out over several frames, so a shot taken at once
            // could still show its disc.
            RunSeconds(host, 0.4f);

            var box = panel.GameObject.GetComponentsInChildren<UiBoxItemViewHud>().Single();
            putIcon = box.PutButton!.GetElement<UiSprite>(CoreScripts.DisplayManagement.ButtonElementType.IconSprite)!.ScreenRect;
            putKey = Widget(box.PutButton.GameObject, "Key");
            dropButton = box.DropButton!.GetRootWidget()!.ScreenRect;
            var hintRoot = panel.GetHintView()!.GameObject;
            useKey = Widget(hintRoot, "InteractionHint/Icon/Key");
            actionKey = Widget(hintRoot, "ActionHint/Icon/Key");

            var path = Path.Combine(GameProcess.ArtifactsDirectory(), "item-view-box-with-hints.png");
            // A picture left by an earlier run would pass for this one. With it gone, loading
            // fails if the frame writes none.
            File.Delete(path);
            host.Loop.ScreenshotPath = path;
            host.Loop.RunFrame();
            shot = PngImage.Load(path);
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        Assert.True(Count(shot, putIcon, IsWhite) > 40, $"the put button's icon is not drawn at {putIcon}");
        foreach (var (name, rect) in new[] { ("put button's", putKey), ("use hint's", useKey), ("action hint's", actionKey) })
        {
            Assert.True(Count(shot, rect, IsYellow) > 4, $"the {name} key is not written at {rect}");
        }

        // The throw-in-trash flag fades the drop button out: no dark disc where it sits.
        Assert.True(Count(shot, Shrink(dropButton, 0.3f), IsButtonDark) < 20, $"the faded drop button still shows at {dropButton}");
    }

    /// <summary>
    /// The path names children from the root down, separated by slashes, so renaming a widget along
    /// the way breaks the lookup.
    /// </summary>
    private static UiRectangle Widget(GameObject root, string path) => root.Transform.Find(path)!.GameObject.GetComponent<UiWidget>()!.ScreenRect;

    /// <summary>
    /// Cuts the share off all four sides, so each dimension falls by twice the share: a width of
    /// 100 at 0.3 becomes 40, starting 30 further in. The share must stay below 0.5 or nothing is
    /// left.
    /// </summary>
    private static UiRectangle Shrink(UiRectangle r, float share) =>
        new(r.X + r.Width * share, r.Y + r.Height * share, r.Width * (1 - 2 * share), r.Height * (1 - 2 * share));

    /// <summary>
    /// Edges are cut to whole pixels and the far one is left out: X 10.7 to XMax 20.9 covers
    /// columns 10 to 19. Pixels outside the picture are skipped, because the image's indexer does
    /// not check the column and would read from the next row. A rectangle wholly off screen
    /// therefore counts zero.
    /// </summary>
    private static int Count(PngImage image, UiRectangle rect, Func<(byte R, byte G, byte B), bool> match)
    {
        var count = 0;
        for (var y = (int)rect.Y; y < (int)rect.YMax; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                if (x >= 0 && y >= 0 && x < image.Width && y < image.Height && match(image[x, y]))
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static bool IsWhite((byte R, byte G, byte B) c) => c.R > 220 && c.G > 220 && c.B > 220;

    // The keys' yellow, also where a thin stroke covers a pixel only in part.
    private static bool IsYellow((byte R, byte G, byte B) c) => c.R > 120 && c.R >= c.G && c.G > c.B + 40;

    // The buttons' disc colour, #1B2330 over the world.
    private static bool IsButtonDark((byte R, byte G, byte B) c) => c.R < 45 && c.G < 50 && c.B < 65 && c.B > c.R;

    /// <summary>
    /// Runs whole frames until the engine's clock has moved on by the given time, so the number of
    /// frames depends on their pace and the wait can overrun by part of a frame.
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
