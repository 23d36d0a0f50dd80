/*
 * Drives a running shop session through the wallet and the experience controller, then reads the
 * outcome off the HUD widgets. xUnit builds a new instance for each test, so the constructor
 * starts play and waits for the loader, and Dispose ends that session. Money changes go through
 * the shared balance manager, and the tests run frames or seconds in between to catch the pop-ups
 * first midway and then finished.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The shop's balance and level on the HUD, with the pop-ups of each change of money and experience.</summary>
public sealed class StatsWidgetsScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public StatsWidgetsScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private UiPlayerShopStatsWidget Stats => _session.Ui.Find("ShopStats").GetComponent<UiPlayerShopStatsWidget>()!;

    [Fact]
    public void EachChangeOfMoneyGetsItsOwnPopUpInItsColourAndFinishedOnesAreReused()
    {
        var wallet = PlayerBalanceManager.GetInstance();
        var balance = Stats.BalanceView!;
        wallet.SetBalance(20000d, 0d);
        Assert.Equal("Balance " + 20000f.FormatMoney(), balance.Text);

        wallet.AddMoney(12.5d, EconomyConstants.NewGameReason);
        Assert.True(wallet.TrySpend(12000d, EconomyConstants.NewGameReason));
        // Three frames leave both pop-ups partway through their fade, which the alpha check below
        // relies on. The balance label already has its end value: 20000 + 12.5 - 12000 = 8012.5.
        _session.RunFrames(3);

        var popups = balance.Popups;
        Assert.Equal(2, popups.Count);
        Assert.Equal(("+12.50", true), (popups[0].Text, popups[0].IsShown));
        Assert.Equal(((-12000f).FormatMoney(), true), (popups[1].Text, popups[1].IsShown));
        Assert.StartsWith("-", popups[1].Text, StringComparison.Ordinal);
        Assert.NotEqual(popups[0].TextColor, popups[1].TextColor);
        Assert.True(popups[0].Alpha is > 0f and < 1f);
        Assert.Equal("Balance " + 8012.5f.FormatMoney(), balance.Text);

        // Two seconds outlast a pop-up, so both are hidden but stay in the list. The next gain
        // then takes over the first of them and the count remains 2.
        _session.RunSeconds(2f);
        Assert.All(popups, p => Assert.False(p.IsShown));
        wallet.AddMoney(1d, EconomyConstants.NewGameReason);
        Assert.Equal(2, popups.Count);
        Assert.Equal(("+1.00", true), (popups[0].Text, popups[0].IsShown));
    }

    [Fact]
    public void TheHiddenRealtyBalanceMakesNoPopUpsForTheShopsPayments()
    {
        var hidden = _session.Ui.Find("RealtyStats").GetComponent<UiPlayerRealtyStatsWidget>()!.BalanceView!;
        var wallet = PlayerBalanceManager.GetInstance();
        // Each payment gets enough time for its pop-up to finish, so the shop's balance serves all
        // five with a single pop-up.
        for (var i = 0; i < 5; i++)
        {
            wallet.AddMoney(10d, EconomyConstants.NewGameReason);
            _session.RunSeconds(2f);
        }

        Assert.Empty(hidden.Popups);
        Assert.Single(Stats.BalanceView!.Popups);
    }

    [Fact]
    public void AGainOfExperienceShowsAPopUpAndALossOnlyRefreshesTheLevelAndItsProgress()
    {
        var experience = GameSession.Location!.GetController<ShopLevelLogicController>()!.GetExperienceController()!;
        var level = Stats.ShopLevelView!;
        Assert.Equal("1", level.Text);

        experience.AddExperience(5);
        Assert.Equal(("+5 XP", true), (level.Popups.Single().Text, level.Popups.Single().IsShown));
        Assert.Equal(experience.GetLevelProgress(), level.Progress);
        Assert.True(level.Progress > 0f);

        // Taking back the same 5 points returns the progress to 0 without adding a second pop-up.
        experience.ReduceExperience(5);
        Assert.Single(level.Popups);
        Assert.Equal(0f, level.Progress);
    }
}
