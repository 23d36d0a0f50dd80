/*
 * Shows the tutorial's picture message and then the shop properties dialog in a real window, and
 * checks that each draws its picture in the right colours. Each dialog gets 90 frames to open
 * before WindowShot takes a picture and finds the widget's rectangle. AssertShows then compares a
 * few points of the source texture with the same relative points on screen. The message is closed
 * and given time to go before the second dialog opens, so the two do not cover each other.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

namespace Render.Tests;

/// <summary>The tutorial's message and the property cards over the shop, showing the pictures painted from their recipes, kept as pictures.</summary>
[Collection(InProcessWindow.Name)]
public sealed class PictureRenderTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-pictures-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheTutorialsMessageAndThePropertyCardDrawTheirPicturesWhereTheirTemplatesPlaceThem()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        try
        {
            using var host = new EngineHost(new HostOptions { DataDirectory = _dataDirectory, Seed = 1 }, RaylibDisplay.Open("pictures", Width, Height), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);
            WindowedGame.RunUntilLoaderGone(host);
            var ui = GameManager.GetInstance().GetUiManager();

            // The same texture goes into the dialog and into the check, so the comparison follows
            // the picture if its recipe changes.
            var picture = MaterialRegistry.Shared.Textures.Get("Tutorial/SuppliesOnHud")!;
            var message = UiTutorialDialog.ShowDialogWithPicture("Order supplies", "Open the Supplies catalogue.", UiTutorialDialog.NoNextStep, picture)!;
            host.RunFrames(90);
            AssertShows(WindowShot.Take(host, "tutorial-picture.png"), WindowShot.WidgetRect(message.GameObject, "Window/PictureRoot/Picture"), picture);
            message.HideAndClose(null);
            host.RunFrames(90);

            var properties = ui.ShowDialog<UiPlayerShopPropertiesDialog>(PlayerHudConstants.PlayerShopPropertiesDialogName, null)!;
            host.RunFrames(90);
            AssertShows(WindowShot.Take(host, "property-cards.png"), WindowShot.WidgetRect(properties.GameObject, "Window/CurrentShopCard/Regular/Picture"),
                MaterialRegistry.Shared.Textures.Get("Properties/shop_1")!);
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
    }

    // Wide flat parts of the picture (its top, middle and bottom at the left edge and the middle) are drawn in the picture's own colours.
    private static void AssertShows(PngImage image, Engine.Ui.UiRectangle rect, Texture picture)
    {
        // Checked first, because Average clamps to the picture's edge: a widget off screen would
        // otherwise be compared with unrelated border pixels.
        Assert.True(rect.Width > 100 && rect.X >= 0 && rect.XMax <= Width && rect.Y >= 0 && rect.YMax <= Height, $"the picture at {rect} is not on screen");
        foreach (var (u, v) in new[] { (0.03f, 0.03f), (0.03f, 0.5f), (0.03f, 0.97f), (0.5f, 0.97f) })
        {
            // Points are fractions of the size, so texture and widget may differ in scale: u 0.03
            // is column 12 of a texture 400 wide and 6 pixels into a widget 200 wide.
            var expected = picture.GetPixel((int)(u * picture.Width), (int)(v * picture.Height));
            // Averaging 3 by 3 pixels evens out small shifts from scaling. This holds only where
            // the picture is flat around the point.
            var drawn = image.Average((int)(rect.X + u * rect.Width), (int)(rect.Y + v * rect.Height), 1);
            Assert.True(
                Math.Abs(expected.RByte - drawn.R) + Math.Abs(expected.GByte - drawn.G) + Math.Abs(expected.BByte - drawn.B) < 40,
                $"{picture.Name} at ({u}, {v}) is drawn {drawn}, not {expected}");
        }
    }
}
