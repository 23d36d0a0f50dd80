/*
 * Follows the day's supplier cost changes from the price controller to the rows of the dialog that
 * lists them. Starting the next day makes the dialog appear by itself, and a HUD button opens the
 * same list again later. AssertShows compares both openings with the controller's dictionary,
 * whose enumeration order is the expected row order. A separate theory sets one row directly to
 * check how a change's size and direction are shown.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The dialog that lists the day's changed supplier costs, in a running shop.</summary>
public sealed class PurchasePricesChangeDialogScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public PurchasePricesChangeDialogScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Read from the live controller, so it holds the changes of whichever day the clock has
    /// reached.
    /// </summary>
    private static IReadOnlyDictionary<ItemBase, float> TodaysChanges =>
        GameSession.Location!.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!.GetDailyCostChanges();

    private static IEnumerable<UiPurchasePricesChangeDialog> OpenDialogs => UiManager.Instance!.OpenDialogs.OfType<UiPurchasePricesChangeDialog>();

    [Fact]
    public void ANewDayListsTheChangedCostsInTheirOrderAndTheHudButtonListsThemAgain()
    {
        WorldManager.GetInstance().GetGameTimeManager().StartNextDay();
        // The dialog does not open within the StartNextDay call, so frames are run until it
        // appears, at most 300.
        _session.RunFramesUntil(() => OpenDialogs.Any(), "the price change dialog", maxFrames: 300);

        var dialog = OpenDialogs.Single();
        // Copied to a list, so that the reopened dialog is compared with the same changes as the
        // first.
        var changes = TodaysChanges.ToList();
        // The number of changes varies within bounds, so the test fixes the range and not the
        // count.
        Assert.InRange(changes.Count, 1, 3);
        AssertShows(dialog, changes);

        _session.RunSeconds(1f);
        _session.Ui.Click(dialog.GameObject.Transform.Find("Window/OkButton")!.GameObject);
        _session.RunSeconds(1f);
        Assert.True(dialog.IsClosed);
        Assert.Empty(OpenDialogs);

        _session.Ui.Click("PriceChangeButton");
        var again = OpenDialogs.Single();
        AssertShows(again, changes);
        _session.RunSeconds(1f);
        _session.Ui.Click(again.GameObject.Transform.Find("Window/CloseButton")!.GameObject);
        _session.RunSeconds(1f);
        Assert.True(again.IsClosed);
    }

    /// <summary>
    /// The sign is carried by the direction markers and not by the text: -1.25 reads 1.25 with the
    /// decrease shown. Zero counts as an increase, and an amount of 12500 drops its decimals and
    /// gains a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(-1.25f, "1.25", false)]
    [InlineData(0f, "0.00", true)]
    [InlineData(2.5f, "2.50", true)]
    [InlineData(-12500f, "12 500", false)]
    public void ARowShowsTheSizeOfTheChangeAndWhichWayItWent(float change, string text, bool rose)
    {
        // The dialog is opened just to obtain a built row; its own records do not matter, as the
        // first row is overwritten.
        var dialog = UiManager.Instance!.ShowDialog<UiPurchasePricesChangeDialog>(ShopManagementConstants.PurchasePricesChangeDialogName, null)!;
        var item = ItemBaseManager.GetItem("motoroil_1_small");

        var row = dialog.ItemViews[0];
        row.SetRecord(new PurchasePriceChange(item, change));

        Assert.Equal(LocalizationTable.Get(item.Info.LocalizedName), row.NameText);
        // The table writes an ordinary space for legibility, while the game separates thousands
        // with a thin space.
        Assert.Equal(text.Replace(' ', '\u2009'), row.PriceText);
        Assert.Equal((rose, !rose), (row.ShowsIncrease, row.ShowsDecrease));
    }

    private static void AssertShows(UiPurchasePricesChangeDialog dialog, List<KeyValuePair<ItemBase, float>> changes)
    {
        // New records are built for the comparison, so they must compare by value. The order
        // matters as well as the content.
        Assert.Equal(changes.Select(c => new PurchasePriceChange(c.Key, c.Value)), dialog.Records);
        for (var i = 0; i < dialog.ItemViews.Count; i++)
        {
            var row = dialog.ItemViews[i];
            // There are more row views than changes on some days: with two changes, rows 0 and 1
            // are active and the rest must be hidden.
            Assert.Equal(i < changes.Count, row.RootObject.ActiveSelf);
            if (i < changes.Count)
            {
                Assert.Equal(changes[i].Key, row.Record!.Item);
                Assert.Equal(MathF.Abs(changes[i].Value).FormatMoney(), row.PriceText);
                Assert.Equal(changes[i].Value >= 0f, row.ShowsIncrease);
            }
        }
    }
}
