/*
 * Runs the stock tab of the shop management panel in a live game session and compares its rows
 * with what the rack and shelf controllers hold. The constructor starts play, waits out the loader
 * and empties the delivery zone; each test then changes the stock and reaches the tab through
 * button clicks. The panel and its rows are looked up again on each access, so an assertion reads
 * the views as they are at that moment. Stock placed before the tab opens has to appear in it,
 * while stock placed later has to wait until the panel is hidden and shown again.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The stock tab in the running shop: the assortment with its units on the racks and on the shelves, as they stood when the tab was shown.</summary>
public sealed class StockTabScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public StockTabScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose() => _session.Dispose();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static UiPlayerShopManagementPanel Panel =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName)!;

    /// <summary>
    /// Pooled rows can be inactive, so the filter keeps only those active in the hierarchy; the
    /// result may be shorter than the assortment.
    /// </summary>
    private static List<UiStockItemListView> Rows =>
        [.. Panel.StockPage!.List!.Pool.Where(row => row.GameObject.ActiveInHierarchy).Select(row => row.GameObject.GetComponent<UiStockItemListView>()!)];

    /// <summary>
    /// Single throws when the good has no active row or more than one, so a missing row fails here
    /// and not in a later comparison.
    /// </summary>
    private static UiStockItemListView RowOf(string item) => Rows.Single(row => row.Item == ItemBaseManager.GetItem(item));

    private void OpenStockTab()
    {
        _session.Click("ShopManagementButton");
        _session.Ui.Click(Panel.CategoryButtons!.GetButton(PlayerShopManagementCategory.Stock)!.GameObject);
        _session.RunFrames(1);
    }

    [Fact]
    public void EachGoodShowsItsUnitsOnTheRacksAndShelvesAndAGoodWithNoneOnTheRacksShowsZeroInTheWarningColour()
    {
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        var antifreeze = ItemBaseManager.GetItem("antifreeze_1_small");
        // Amounts are read before anything is added, which keeps the expectations right whatever
        // stock the session starts with.
        var racked = TheBoxes.Racks.GetTotalAmount(oil);
        var shelved = TheShelves.Controller.GetTotalAmount(antifreeze);
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 2));
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, boxes[0]));
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, boxes[1]));
        TheShelves.StockAnywhere(antifreeze, 3);

        OpenStockTab();

        Assert.Equal(Shop.GetAssortmentController()!.Assortment.Take(Rows.Count), Rows.Select(row => row.Item));
        var oilRow = RowOf("motoroil_1_small");
        // Two full boxes were racked: with 5 units there before and 12 to a box, the label would
        // have to read 29.
        var units = racked + (2 * oil.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer);
        Assert.Equal((units.ToString(), Color.White, Color.White), (oilRow.StockLabel!.Text, oilRow.StockLabel.Color, oilRow.StockIcon!.Color));
        var antifreezeRow = RowOf("antifreeze_1_small");
        // Confirms the premise of the next check: the three units on the shelves do not count as
        // racked, so the warning colour follows the racks alone.
        Assert.Equal(0, TheBoxes.Racks.GetTotalAmount(antifreeze));
        Assert.Equal(("0", UiStatusColors.WarningColor, UiStatusColors.WarningColor), (antifreezeRow.StockLabel!.Text, antifreezeRow.StockLabel.Color, antifreezeRow.StockIcon!.Color));
        Assert.Equal((shelved + 3).ToString(), antifreezeRow.ShelvesText);
    }

    [Fact]
    public void TheCountsAndTheListStayAsTheyWereUntilTheTabIsShownAgain()
    {
        var antifreeze = ItemBaseManager.GetItem("antifreeze_1_small");
        OpenStockTab();
        var shelved = RowOf("antifreeze_1_small").ShelvesText;
        var count = Panel.StockPage!.Adapter!.Entries.Count;

        TheShelves.StockAnywhere(antifreeze, 2);
        // The licence adds six entries to the list, but they show only after the reopening below.
        Shop.GetLicenseController()!.AddOwnedLicense("lic_engine_service", notify: true);
        _session.RunFrames(1);
        Assert.Equal(shelved, RowOf("antifreeze_1_small").ShelvesText);
        Assert.Equal(count, Panel.StockPage.Adapter.Entries.Count);

        Panel.HideRoot();
        // The Stock category is not clicked again: showing the panel is enough to bring the page
        // back with fresh counts.
        _session.Click("ShopManagementButton");
        Assert.Equal((int.Parse(shelved) + 2).ToString(), RowOf("antifreeze_1_small").ShelvesText);
        Assert.Equal(count + 6, Panel.StockPage.Adapter.Entries.Count);
    }
}
