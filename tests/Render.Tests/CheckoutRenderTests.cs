/*
 * Plays a checkout in the hosted game and checks two screenshots of it by pixel. The test puts a
 * customer in the queue, seats the player at the counter and fills the belt, then shoots the belt
 * and notes where each unit appears. It goes on scanning and asking for payment until one is in
 * cash, which brings up the change dialog for the second shot. Images and rectangles are gathered
 * while the host lives; the pixel checks follow after it is disposed and the log sink is removed.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Render.Tests;

/// <summary>The view from behind the cash counter with a basket on its belt, and the change dialog over it.</summary>
[Collection(InProcessWindow.Name)]
public sealed class CheckoutRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-checkout-").FullName;

    /// <summary>
    /// The host is disposed inside the test, before this deletes the directory it was given.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheBeltShowsTheBasketFromTheSeatAndTheChangeDialogItsNotesAndCoins()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var recorder = new LogRecorder();
        // Added before the host is created and removed after it is disposed, so errors logged
        // during startup and shutdown are recorded as well.
        Log.AddSink(recorder);
        PngImage beltShot, dialogShot;
        List<Vector2> units;
        UiRectangle note, due;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("checkout", 1280, 720), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);

            var location = LocationLevelManager.GetCurrent()!;
            var counter = location.GetController<CashCountersLevelLogicController>()!.Counters[0];
            var customer = location.EntitiesManager!.CreateEntity("men_1_customer")!;
            location.EntitiesManager.RestorePendingEntities();
            Assert.True(counter.TryJoinQueue(customer.GetLogicComponent<CustomerLogicComponent>()!, out _));
            Assert.True(counter.TakeByPlayer());
            RunSeconds(host, 0.7f);
            // Three, two and one units make the six that are looked for on the belt later.
            Assert.True(counter.StartCustomerService(
            [
                new(ItemBaseManager.GetItem("motoroil_1_small"), 3, 6.17f),
                new(ItemBaseManager.GetItem("oil_filter"), 2, 7.5f),
                new(ItemBaseManager.GetItem("spark_plug_set"), 1, 14f),
            ]));
            RunSeconds(host, 0.3f);
            beltShot = WindowShot.Take(host, "checkout-belt.png");
            var camera = location.GetController<PlayerLevelLogicController>()!.GetPlayerEntity()!.GetLogicComponent<PlayerCameraLogicComponent>()!.GetMainCamera()!;
            // Projected before scanning starts, since scanning empties the belt; the list is
            // copied out for the checks at the end.
            units = [.. counter.GetBelt().GetSpawnedGoods().Select(unit =>
            {
                // Aims 2 cm above the model's position, at its body and not at the belt it stands
                // on.
                var point = camera.WorldToScreenPoint(unit.View.Model!.CachedTransform.Position + new Vector3(0f, 0.02f, 0f));
                // Flips Y from bottom-up to top-down for the 720-row window, so 700 becomes row
                // 20.
                return new Vector2(point.X, 720f - point.Y);
            })];

            // Nobody asks for the payment yet but the customer; asked here, a few customers pay by card before one pays cash.
            for (var services = 0; ; services++)
            {
                // Bounds the search, so a run without any cash payment fails here instead of
                // looping on.
                Assert.True(services < 20, "no customer paid cash");
                while (counter.GetBelt().GetSpawnedGoods().Count > 0)
                {
                    // Takes the first unit each time, as the list shrinks with every scan; the
                    // loop ends when the belt is empty, and payment is requested only then.
                    counter.ScanBeltGoods(counter.GetBelt().GetSpawnedGoods()[0].View);
                }

                Assert.True(counter.RequestPayment());
                if (counter.GetState() == CashCounterState.PaymentCash)
                {
                    break;
                }

                counter.AcceptCardPayment();
                // Gives the next round something to scan and pay for: a single filter is enough,
                // because the belt shot is already taken.
                counter.StartCustomerService([new(ItemBaseManager.GetItem("oil_filter"), 1, 7.5f)]);
            }

            RunSeconds(host, 0.8f);
            dialogShot = WindowShot.Take(host, "checkout-change-dialog.png");
            var dialog = GameManager.GetInstance().GetUiManager().FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName)!;
            // Read while the dialog still exists; the rectangles are plain positions that stay
            // usable after the host is gone.
            note = WindowShot.WidgetRect(dialog.GameObject, "Window/Banknote2/Picture");
            due = WindowShot.WidgetRect(dialog.GameObject, "Window/DueValue");
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));

        // Each unit's model stands out against the black belt.
        Assert.Equal(6, units.Count);
        Assert.All(units, unit =>
        {
            var colour = beltShot.Average((int)unit.X, (int)unit.Y, 1);
            // The channels must average above 40, which the black belt doesn't reach: (50, 40, 31)
            // adds up to 121 and just passes.
            Assert.True(colour.R + colour.G + colour.B > 3 * 40, $"no unit drawn at {unit}: {colour}");
        });

        // The 10 note is drawn in its own colour, and the change due is written in yellow above the notes.
        var noteColour = dialogShot.Average((int)note.Center.X, (int)note.Center.Y, 2);
        // The spread between strongest and weakest channel tells colour from grey: any grey gives
        // 0, while (120, 150, 110) gives 40 and passes.
        Assert.True(Math.Max(noteColour.R, Math.Max(noteColour.G, noteColour.B)) - Math.Min(noteColour.R, Math.Min(noteColour.G, noteColour.B)) > 30, $"the note at {note} is not coloured: {noteColour}");
        Assert.True(YellowPixels(dialogShot, due) > 30, $"the change due is missing at {due}");
    }

    /// <summary>
    /// Counts pixels with strong red and green but weak blue: (230, 190, 60) counts, white fails on
    /// its blue. The rectangle is cut to the image, its right and bottom edges excluded, so an
    /// empty one gives 0.
    /// </summary>
    private static int YellowPixels(PngImage image, UiRectangle rect)
    {
        var yellow = 0;
        for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(image.Height, (int)rect.YMax); y++)
        {
            for (var x = Math.Max(0, (int)rect.X); x < Math.Min(image.Width, (int)rect.XMax); x++)
            {
                var (r, g, b) = image[x, y];
                yellow += r > 200 && g > 150 && b < 120 ? 1 : 0;
            }
        }

        return yellow;
    }

    /// <summary>
    /// Runs whole frames until the engine's clock has moved on by the given time, so it may
    /// overshoot by part of a frame; zero runs none.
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
