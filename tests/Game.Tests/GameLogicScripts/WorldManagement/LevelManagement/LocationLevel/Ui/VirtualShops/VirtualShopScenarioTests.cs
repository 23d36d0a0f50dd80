/*
 * Plays through ordering supplies in a running shop: the goods catalogue fills the cart, the
 * checkout button leads to the cart panel, and the purchase turns cart lines into boxes in the
 * delivery zone. Assertions compare what the panels show with the cart controller, the player's
 * balance, the daily statistics and the containers. Some tests click their way from the HUD, while
 * others fill the cart directly to reach amounts or prices that clicking would make slow or
 * impossible. Refusals are recognised by the notification raised and by a cart and balance left as
 * they were.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using GameLogicScripts;
using Engine.Json;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The supplies catalogue and the cart in the running shop, driven by clicks: ordering, the cart's limits and totals, paying and refusals.</summary>
public sealed class VirtualShopScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public VirtualShopScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // Boxes already standing there would spoil the count of delivered boxes, so the zone is
        // emptied before each test.
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose() => _session.Dispose();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static ShopCartController Cart => Shop.GetCartController()!;

    private static UiGoodsVirtualShopPanel Catalogue =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiGoodsVirtualShopPanel>(VirtualShopConstants.GoodsVirtualShopPanelName)!;

    private static UiShoppingCartVirtualShopPanel CartPanel =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiShoppingCartVirtualShopPanel>(VirtualShopConstants.ShoppingCartVirtualShopPanelName)!;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the pool as rows switch on and off. Tests
    /// that press several rows in turn take a list first, to keep hold of the same ones.
    /// </summary>
    private static IEnumerable<UiGoodsVirtualShopItemListView> CatalogueRows =>
        Catalogue.List!.Pool.Where(row => row.GameObject.ActiveInHierarchy).Select(row => row.GameObject.GetComponent<UiGoodsVirtualShopItemListView>()!);

    private static IEnumerable<UiShoppingCartVirtualShopListItemView> CartRows =>
        CartPanel.List!.Pool.Where(row => row.GameObject.ActiveInHierarchy).Select(row => row.GameObject.GetComponent<UiShoppingCartVirtualShopListItemView>()!);

    private void OpenCatalogue()
    {
        _session.Click("SuppliesButton");
        _session.RunFrames(2);
    }

    /// <summary>
    /// Fills the cart behind the user interface and then reaches the cart panel by way of the
    /// catalogue. At least one line is needed, because the checkout button is inactive while the
    /// cart is empty.
    /// </summary>
    private void OpenCart(params (string Item, int Boxes)[] lines)
    {
        foreach (var (item, boxes) in lines)
        {
            Cart.AddItem(ItemBaseManager.GetItem(item));
            // SetCount replaces the amount that AddItem gave the line, and it accepts more than a
            // hundred, which the buttons do not reach.
            Cart.SetCount(Cart.FindItem(ItemBaseManager.GetItem(item))!, boxes);
        }

        OpenCatalogue();
        _session.Ui.Click(Catalogue.CheckoutButton!.GameObject);
        _session.RunFrames(2);
    }

    private void Press(UiButtonCustom? button)
    {
        // A button that is missing throws here and so fails the test; the frame afterwards lets
        // the panels react before they are read.
        _session.Ui.Click(button!.GameObject);
        _session.RunFrames(1);
    }

    [Fact]
    public void ThePlayerOrdersThreeGoodsFromTheHudPaysAndTheBoxesStandAtTheDeliveryZone()
    {
        // Recording starts before the first click, since the list compared at the end includes the
        // opening of the panel.
        var clicks = _session.Events.Record(PlayerHudConstants.ButtonClickedEvent);
        var before = PlayerBalanceManager.GetInstance().GetBalance();

        OpenCatalogue();
        Assert.True(Catalogue.IsShown);
        Assert.False(Catalogue.CheckoutButton!.RootObject.ActiveSelf);
        var rows = CatalogueRows.Take(3).ToList();
        var ordered = rows.Select(r => r.Item).ToList();
        Assert.Equal(Shop.GetAssortmentController()!.Assortment.Take(3), ordered);
        Press(rows[0].AddToCartButton);
        Press(rows[1].AddToCartButton);
        Press(rows[2].AddToCartButton);
        // The first item is added a second time, which raises its line to two boxes instead of
        // making a fourth line: three lines, four boxes.
        Press(rows[0].AddToCartButton);
        Assert.Equal("2", rows[0].CartAmountText);
        // Taken before paying, because the purchase empties the cart and its total with it.
        var total = Cart.GetTotal();
        Assert.Equal($"{LocalizationTable.Get("ui-shop_checkout")} ({total.FormatMoney()})", Catalogue.CheckoutText);

        Press(Catalogue.CheckoutButton);
        Assert.False(Catalogue.IsShown);
        Assert.True(CartPanel.IsShown);
        Assert.Equal(3, CartRows.Count());
        Press(CartPanel.PurchaseButton);

        Assert.False(CartPanel.IsShown);
        Assert.True(Cart.IsEmpty());
        // Delivery adds a tenth of the order, so goods for 100 cost 110. The comparisons allow for
        // rounding at two decimals, as the charge is computed in floats.
        var charged = total + (total * 0.1f);
        Assert.Equal(before - charged, PlayerBalanceManager.GetInstance().GetBalance(), 2);
        Assert.Equal(charged, Shop.GetDailyStatsController()!.GetSupplyExpenses(), 2);
        var boxes = TheBoxes.Controller.GetContainers();
        Assert.Equal(4, boxes.Count);
        // Two boxes of the first item and one of each other item make up the four. Items are
        // matched by reference, so a box must hold the catalogue's own instance.
        Assert.Equal(2, boxes.Count(b => ReferenceEquals(b.GetGoodsItem(), ordered[0])));
        Assert.All(ordered, item => Assert.Contains(boxes, b => ReferenceEquals(b.GetGoodsItem(), item) && b.GetAmount() == item.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer));
        // The sequence is compared in order: one opening, four additions, one checkout and one
        // purchase.
        Assert.Equal(["open_supplies_panel_button", "supplies_add_button", "supplies_add_button", "supplies_add_button", "supplies_add_button", "supplies_checkout_button", "supplies_purchase_button"],
            clicks.Payloads(PlayerHudConstants.ButtonClickedEvent));

        OpenCatalogue();
        Assert.False(Catalogue.CheckoutButton!.RootObject.ActiveSelf);
    }

    [Fact]
    public void ARowShowsTheBoxAndPiecePricesAndAnItemWhoseBoxHoldsNoPiecesIsUnavailable()
    {
        OpenCatalogue();
        var row = CatalogueRows.First();
        var box = Shop.GetGoodsPriceController()!.GetContainerCost(row.Item);
        var pieces = row.Item.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer;
        // The row shows the price of the whole box and that price divided by its pieces: a box of
        // 12 at 60 gives 5 for one, before money formatting.
        Assert.Equal($"{pieces}x = {box.FormatMoney()}", row.PackagePriceText);
        Assert.Equal($"1x = {(box / pieces).FormatMoney()}", row.SinglePriceText);

        // A box of zero pieces leaves the single price without a divisor. The row is expected to
        // fade and show the unavailable text, and its add button must leave the cart without the
        // item.
        var hollow = ItemBase.FromJson(JsonNode.Parse("""{"names": ["hollow_goods"], "localized_name": "ui-item_motoroil_1_small", "icon": "icon_motoroil_1_small", "goods_properties": {"container_type": "box_type_2", "max_items_count_in_container": 0, "base_price": 5.0}}""").Node);
        row.Bind(hollow, GoodsItemViewMode.Normal);
        Assert.True(row.IsUnavailable);
        Assert.True(row.IsFaded);
        Assert.Equal(LocalizationTable.Get("ui-goods_unavailable"), row.PackagePriceText);
        Press(row.AddToCartButton);
        Assert.Null(Cart.FindItem(hollow));
    }

    [Fact]
    public void CartLinesStayWithinOneAndAHundredBoxesAndALineOrderedPastTheTopDropsToIt()
    {
        // The three lines stand at the lower limit, at the upper limit and beyond it. Reduce
        // leaves 1 at 1, Increase leaves 100 at 100, and Increase on 105 brings it down to 100.
        OpenCart(("motoroil_1_small", 1), ("antifreeze_1_small", 100), ("washer_fluid_2", 105));
        var rows = CartRows.ToList();

        Press(rows[0].ReduceButton);
        Press(rows[1].IncreaseButton);
        Press(rows[2].IncreaseButton);
        Assert.Equal(["1", "100", "100"], rows.Select(r => r.AmountText));

        // The line is put past the top again, this time to try the other button: Reduce takes off
        // one box, so 105 becomes 104 and not 100.
        Cart.SetCount(rows[2].Line!, 105);
        Press(rows[2].ReduceButton);
        Assert.Equal("104", rows[2].AmountText);
        // The saved form maps item names to box counts and must already hold the amounts just set
        // by the buttons.
        Assert.Equal("""{"items":{"motoroil_1_small":1,"antifreeze_1_small":100,"washer_fluid_2":104}}""", Cart.SaveModel.GetJson().ToJson());
        Assert.Equal(Cart.GetTotal().FormatMoney(), CartPanel.OrderPriceText);
    }

    [Fact]
    public void DeletingTheLastLineLeavesZeroTotalsAndPayingThenSaysTheCartIsEmpty()
    {
        var notes = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        OpenCart(("motoroil_1_small", 2));

        Press(CartRows.Single().DeleteButton);
        Assert.Empty(CartRows);
        Assert.Equal(0f.FormatMoney(), CartPanel.OrderPriceText);
        Assert.Equal(0f.FormatMoney(), CartPanel.DeliveryPriceText);
        Press(CartPanel.PurchaseButton);

        // Exactly one notice is allowed, so neither the deletion nor the opening of the cart may
        // raise another.
        var note = Assert.Single(notes.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.Equal(LocalizationTable.Get("ui-err_shop_cart_empty"), note.Text);
        Assert.Equal(NotificationStatus.Warning, note.Status);
        Assert.True(CartPanel.IsShown);
    }

    [Fact]
    public void AnOrderOfAHundredWithAHundredInTheWalletLeavesMinusTenInTheWarningColourAndIsRefused()
    {
        var notes = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        // The price is set per piece: 12 pieces at 100/12 make a box of 100. With a tenth for
        // delivery the order costs 110, so a wallet of 100 is left with -10.
        Shop.GetGoodsPriceController()!.GetPriceData(oil).CurrentCost = 100f / 12f;
        PlayerBalanceManager.GetInstance().SetBalance(100, 0);
        OpenCart(("motoroil_1_small", 1));

        Assert.Equal(10f.FormatMoney(), CartPanel.DeliveryPriceText);
        Assert.Equal((-10.0).FormatMoney(), CartPanel.RemainderLabel!.Text);
        Assert.Equal(UiStatusColors.WarningColor, CartPanel.RemainderLabel.Color);
        Assert.Equal($"{LocalizationTable.Get("ui-shop_cart_buy_for")} {110f.FormatMoney()}", CartPanel.PurchaseText);
        Press(CartPanel.PurchaseButton);

        Assert.Equal(LocalizationTable.Get("ui-not_enough_money_error"), Assert.Single(notes.Payloads(NotificationConstants.NewNotificationEvent)).Text);
        // Refusal must leave everything in place: no partial charge, the line still in the cart
        // and the panel still open for another attempt.
        Assert.Equal(100.0, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.Single(Cart.Items);
        Assert.True(CartPanel.IsShown);
    }

    [Fact]
    public void DuringTheTutorialRowsLockByStepASecondBoxOfAnItemAndCartChangesAreRefusedAndTheFiltersHide()
    {
        TheHud.SetTutorialStep(420);
        OpenCatalogue();
        var rows = CatalogueRows.ToList();
        // At this step the first row alone of the top three can be used; the other two are faded.
        Assert.Equal([false, true, true], rows.Take(3).Select(r => r.IsFaded));
        Assert.False(Catalogue.FilterButtons!.RootObject.ActiveSelf);

        Press(rows[0].AddToCartButton);
        Press(rows[0].AddToCartButton);
        // The second press is refused, so the line stays at one box, where outside the tutorial it
        // would go to two.
        Assert.Equal(1, Cart.FindItem(rows[0].Item)!.Count);

        // The step moves on before the checkout is pressed; in the cart the line can then be
        // neither raised nor deleted.
        TheHud.SetTutorialStep(470);
        Press(Catalogue.CheckoutButton);
        var line = CartRows.Single();
        Press(line.IncreaseButton);
        Press(line.DeleteButton);
        Assert.Equal("1", line.AmountText);
        Assert.Single(Cart.Items);
        Assert.True(_session.Ui.Find("PurchaseHint").ActiveInHierarchy);
        TheHud.SetTutorialStep(480);
        // The hint follows the step at once, as no frame runs between setting 480 and this check.
        Assert.False(_session.Ui.Find("PurchaseHint").ActiveInHierarchy);
        TheHud.SetTutorialStep(TutorialConstants.FinishedStep);
    }
}
