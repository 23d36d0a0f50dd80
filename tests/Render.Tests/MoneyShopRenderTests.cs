/*
 * Opens the home management panel over the running shop and checks how its money page is drawn,
 * once with the sandbox store and once without it. Both cases share the way to the screenshot:
 * load the shop, wait out the loader, show the panel, and save one frame. The screen rectangles of
 * the packs, the placeholder's frame and its reconnect button are collected while the host is
 * alive. The picture is then sampled at points derived from those rectangles. An empty pack list
 * or a null reconnect rectangle tells which of the two views was showing.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>The money panel over the shop, with the sandbox store's packs and with the placeholder of an unreachable store, kept as pictures.</summary>
[Collection(InProcessWindow.Name)]
public sealed class MoneyShopRenderTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    // The slot's and the placeholder's frame colour, #2A3446.
    private static readonly (int R, int G, int B) FrameColour = (42, 52, 70);

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-money-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMoneyPanelDrawsThePacksOfAReadyStoreOrThePlaceholderOfAnUnreachableOne(bool sandboxStore)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        // Each case writes its own file, so the second run does not overwrite the first one's
        // picture.
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), sandboxStore ? "money-shop.png" : "money-shop-placeholder.png");
        File.Delete(shot);
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        List<UiRectangle> packs;
        UiRectangle frame;
        UiRectangle? reconnect = null;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1, SandboxStore = sandboxStore };
            // The switch is static, so it is set before the host builds the scene that may read
            // it.
            TutorialLevelLogicController.GuidedTutorialOn = false;
            using var host = new EngineHost(options, RaylibDisplay.Open("money shop", Width, Height), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            // While there is no world manager yet, the null-conditional yields null, which is not
            // a PlayingLevelState either, so the loop keeps waiting. The frame limit turns a hang
            // into a failure.
            for (var frameCount = 0; WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState; frameCount++)
            {
                Assert.True(frameCount < 1200, "the shop did not load");
                host.RunFrames(1);
            }

            var ui = GameManager.GetInstance().GetUiManager();
            WindowedGame.RunUntilLoaderGone(host);

            var panel = ui.ShowPanel<UiPlayerHomeManagementPanel>(PlayerHudConstants.PlayerHomeManagementPanelName, null)!;
            var view = panel.ShopPanel!.ShopView!;
            // The packs are built some frames after the panel opens. Without the sandbox store
            // none are expected, so the condition is false at once and the loop is skipped.
            for (var frameCount = 0; sandboxStore && !view.AreSlotsBuilt; frameCount++)
            {
                Assert.True(frameCount < 600, "the sandbox store's packs did not show");
                host.RunFrames(1);
            }

            host.RunFrames(2);
            host.Loop.ScreenshotPath = shot;
            host.Loop.RunFrame();

            packs = [.. view.Slots.Select(slot => slot.GameObject.GetComponent<UiSprite>()!.ScreenRect)];
            var placeholder = panel.ShopPanel.Placeholder!;
            frame = placeholder.GameObject.Transform.Find("Frame")!.GameObject.GetComponent<UiSprite>()!.ScreenRect;
            // The rectangle is read only from an active placeholder. It stays null otherwise, and
            // the sandbox case relies on that to prove the placeholder hidden.
            if (placeholder.IsActive())
            {
                reconnect = placeholder.GameObject.Transform.Find("ReconnectButton")!.GameObject.GetComponent<UiSprite>()!.ScreenRect;
            }
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        var image = PngImage.Load(shot);
        Assert.Equal((Width, Height), (image.Width, image.Height));

        // The panel's backdrop hides the shop behind it.
        var corner = image.Average(8, Height - 8, 3);
        // The limit is on the sum of the channels, an average below 50 each: (27, 35, 48) adds up
        // to 110 and passes.
        Assert.True(corner.R + corner.G + corner.B < 3 * 50, $"the backdrop does not cover the shop: {corner}");

        if (sandboxStore)
        {
            Assert.Equal(4, packs.Count);
            Assert.Null(reconnect);
            foreach (var pack in packs)
            {
                Assert.True(pack.X >= 0 && pack.XMax <= Width && pack.Y >= 0 && pack.YMax <= Height, $"a pack at {pack} leaves the window");
                // The sample is a square of 5 by 5 pixels at mid-height, 8% of the width in from
                // the left edge, so it tests the pack's frame and not its contents.
                AssertNear(FrameColour, image.Average((int)(pack.X + pack.Width * 0.08f), (int)pack.Center.Y, 2), $"the pack at {pack}");
            }

            // Pairs each pack with the next one in the list, so this also requires the slots to
            // come in order from left to right. Half a pixel of overlap is allowed for fractional
            // layout positions.
            Assert.True(packs.Zip(packs.Skip(1)).All(pair => pair.First.XMax <= pair.Second.X + 0.5f), "the packs overlap");
        }
        else
        {
            Assert.Empty(packs);
            Assert.NotNull(reconnect);
            AssertNear(FrameColour, image.Average((int)(frame.X + frame.Width * 0.05f), (int)frame.Center.Y, 2), "the placeholder's frame");
            var button = image.Average((int)(reconnect.Value.X + reconnect.Value.Width * 0.1f), (int)reconnect.Value.Center.Y, 2);
            // The reverse of AssertNear: the button has to stand out from the frame behind it,
            // with channel differences that add up to more than 60.
            Assert.True(Math.Abs(button.R - FrameColour.R) + Math.Abs(button.G - FrameColour.G) + Math.Abs(button.B - FrameColour.B) > 60, $"the reconnect button is not drawn: {button}");
        }
    }

    /// <summary>
    /// Adds up the differences of the three channels and allows less than 40 in all: (50, 60, 80)
    /// against (42, 52, 70) differs by 8 + 8 + 10 = 26 and passes.
    /// </summary>
    private static void AssertNear((int R, int G, int B) expected, (int R, int G, int B) actual, string what) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) < 40,
            $"{what} is drawn {actual}, not {expected}");
}
