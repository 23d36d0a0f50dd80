/*
 * Checks the harness itself: that shutting a session down reports a forgotten subscription and
 * leaves no global state to the next run. Both tests boot a real session, dispose it and then look
 * at the static bus, singletons and tables.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;

namespace Game.Tests.Harness;

public sealed class GameSessionTests
{
    [Fact]
    public void ATestThatLeavesASubscriptionBehindFailsNamingItAndTheNextRunStillStartsClean()
    {
        var session = new GameSession();
        session.Start();
        // Owned by the test, not by session.Events, which is dropped before the host shuts down
        // and so would go unreported.
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, _ => { });

        var failure = Assert.ThrowsAny<Exception>(session.Dispose);

        Assert.Contains("GameSessionTests to current_day_changed", failure.Message);
        Assert.Empty(EventBus.LiveOwners);
    }

    [Fact]
    public void AGamePlayedAndShutDownLeavesNoSingletonTableOrSubscriptionForTheNextRun()
    {
        using (var session = new GameSession(seed: 7))
        {
            session.StartPlaying();
            session.Events.Record(EconomyConstants.MoneyAmountChangedEvent);
            var before = EngineTime.Time;
            session.RunSeconds(2f);
            PlayerBalanceManager.GetInstance().AddMoney(5, EconomyConstants.SaleTerminalReason);

            Assert.Equal(2f, EngineTime.Time - before, 3);
            // The payload is the new balance, not the amount added: 3000 plus 5.
            Assert.Equal([3005.0], session.Events.Payloads(EconomyConstants.MoneyAmountChangedEvent));
            Assert.True(GameSession.ReadLocationSave("shop_1").HasField("last_visit_day"));
            Assert.NotNull(EntityTemplatesDatabase.GetInstance().GetTemplate("player"));
        }

        // These checks stand outside the using block because they need the session already
        // disposed.
        Assert.Throws<InvalidOperationException>(GameManager.GetInstance);
        Assert.Null(WorldManager.FindInstance());
        Assert.Empty(ReferenceDataTables.LevelTemplates);
        Assert.Empty(EventBus.LiveOwners);
    }
}
