/*
 * Runs the supply cart inside a started game session, from adding lines to paying, updating
 * averages and delivering boxes. The static helpers reach the shop through the session's current
 * location, so they work only after StartPlaying. Most scenarios fix the unit cost and the balance
 * first, call Purchase, and then read the wallet, the prices and the delivered containers. The
 * last two build a separate cart from hand-written JSON, to reach states that AddItem would not
 * produce.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The supply cart in the running shop: lines and their saved fields, the order's price and fee, averages, paying and delivery.</summary>
public sealed class ShopCartScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public ShopCartScenarioTests()
    {
        _session.StartPlaying();
        // Tests count the delivered containers from zero, so boxes already in the zone would spoil
        // the totals.
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose() => _session.Dispose();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static ShopCartController Cart => Shop.GetCartController()!;

    private static ItemBase Item(string name) => ItemBaseManager.GetItem(name);

    /// <summary>
    /// The cart prices whole boxes while the price data holds a cost per unit, so the box price is
    /// divided by the units in a box: 15 for a box of 12 becomes 1.25. The item must have goods
    /// properties.
    /// </summary>
    private static void SetBoxPrice(string item, float boxPrice) =>
        Shop.GetGoodsPriceController()!.GetPriceData(Item(item)).CurrentCost = boxPrice / Item(item).GetProperty<GoodsProperties>()!.MaxItemsCountInContainer;

    private static void SetBalance(double amount) => PlayerBalanceManager.GetInstance().SetBalance(amount, 0);

    [Fact]
    public void TheSameItemAddedThreeTimesIsOneLineOfThreeBoxesAndAnItemWithoutGoodsIsRefused()
    {
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Cart.AddItem(Item("motoroil_1_small")));
        }

        Assert.False(Cart.AddItem(Item("shelf_metal_small")));
        var line = Assert.Single(Cart.Items);
        Assert.Equal(3, line.Count);
        // The save keeps one number per item name, so repeated additions raise the count instead
        // of adding entries.
        Assert.Equal("""{"items":{"motoroil_1_small":3}}""", Cart.SaveModel.GetJson().ToJson());
    }

    [Fact]
    public void TwoBoxesAtFifteenAndOneAtFortyCostSeventyWithSevenForTheDeliveryAndSeventySevenAreCharged()
    {
        SetBoxPrice("motoroil_1_small", 15f);
        SetBoxPrice("oil_filter", 40f);
        Cart.AddItem(Item("motoroil_1_small"));
        Cart.AddItem(Item("motoroil_1_small"));
        Cart.AddItem(Item("oil_filter"));
        SetBalance(100);
        var bought = _session.Events.Record(ShopCartConstants.GoodsItemsBoughtEvent);

        // The goods come to 2 × 15 + 40 = 70, and the fee for that total is 7. Purchase takes
        // both, leaving 100 − 77 = 23, and the day's supply expenses include the fee as well.
        Assert.Equal(70f, Cart.GetTotal(), 3);
        Assert.Equal(7f, Cart.GetDeliveryFee(Cart.GetTotal()), 3);
        Assert.Equal(ShopCartPurchaseStatus.Sucess, Cart.Purchase());

        Assert.Equal(23.0, PlayerBalanceManager.GetInstance().GetBalance(), 3);
        Assert.Equal(77f, Shop.GetDailyStatsController()!.GetSupplyExpenses(), 3);
        // The event carries the order as counts per item, and each box becomes its own container:
        // 2 + 1 = 3.
        var order = Assert.Single(bought.Payloads(ShopCartConstants.GoodsItemsBoughtEvent));
        Assert.Equal(2, order[Item("motoroil_1_small")]);
        Assert.Equal(1, order[Item("oil_filter")]);
        Assert.Equal(3, TheBoxes.Controller.GetContainers().Count);
        // Purchase leaves the lines in the cart, so a second call would order the same goods
        // again.
        Assert.Equal(2, Cart.Items.Count);
    }

    /// <summary>
    /// With 12 units in stock at 1 and a new box at 1.5, the average is (12 × 1 + 12 × 1.5) / 24 =
    /// 1.25. With no stock the old average has no weight and the new cost stands alone.
    /// </summary>
    public static TheoryData<float, int, float, float> Averages => new()
    {
        // current cost, units in boxes before, average before, average after one box of 12
        { 1.5f, 12, 1f, 1.25f },
        { 1.5f, 0, 0f, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Averages))]
    public void TheAveragePurchasePriceWeighsTheStockAtItsAverageAgainstTheNewBoxAtTodaysCost(float cost, int stock, float average, float expected)
    {
        var oil = Item("motoroil_1_small");
        var prices = Shop.GetGoodsPriceController()!;
        if (stock > 0)
        {
            // The stock is given in units but delivered in boxes of 12, so a row's stock must be a
            // multiple of 12 or the division drops the rest.
            TheBoxes.Deliver(("motoroil_1_small", stock / 12));
        }

        // Cost and average are set after the delivery and before the purchase, so the purchase
        // starts from exactly the row's values.
        prices.GetPriceData(oil).CurrentCost = cost;
        prices.SetAveragePurchasePrice(oil, average);
        Cart.AddItem(oil);
        SetBalance(1000);

        Assert.Equal(ShopCartPurchaseStatus.Sucess, Cart.Purchase());
        Assert.Equal(expected, prices.GetAveragePurchasePrice(oil), 3);
    }

    [Fact]
    public void NotEnoughMoneyAndAnEmptyCartChargeNothingAndDeliverNothing()
    {
        Assert.Equal(ShopCartPurchaseStatus.ErrorCartIsEmpty, Cart.Purchase());

        SetBoxPrice("motoroil_1_small", 100f);
        Cart.AddItem(Item("motoroil_1_small"));
        // The balance covers the box but not the delivery fee on top of it, so the order is
        // refused only if the fee is counted.
        SetBalance(100);
        // Read before the attempt, to show that a refused order leaves the average as it was.
        var average = Shop.GetGoodsPriceController()!.GetAveragePurchasePrice(Item("motoroil_1_small"));

        Assert.Equal(ShopCartPurchaseStatus.ErrorNotEnoughMoney, Cart.Purchase());
        Assert.Equal(100.0, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.Empty(TheBoxes.Controller.GetContainers());
        Assert.Equal(average, Shop.GetGoodsPriceController()!.GetAveragePurchasePrice(Item("motoroil_1_small")));
        Assert.Single(Cart.Items);
    }

    [Fact]
    public void ALineThatCannotBeBoxedRefusesTheWholeOrderBeforeAnythingIsPaid()
    {
        // AddItem refuses the shelf, so the line is brought in through a save. The motor oil
        // beside it could be delivered, which shows that one bad line stops the whole order and
        // not just itself.
        var saved = new ShopCartControllerSaveModel(JsonNode.Parse("""{"items":{"motoroil_1_small":1,"shelf_metal_small":2}}""").Node);
        var cart = new ShopCartController(saved, Shop);
        SetBalance(1000);

        Assert.Equal(ShopCartPurchaseStatus.ErrorItemCannotBeDelivered, cart.Purchase());

        Assert.Equal(1000.0, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.Empty(TheBoxes.Controller.GetContainers());
        Assert.Contains(_session.TakeErrors(), e => e.Contains("shelf_metal_small", StringComparison.Ordinal));
    }

    [Fact]
    public void SavedLinesOfUnknownItemsAreDroppedAndSavedCountsAreHeldWithinTheCartsLimits()
    {
        var saved = new ShopCartControllerSaveModel(JsonNode.Parse("""{"items":{"motoroil_1_small":250,"no_such_goods":1,"oil_filter":0,"antifreeze_1_small":7}}""").Node);

        var cart = new ShopCartController(saved, Shop);

        // Counts are held between 1 and 100: 250 becomes 100, 0 becomes 1, and 7 passes unchanged.
        // The unknown item gets no line.
        Assert.Equal([("motoroil_1_small", 100), ("oil_filter", 1), ("antifreeze_1_small", 7)], cart.Items.Select(l => (l.Item.GetName(), l.Count)));
        // The unknown item's entry stays in the save although the cart has no line for it.
        // Corrected counts are written back and move behind the untouched entries, so the expected
        // text depends on that order.
        Assert.Equal("""{"items":{"no_such_goods":1,"antifreeze_1_small":7,"motoroil_1_small":100,"oil_filter":1}}""", saved.GetJson().ToJson());
        _session.TakeErrors();
    }
}
