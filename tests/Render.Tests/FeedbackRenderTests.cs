/*
 * Shows a warning and a half-filled tutorial tip over the running shop, takes a picture, then
 * opens a tutorial message and takes another. The widgets' rectangles are read while the host is
 * alive, and the pixels inside them are judged after it has been disposed. Colours are tested
 * against loose thresholds by BrightPixels and IsYellow, so small differences in shading don't
 * matter. A log recorder listens during the whole run, and any error it hears fails the test.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>A notification slid in under the clock, the balance, the tutorial's tip half filled and then a tutorial message, drawn over the shop.</summary>
[Collection(InProcessWindow.Name)]
public sealed class FeedbackRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-feedback-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void ANotificationTheBalanceAndTheTutorialsTipAndMessageDrawOverTheShop()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var recorder = new LogRecorder();
        // Added before the host is created, so errors during start-up are recorded too.
        Log.AddSink(recorder);
        // Declared outside the try block because the assertions after it need them when the host
        // is already gone.
        PngImage hudShot, dialogShot;
        UiRectangle body, text, balance, fill, title;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("feedback", 1280, 720), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);

            var ui = GameManager.GetInstance().GetUiManager();
            var hud = ui.FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName)!;
            var queued = ui.FindPanel<UiTopMostPanel>(UiTopMostPanel.PanelName)!.NotificationWidget!;
            Notifications.Show("Not enough money", NotificationStatus.Warning);
            TutorialSteps.CurrentTipKey = "ui-tut_left_joy_hud";
            TutorialSteps.TipProgress = 0.5f;
            // The key and the progress are set before the event goes out, so a listener that reads
            // them finds the new values.
            EventBus.Raise(TutorialConstants.TutorialTipChangedEvent, TutorialSteps.CurrentTipKey);
            // The notification needs this time to finish sliding in; a picture taken earlier could
            // catch it away from its resting place.
            RunSeconds(host, 0.7f);
            hudShot = WindowShot.Take(host, "feedback-hud.png");
            // Read straight after the picture, so the rectangles match what was drawn in it.
            body = WindowShot.WidgetRect(queued.GameObject, "NotificationBody");
            text = WindowShot.WidgetRect(queued.GameObject, "NotificationBody/NotificationText");
            balance = WindowShot.WidgetRect(hud.GameObject, "SafeArea/ShopStats/Balance/BalanceText");
            fill = WindowShot.WidgetRect(hud.GameObject, "SafeArea/TutorialHud/TutorialTip/TipFill");

            var dialog = UiTutorialDialog.ShowShortDialog("Order supplies", "Open the catalogue with its button on the top bar.", UiTutorialDialog.NoNextStep)!;
            RunSeconds(host, 0.8f);
            dialogShot = WindowShot.Take(host, "feedback-tutorial-dialog.png");
            title = WindowShot.WidgetRect(dialog.GameObject, "Window/Title");
        }
        finally
        {
            // Runs when the try block fails as well; otherwise the recorder would go on listening
            // to the shared log in later tests. The host is disposed before this, so errors on
            // shutdown are still heard.
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));

        // The notification rests in its place: its dark body with light text, the border tinted for a warning.
        var inside = hudShot.Average((int)(body.X + body.Width * 0.08f), (int)(body.Y + body.Height * 0.8f), 1);
        // The sum must stay under 270, an average of 90 per channel. The sample lies near the left
        // edge and low down, at 8% of the width and 80% of the height.
        Assert.True(inside.R + inside.G + inside.B < 3 * 90, $"the notification's body is not drawn at {body}: {inside}");
        Assert.True(BrightPixels(hudShot, text) > 60, $"the notification's text is missing at {text}");
        Assert.True(BrightPixels(hudShot, balance) > 60, $"the balance is missing at {balance}");

        // The tip's progress bar is yellow on its left half only.
        var left = hudShot.Average((int)(fill.X + fill.Width * 0.25f), (int)fill.Center.Y, 0);
        var right = hudShot.Average((int)(fill.X + fill.Width * 0.75f), (int)fill.Center.Y, 0);
        // With progress at 0.5 the fill ends in the middle, so the sample at 25% must be yellow
        // and the one at 75% must not.
        Assert.True(IsYellow(left) && !IsYellow(right), $"the tip's half fill at {fill} reads {left} and {right}");

        Assert.True(BrightPixels(dialogShot, title) > 60, $"the tutorial message's title is missing at {title}");
    }

    /// <summary>
    /// Counts the pixels in the rectangle whose channels add up to more than 600: (210, 200, 195)
    /// gives 605 and counts, (255, 255, 80) gives 590 and doesn't.
    /// </summary>
    private static int BrightPixels(PngImage image, UiRectangle rect)
    {
        var bright = 0;
        // The rectangle is cut to the image, so a widget that hangs over the edge can't cause a
        // read outside it.
        for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(image.Height, (int)rect.YMax); y++)
        {
            for (var x = Math.Max(0, (int)rect.X); x < Math.Min(image.Width, (int)rect.XMax); x++)
            {
                var (r, g, b) = image[x, y];
                bright += r + g + b > 3 * 200 ? 1 : 0;
            }
        }

        return bright;
    }

    /// <summary>
    /// The limit on blue separates yellow from white, which passes the other two.
    /// </summary>
    private static bool IsYellow((int R, int G, int B) c) => c.R > 180 && c.G > 140 && c.B < 120;

    /// <summary>
    /// Runs whole frames until the game time has passed, so it may overshoot by part of a frame. It
    /// needs EngineTime.Time to advance, as nothing else ends the loop.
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
