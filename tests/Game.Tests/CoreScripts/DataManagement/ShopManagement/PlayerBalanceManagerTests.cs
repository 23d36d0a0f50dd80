/*
 * Checks the wallet's earned and purchased accounts: which one pays first, which events a change
 * raises, and when a balance counts as saved. StartGame opens a session on the test's own
 * directory and listens only once the game has started, so start-up events are not recorded.
 * Calling it again after the earlier session is disposed plays a restart. The tests of failed
 * writes put a directory on the path that WritePath names, which makes the write fail, then remove
 * it and save again.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;

namespace Game.Tests.CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// The test framework creates a new instance for each test, so every test gets its own directory
/// and its own lists.
/// </summary>
public sealed class PlayerBalanceManagerTests : IDisposable
{
    private readonly List<string> _writeErrors = [];
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-wallet-").FullName;
    /// <summary>
    /// Starts as an empty recorder so that Events can be read at any time; StartGame replaces it
    /// with the one of the new session.
    /// </summary>
    private EventRecorder _recorder = new();

    private IReadOnlyList<(string Name, object? Payload)> Events => _recorder.Events;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    // Every run of a test uses the same data directory, so a later run is a restart of the earlier one.
    private GameSession StartGame()
    {
        var session = new GameSession(dataDirectory: _directory);
        session.Start();
        // Each session gets a new recorder, while write errors gather in one list for the whole
        // test.
        _recorder = session.Events
            .Record(EconomyConstants.MoneyAmountChangedEvent)
            .Record(EconomyConstants.CurrencyIncreasedEvent)
            .Record(EconomyConstants.CurrencyDecreasedEvent)
            .On(SaveLoadConstants.ErrorOnFileWriteMessageName, _writeErrors.Add);
        return session;
    }

    private static PlayerBalanceManager Wallet => PlayerBalanceManager.GetInstance();

    // The copy that the module's next write goes to: the one that the mode file does not name.
    private string WritePath(string module)
    {
        // The first byte of the mode file names the current copy: with 1 the next write goes to
        // the second copy, with another value to the first. A missing mode file counts as 1. Ask
        // again after a successful write, because the target may have changed.
        var mode = Path.Combine(_directory, string.Format(SaveLoadConstants.ModeFileName, module));
        var current = File.Exists(mode) ? File.ReadAllBytes(mode)[0] : 1;
        return Path.Combine(_directory, string.Format(current == 1 ? SaveLoadConstants.SecondCopyFileName : SaveLoadConstants.FirstCopyFileName, module));
    }

    /// <summary>
    /// Spending 120 from 100 and 50 empties the earned account and takes 20 from the purchased one,
    /// leaving 30. The row with 0.1 + 0.2 covers rounding: the sum is slightly above 0.3, and
    /// taking 0.1 away leaves slightly more than 0.2, yet both accounts must end at exactly 0.
    /// </summary>
    public static TheoryData<double, double, double, bool, double, double> Spends => new()
    {
        { 100, 50, 120, true, 0, 30 },
        { 100, 50, 151, false, 100, 50 },
        { 100, 50, 150, true, 0, 0 },
        { 100, 50, 40, true, 60, 50 },
        { 100, 50, -1, false, 100, 50 },
        { 100, 50, 0, true, 100, 50 },
        { 0.1, 0.2, 0.1 + 0.2, true, 0, 0 },
        { 0, 0.2, 0.2, true, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void SpendingTakesTheEarnedAccountFirstAndIsRefusedSilentlyOnANegativeAmountOrMoreThanBothHold(
        double earned, double purchased, double amount, bool spent, double earnedAfter, double purchasedAfter)
    {
        using var session = StartGame();
        Wallet.SetBalance(earned, purchased);
        // Drops whatever setting the balance has recorded, so the events below belong to the
        // spending alone.
        _recorder.Clear();

        Assert.Equal(spent, Wallet.TrySpend(amount, EconomyConstants.BuyPaintReason));

        Assert.Equal(earnedAfter, Wallet.Earned.Amount);
        Assert.Equal(purchasedAfter, Wallet.Purchased.Amount);
        if (!spent)
        {
            Assert.Empty(Events);
            return;
        }

        // The new total is announced first, then the decrease. Spending zero counts as a success
        // and raises both events as well.
        Assert.Equal(2, Events.Count);
        Assert.Equal((EconomyConstants.MoneyAmountChangedEvent.Name, (object?)(earnedAfter + purchasedAfter)), Events[0]);
        Assert.Equal(EconomyConstants.CurrencyDecreasedEvent.Name, Events[1].Name);
        var message = Assert.IsType<CurrencyChangedMessage>(Events[1].Payload);
        // The message carries the change with its sign: spending 120 gives -120, and the absolute
        // amount is 120.
        Assert.Equal(-amount, message.Amount);
        Assert.Equal((float)amount, message.AbsoluteFloatAmount);
        Assert.Equal(EconomyConstants.BuyPaintReason, message.Reason);
    }

    [Fact]
    public void IncomeOfZeroOrLessIsIgnoredAndOtherIncomeIsAnnouncedWithItsReason()
    {
        using var session = StartGame();
        Assert.Equal(WorldManagementConstants.StartingMoney, Wallet.GetBalance());
        // The value is remembered instead of assumed to be zero, because the starting money may
        // itself still be unsaved.
        var unsaved = Wallet.Earned.UnsavedChange;

        Wallet.AddMoney(0, EconomyConstants.SaleTerminalReason);
        Wallet.AddMoney(-5, EconomyConstants.SaleTerminalReason);
        Assert.Empty(Events);
        Assert.Equal(unsaved, Wallet.Earned.UnsavedChange);

        Wallet.AddMoney(12.5, EconomyConstants.CustomerCheckoutCashReason);

        // The starting 3000 plus 12.5; the ignored 0 and -5 have left no mark.
        Assert.Equal(3012.5, Wallet.GetBalance());
        Assert.Equal((EconomyConstants.MoneyAmountChangedEvent.Name, (object?)3012.5), Events[0]);
        var message = Assert.IsType<CurrencyChangedMessage>(Events[1].Payload);
        Assert.Equal((EconomyConstants.CurrencyIncreasedEvent.Name, 12.5, 12.5f, EconomyConstants.CustomerCheckoutCashReason),
            (Events[1].Name, message.Amount, message.FloatAmount, message.Reason));
    }

    [Fact]
    public void BoughtMoneyIsWrittenBeforeTheCallReturnsAndEarnedMoneyWithTheNextSaveSurvivingARestart()
    {
        using (var session = StartGame())
        {
            Wallet.AddPurchasedMoney(500);

            // No Save call and no frame comes in between, so the purchased account must have been
            // written inside AddPurchasedMoney.
            Assert.Equal("500", GameSession.ReadSaveText(EconomyConstants.PurchasedModuleName));
            Assert.Equal(EconomyConstants.InAppReason, Assert.IsType<CurrencyChangedMessage>(Events[1].Payload).Reason);
            Assert.Equal(WorldManagementConstants.StartingMoney, Wallet.Earned.Amount);
            Assert.False(Wallet.Purchased.HasUnsavedChanges());

            Wallet.AddMoney(0.1, EconomyConstants.NewGameReason);
            Wallet.AddMoney(0.2, EconomyConstants.NewGameReason);
            // Passing false saves in the background: the call returns before the write has landed,
            // and later frames complete it.
            Wallet.Save(false);
            Assert.True(Wallet.Earned.HasUnsavedChanges(), "the account counts as saved only once its write has landed");
            session.RunFramesUntil(() => !Wallet.Earned.HasUnsavedChanges());
        }

        using var restarted = StartGame();
        // The sum is formed in the same order as the wallet formed it, so the two doubles match to
        // the last bit. This also shows that the saved text loses no precision.
        Assert.Equal(3000 + 0.1 + 0.2, Wallet.Earned.Amount);
        Assert.Equal(500, Wallet.Purchased.Amount);
    }

    [Fact]
    public void ChangesThatCancelOutLeaveNothingToWrite()
    {
        using var session = StartGame();
        Wallet.SetBalance(100, 0);
        _recorder.Clear();

        Assert.True(Wallet.TrySpend(50, EconomyConstants.FurnitureMoneyConsumerReason));
        Wallet.AddMoney(50, EconomyConstants.SaleTerminalReason);

        // The unsaved change is a net figure: -50 and +50 give 0, so there is nothing to write,
        // although both changes raised their events.
        Assert.False(Wallet.Earned.HasUnsavedChanges());
        Assert.Equal(
            [EconomyConstants.MoneyAmountChangedEvent.Name, EconomyConstants.CurrencyDecreasedEvent.Name, EconomyConstants.MoneyAmountChangedEvent.Name, EconomyConstants.CurrencyIncreasedEvent.Name],
            Events.Select(e => e.Name));
    }

    [Fact]
    public void AFailedAsynchronousWriteLeavesTheAccountUnsavedSoTheNextSaveWritesItAndARestartFindsTheMoney()
    {
        using (var session = StartGame())
        {
            // The shop's own first save, on entering it, is out of the way before the test's writes.
            session.RunUntilPlaying();
            Wallet.SetBalance(100, 0);
            // A directory cannot be created where a file stands, so a copy that may already be
            // there is removed first. File.Delete does nothing if there is none.
            File.Delete(WritePath(EconomyConstants.EarnedModuleName));
            Directory.CreateDirectory(WritePath(EconomyConstants.EarnedModuleName));

            Wallet.AddMoney(25, EconomyConstants.CustomerCheckoutCardReason);
            Wallet.Save(false);
            session.RunFramesUntil(() => _writeErrors.Count > 0, "the failing write");
            session.TakeErrors();

            Assert.Equal([EconomyConstants.EarnedModuleName], _writeErrors);
            Assert.True(Wallet.Earned.HasUnsavedChanges());

            // A change while the retry is on its way stays unsaved after the retry lands.
            Directory.Delete(WritePath(EconomyConstants.EarnedModuleName));
            // The retry writes the balance as it stands at this call, which is 125. The 5 added
            // next raises the unsaved change from 25 to 30, and once the write lands only 5 is
            // left.
            Wallet.Save(false);
            Wallet.AddMoney(5, EconomyConstants.CustomerCheckoutCardReason);
            session.RunFramesUntil(() => Wallet.Earned.UnsavedChange == 5);
            Assert.Equal("125", GameSession.ReadSaveText(EconomyConstants.EarnedModuleName));

            Wallet.Save(false);
            session.RunFramesUntil(() => !Wallet.Earned.HasUnsavedChanges());
        }

        // The last save wrote 125 + 5, so the restart finds the whole 130.
        using var restarted = StartGame();
        Assert.Equal(130, Wallet.Earned.Amount);
    }

    [Fact]
    public void AFailedSynchronousWriteKeepsTheAccountUnsaved()
    {
        using var session = StartGame();
        Wallet.SetBalance(100, 0);
        // This works only while no file stands on the path, as CreateDirectory would throw
        // otherwise.
        Directory.CreateDirectory(WritePath(EconomyConstants.EarnedModuleName));
        Wallet.AddMoney(25, EconomyConstants.CustomerCheckoutCardReason);

        // Passing true writes before the call returns, so the error and the unsaved state can be
        // checked without running a frame.
        Wallet.Save(true);
        Assert.Contains(SaveLoadConstants.CantSaveFileMessage, session.TakeErrors());
        Assert.True(Wallet.Earned.HasUnsavedChanges());

        Directory.Delete(WritePath(EconomyConstants.EarnedModuleName));
        Wallet.Save(true);
        Assert.False(Wallet.Earned.HasUnsavedChanges());
        Assert.Equal("125", GameSession.ReadSaveText(EconomyConstants.EarnedModuleName));
    }
}
