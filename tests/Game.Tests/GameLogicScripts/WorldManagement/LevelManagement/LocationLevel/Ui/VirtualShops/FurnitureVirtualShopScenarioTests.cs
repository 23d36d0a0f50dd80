/*
 * Checks the two furniture catalogues, the shop's and the apartment's, inside a running game
 * session. The tests open a panel from the HUD, switch tabs by clicking, and compare the adapter's
 * entries with a list they filter themselves from the item manager by tag and category. The
 * visible rows are a smaller, pooled view of those entries and are read separately. Buying is
 * followed from the row's button to the player's equipped object and the unchanged balance.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Json;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The shop's and the apartment's furniture catalogues in the running shop: their tabs, what each lists, the rows and buying into the hands.</summary>
public sealed class FurnitureVirtualShopScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public FurnitureVirtualShopScenarioTests()
    {
        // xUnit builds a new instance for each test, so tabs chosen or pieces taken in one test do
        // not reach another. The loader has to clear before the HUD is clicked.
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    private static UiBusinessFurnitureVirtualShopPanel ShopCatalogue =>
        Ui.FindPanel<UiBusinessFurnitureVirtualShopPanel>(PlayerHudConstants.BusinessFurnitureVirtualShopPanelName)!;

    private static UiShopFurnitureCategoryButtonsWidget ShopTabs =>
        ShopCatalogue.GameObject.GetComponentInChildren<UiShopFurnitureCategoryButtonsWidget>()!;

    /// <summary>
    /// The pool also keeps rows that are switched off, so the active ones alone are taken. Their
    /// number follows what the list shows and can be smaller than the number of entries.
    /// </summary>
    private static List<UiFurnitureVirtualShopItemListView> RowsOf(UiFurnitureVirtualShopPanel panel) =>
        [.. panel.List!.Pool.Where(row => row.GameObject.ActiveInHierarchy).Select(row => row.GameObject.GetComponent<UiFurnitureVirtualShopItemListView>()!)];

    /// <summary>
    /// HasFlag lets an item with both tags appear in the shop's and the home list, while the
    /// category must match exactly. The manager's order is kept, so comparing with the adapter's
    /// entries checks the order too.
    /// </summary>
    private static List<ItemBase> Catalogue(ItemTag tag, ItemBaseCategory category) =>
        [.. ItemBaseManager.GetAll().Where(item => item.Info.Tags.HasFlag(tag) && item.Info.Category == category)];

    private void ClickTab(PlayerShopFurnitureCategory category)
    {
        // The enum's number doubles as the index of the tab button, so reordering the categories
        // would click a different tab.
        _session.Ui.Click(ShopTabs.GetButton((int)category)!.GameObject);
        _session.RunFrames(1);
    }

    /// <summary>
    /// Two delimiters part the three tabs, and those touching the selected tab are hidden: the
    /// first tab gives false, true; the middle one false, false; the last one true, false.
    /// </summary>
    private static bool[] ShownDelimiters() => [.. ShopTabs.Delimiters.Select(delimiter => delimiter.ActiveSelf)];

    [Fact]
    public void TheHudButtonOpensTheShopFurnitureTabAndEachTabListsItsCategoryOfShopItemsUnderItsHeader()
    {
        _session.Click("ShopFurnitureButton");

        Assert.True(ShopCatalogue.IsShown);
        Assert.Equal(PlayerShopFurnitureCategory.ShopFurniture, ShopTabs.CurrentCategory);
        Assert.Equal(LocalizationTable.Get("ui-furniture_mgmt_tab_shop").ToUpperInvariant(), ShopCatalogue.Header);
        Assert.Equal(Catalogue(ItemTag.Shop, ItemBaseCategory.Furniture), ShopCatalogue.Adapter!.Entries);
        Assert.Equal([false, true], ShownDelimiters());

        ClickTab(PlayerShopFurnitureCategory.Decor);
        Assert.Equal(LocalizationTable.Get("ui-furniture_mgmt_tab_decor").ToUpperInvariant(), ShopCatalogue.Header);
        Assert.Equal(Catalogue(ItemTag.Shop, ItemBaseCategory.Decor), ShopCatalogue.Adapter.Entries);
        Assert.Equal([false, false], ShownDelimiters());

        ClickTab(PlayerShopFurnitureCategory.Renovation);
        var renovation = Catalogue(ItemTag.Shop, ItemBaseCategory.Renovation);
        Assert.Equal(renovation, ShopCatalogue.Adapter.Entries);
        // Pooled rows may cover just the top of the list, so the expected items are cut to the
        // number of rows on show.
        Assert.Equal(renovation.Take(RowsOf(ShopCatalogue).Count), RowsOf(ShopCatalogue).Select(row => row.Item));
        Assert.Equal([true, false], ShownDelimiters());
    }

    [Fact]
    public void TheApartmentsButtonOpensItsCatalogueOfHomeItemsInItsOwnBluesSoAnItemOfBothTagsIsInBoth()
    {
        // The apartment's furniture button is clicked on the realty HUD, so that HUD has to be
        // applied first.
        TheHud.Apply(PlayerHudType.Realty, PlayerHudMode.Default);
        _session.Click("RealtyFurnitureButton");

        var home = Ui.FindPanel<UiAppartmentFurnitureVirtualShopPanel>(PlayerHudConstants.AppartmentFurnitureVirtualShopPanelName)!;
        Assert.True(home.IsShown);

        var furniture = Catalogue(ItemTag.Home, ItemBaseCategory.Furniture);
        Assert.Equal(furniture, home.Adapter!.Entries);
        // Guards the premise of the test: without an item that carries both tags, the overlap of
        // the two catalogues would go unchecked.
        Assert.Contains(furniture, item => item.Info.Tags.HasFlag(ItemTag.Shop));
        Assert.All(furniture, item => Assert.True(item.Info.Tags.HasFlag(ItemTag.Home)));
        Assert.All(RowsOf(home), row => Assert.Equal(UiAppartmentFurnitureVirtualShopListItemView.Colors.Background, row.DrawnBackgroundColor));
    }

    [Theory]
    [InlineData(12500, "12\u2009500")]
    [InlineData(900, "900")]
    public void ARowShowsTheShopPriceAsAWholeNumberGroupedByThousands(int price, string text)
    {
        _session.Click("ShopFurnitureButton");
        var row = RowsOf(ShopCatalogue)[0];

        // Binding a made-up item to a live row fixes the price without depending on the real
        // catalogue. In the raw string, double braces insert the price and single ones stay JSON.
        row.Bind(ItemBase.FromJson(JsonNode.Parse($$"""{"names": ["priced_furniture"], "category": "furniture", "tags": ["shop"], "shop_price": {{price}}}""").Node));

        Assert.Equal(text, row.PriceText);
    }

    [Fact]
    public void BuyingPutsThePieceInTheHandsWithoutChargingHidesThePanelAndItReopensOnTheTabChosenLast()
    {
        var before = PlayerBalanceManager.GetInstance().GetBalance();
        _session.Click("ShopFurnitureButton");
        ClickTab(PlayerShopFurnitureCategory.Decor);
        var row = RowsOf(ShopCatalogue)[0];

        _session.Ui.Click(row.BuyButton!.GameObject);
        _session.RunFrames(1);

        Assert.False(ShopCatalogue.IsShown);
        // The very same item instance must be in the hands, not merely one with equal values.
        Assert.Same(row.Item, ThePlayer.Logic<PlayerItemEquipmentLogicComponent>().GetEquippedObject());
        Assert.Equal(before, PlayerBalanceManager.GetInstance().GetBalance());

        // Reopened through the manager without choosing a tab, so Decor can only come from what
        // the panel remembered.
        Ui.ShowPanel(PlayerHudConstants.BusinessFurnitureVirtualShopPanelName, null);
        Assert.Equal(PlayerShopFurnitureCategory.Decor, ShopTabs.CurrentCategory);
        Assert.Equal(Catalogue(ItemTag.Shop, ItemBaseCategory.Decor), ShopCatalogue.Adapter!.Entries);
    }
}
