/*
 * Drives in-app purchases from the order to the credited money inside a running game session. A
 * test buys through the controller or hands a raw record to the client's callback, runs frames so
 * that it is processed, and then checks the purchased account, the pending list, the saved text or
 * the completed dialog. The shortcuts go through the static TheStore, so a session has to be
 * started first, and a purchase also needs the wait until the store is ready. One test leaves the
 * sandbox store out to watch the reconnect delays.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DataManagement.ShopManagement.Billing;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using Xunit;

namespace Game.Tests.CoreScripts.DataManagement.ShopManagement;

public sealed class InAppPurchaseScenarioTests
{
    private static InAppPurchasesController Controller => TheStore.Controller;

    private static SandboxStore Store => TheStore.Sandbox;

    private static double Purchased => TheStore.Purchased;

    [Fact]
    public void ABoughtPackCreditsThePurchasedAccountOnceAndWritesIt()
    {
        using var session = new GameSession(seed: 7, sandboxStore: true);
        session.StartPlaying();
        TheStore.WaitUntilReady(session);
        Assert.Equal("$0.99", Controller.GetProductPrice("money_pack_1"));

        Controller.BuyProduct("money_pack_1");
        session.RunFramesUntil(() => Purchased > 0, "the purchase");
        // Runs on past the first sign of the credit, so that the follow-up work is finished and a
        // second credit would show in the balance.
        session.RunFrames(5);

        Assert.Equal(2000d, Purchased);
        Assert.Empty(Controller.Client.PendingPurchases);
        // The credit alone is not enough: the store must no longer list the order as owned, and
        // the client must have dropped it from its pending list.
        Assert.Empty(Store.Owned);
        Assert.Contains("2000", GameSession.ReadSaveText(EconomyConstants.PurchasedModuleName), StringComparison.Ordinal);
        AssertTheCompletedDialogTells(session, 2000f);
    }

    [Fact]
    public void TheSameOrderReportedAgainAfterItsCreditCreditsNothing()
    {
        using var session = new GameSession(seed: 7, sandboxStore: true);
        session.StartPlaying();
        TheStore.WaitUntilReady(session);
        Store.Outcome = SandboxPurchaseOutcome.Pending;
        Controller.BuyProduct("money_pack_2");
        session.RunFramesUntil(() => Controller.Client.PendingPurchases.Count == 1, "the pending purchase");
        var record = Controller.Client.PendingPurchases[0];
        Store.CompletePendingPurchases();
        // The copy changes only the state, so the text describes the same order as the pending
        // one, now paid.
        var bought = (record with { State = PurchaseState.Purchased }).ToJson().ToJson();

        // The store reports the order twice before the consume is confirmed: it is kept once and credited once.
        Controller.Client.CallbackProxy!.PurchaseUpdate!(bought);
        Controller.Client.CallbackProxy.PurchaseUpdate(bought);
        session.RunFrames(5);
        // One credit of this pack is 6000, so counting both reports would give 12000.
        Assert.Equal(6000d, Purchased);

        // This third report comes after the credit, when the order is no longer waiting. It must
        // be recognised as credited and refused with a logged error, not taken for a new purchase.
        Controller.Client.CallbackProxy.PurchaseUpdate(bought);
        session.RunFrames(5);
        Assert.Equal(6000d, Purchased);
        Assert.Contains(session.TakeErrors(), error => error.Contains("credited already", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first three records fail on their form: an unclosed object, an array in place of an
    /// object, and an object without an order id. The last two have an order id but lead to no
    /// known product, one through an unlisted id and one through an empty list.
    /// </summary>
    [Theory]
    [InlineData("{", "malformed")]
    [InlineData("[1, 2]", "malformed")]
    [InlineData("""{"purchaseToken": "t", "productId": "tt.money_pack_1"}""", "malformed")]
    [InlineData("""{"orderId": "A", "purchaseToken": "t", "productId": "tt.gold_bar"}""", "unknown product")]
    [InlineData("""{"orderId": "A", "purchaseToken": "t", "productIds": []}""", "unknown product")]
    public void ARecordThatFailsItsChecksIsLoggedAndIgnored(string rawJson, string reason)
    {
        using var session = new GameSession(seed: 7, sandboxStore: true);
        session.StartPlaying();
        TheStore.WaitUntilReady(session);

        Controller.Client.CallbackProxy!.PurchaseUpdate!(rawJson);
        session.RunFrames(5);

        // A rejected record must leave no trace: it is neither kept for later nor credited.
        Assert.Empty(Controller.Client.PendingPurchases);
        Assert.Equal(0d, Purchased);
        Assert.Contains(session.TakeErrors(), error => error.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void APendingPurchaseSurvivesARestartAndCompletesAfterIt()
    {
        // Both sessions share this directory, which is what makes the second one a restart of the
        // first.
        var directory = Directory.CreateTempSubdirectory("tt-store-").FullName;
        try
        {
            using (var first = new GameSession(seed: 7, dataDirectory: directory, sandboxStore: true))
            {
                first.StartPlaying();
                TheStore.WaitUntilReady(first);
                Store.Outcome = SandboxPurchaseOutcome.Pending;
                Controller.BuyProduct("special_offer_inapp_1");
                first.RunFramesUntil(() => Controller.Client.PendingPurchases.Count == 1, "the pending purchase");
                first.RunFrames(5);
                Assert.Equal(0d, Purchased);
                // The store completes the order, but no frame runs before the first session is
                // disposed, so the credit is left to the second session.
                Store.CompletePendingPurchases();
            }

            // Declared inside the try block, this session is disposed before the finally block
            // deletes the directory it uses.
            using var second = new GameSession(seed: 7, dataDirectory: directory, sandboxStore: true);
            second.StartPlaying();
            // The pending order is back as soon as play starts, before any credit has been made
            // for it.
            Assert.Single(Controller.Client.PendingPurchases);
            second.RunFramesUntil(() => Purchased > 0, "the completed purchase");
            second.RunFrames(5);
            Assert.Equal(10000d, Purchased);
            Assert.Empty(Controller.Client.PendingPurchases);
            // Buying the special offer also uses it up, so it must not be offered again.
            Assert.False(OneTimeOfferManager.GetInstance().IsOfferAvailable());
            AssertTheCompletedDialogTells(second, 10000f);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void AnUnavailableStoreIsRetriedAfterGrowingDelaysAndBuyingIsRefused()
    {
        // No sandbox store is requested here, so the controller keeps failing to connect.
        using var session = new GameSession(seed: 7);
        session.StartPlaying();
        session.RunFrames(2);
        Assert.False(Controller.IsStoreReady());

        // Frames from each retry to the next: the countdown runs out, reconnects, and the refusal restarts it.
        var waits = new List<int>();
        var frames = 0;
        var wasRunning = Controller.ReconnectTimer.IsRunning();
        // Collects seven waits of 1, 2, 3, 5, 10, 30 and 30 seconds. That is 81 seconds of game
        // time, or about 4860 frames at 60 a second.
        while (waits.Count < 7)
        {
            session.RunFrames(1);
            frames++;
            var running = Controller.ReconnectTimer.IsRunning();
            // A wait ends on the frame where the timer goes from running to stopped; the frame
            // count then restarts for the next wait.
            if (wasRunning && !running)
            {
                waits.Add(frames);
                frames = 0;
            }

            wasRunning = running;
        }

        // Rounding to whole seconds absorbs the few frames spent on reconnecting: 62 frames are
        // 1.03 seconds and count as 1. The repeated 30 shows that the delay stops growing there.
        Assert.Equal([1, 2, 3, 5, 10, 30, 30], waits.Select(wait => (int)Math.Round(wait / 60d)));
        Controller.BuyProduct("money_pack_1");
        Assert.Equal(string.Empty, Controller.GetProductPrice("money_pack_1"));
        var errors = session.TakeErrors();
        Assert.Contains("Buy product failed - Store controller is not available", errors);
        Assert.Contains("GetProductPrice failed - Store controller is not available", errors);
    }

    /// <summary>
    /// When no such dialog is found the amount is null, so the comparison fails instead of
    /// throwing.
    /// </summary>
    private static void AssertTheCompletedDialogTells(GameSession session, float amount) =>
        Assert.Equal(amount, session.Game.GetUiManager().FindDialog<UiInAppPurchaseCompletedDialog>(LocationLevelConstants.InAppPurchaseCompletedDialogName)?.IncomeAmount);
}
