/*
 * Plays two whole customer visits in a booted game and checks the money, stock, experience,
 * statistics and events they leave behind. The first test follows the sale in its real order,
 * since each stage needs the one before: order and shelve goods, price them, open the shop, serve
 * the queue, take payment, then reload and compare the same figures. The second leaves the shop
 * closed and follows the customer as far as the door. Both drive the session frame by frame until
 * a state or event appears. The static accessors look their controllers up in the current
 * location, so they follow the session that Reload swaps in.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Customers of the running "shop_1": they come on the day's schedule, shop the shelves, queue, pay and leave with their feedback.</summary>
public sealed class CustomersScenarioTests : IDisposable
{
    /// <summary>
    /// Both boots of a test use this directory, which is how Reload finds what the first session
    /// saved. It is created before the constructor body runs, as Boot needs it.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-customers-").FullName;
    /// <summary>
    /// Not readonly, because Reload puts the second session in its place.
    /// </summary>
    private GameSession _session;

    public CustomersScenarioTests() => _session = Boot();

    public void Dispose()
    {
        // The session ends before its data directory is deleted from under it.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// Looked up anew on each read, so that after Reload it gives the controller of the newly
    /// loaded location instead of one from the ended session.
    /// </summary>
    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static CustomersLevelLogicController Customers => GameSession.Location!.GetController<CustomersLevelLogicController>()!;

    private static CashCounterLogicComponent Counter => TheCashCounter.Counter;

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private static int Experience => Shop.GetExperienceController()!.GetExperience();

    [Fact]
    public void TheFirstSaleRunsFromAnOrderedBoxOverAPricedShelfThroughTheQueueAndTheCounterIntoTheWalletTheStatisticsAndTheSave()
    {
        var prices = Shop.GetGoodsPriceController()!;
        // Distinct leaves one entry per good, because the steps below count on exactly one box and
        // one price for each.
        var goods = Shop.GetAssortmentController()!.Assortment.Distinct().ToList();

        // A box of every good of the assortment is ordered and delivered to the yard.
        var cart = Shop.GetCartController()!;
        var startBalance = Balance;
        Assert.All(goods, item => Assert.True(cart.AddItem(item)));
        // Worked out while the cart still holds the goods, as Clear empties it before the balance
        // is compared. The delivery fee depends on the goods total, so that total is passed in.
        var orderCost = cart.GetTotal() + cart.GetDeliveryFee(cart.GetTotal());
        Assert.Equal(ShopCartPurchaseStatus.Sucess, cart.Purchase());
        cart.Clear();
        _session.RunFrames(5);
        Assert.Equal(startBalance - orderCost, Balance, 2);
        var boxes = TheFurniture.Entities.FindEntities(e => e.GetLogicComponent<GoodsContainerLogicComponent>() is not null)
            .Select(e => e.GetLogicComponent<GoodsContainerLogicComponent>()!).ToList();
        Assert.Equal(goods.Count, boxes.Count);

        // Four units of each box go onto a shelf, as the box tool moves them, and each gets its price on its tag.
        for (var i = 0; i < goods.Count; i++)
        {
            // Single throws unless exactly one box holds this good, so a missing or doubled
            // delivery fails here.
            var box = boxes.Single(b => b.GetGoodsItem() == goods[i]);
            var placer = TheShelves.StockAnywhere(goods[i], 0);
            for (var unit = 0; unit < 4; unit++)
            {
                // The && puts a unit on the shelf only once it has come out of the box, so the
                // number of units stays the same throughout the move.
                Assert.True(box.TakeItem(goods[i]) && placer.AddItem(goods[i], box.Entity.CachedTransform));
            }

            // Each price sits i cents above the recommended one, so the fourth good (i = 3) costs
            // 0.03 more. A basket charged at recommended prices would then differ from the
            // player's prices checked below.
            TheShelves.SetPriceAtTag(_session, placer, prices.GetRecommendedPrice(goods[i]) + (0.01f * i));
        }

        Assert.All(goods, item => Assert.True(prices.TryGetPlayerPrice(item, out _)));

        // Recording starts before the shop opens, so that the first customer's events are caught.
        _session.Events.Record(CustomersConstants.CustomerStartedShoppingEvent).Record(CustomersConstants.CustomerFeedbackEvent).Record(CashCounterConstants.CustomerServiceFinishedEvent);
        // Taken after the order is paid and before the first sale, so later differences come from
        // the sale alone.
        var (balance, experience, day) = (Balance, Experience, WorldManager.GetInstance().GetGameTimeManager().GetDay());
        Shop.OpenShop();

        // The first minute of the day brings the first customer, at one of the street's ends.
        _session.RunFramesUntil(() => TheCustomers.All().Count > 0, "the first customer");
        // Single also proves that just one customer has come so far.
        var customer = TheCustomers.All().Single();
        Assert.Contains(new[] { new Vector3(-36.6f, 0f, -36f), new Vector3(-36.6f, 0f, 26f) }, p => Vector3.Distance(p, customer.Entity.CachedTransform.Position) < 0.5f);
        _session.RunFramesUntil(() => customer.GetState() == CustomerState.ServiceStarted, "the customer's shopping");

        // Copied line by line, because the customer's own basket is empty once the goods lie on
        // the belt.
        var basket = customer.GetBasket().Select(line => (line.Item, line.Amount, line.Price)).ToList();
        Assert.NotEmpty(basket);
        Assert.All(basket, line => Assert.Equal(prices.GetPriceData(line.Item).PlayerPrice, line.Price));
        // What left the shelves must equal what is in the basket: with 3 goods shelved at 4 units
        // and 2 units taken, 10 remain.
        Assert.Equal((4 * goods.Count) - basket.Sum(line => line.Amount), goods.Sum(TheShelves.Controller.GetTotalAmount));
        var total = basket.Sum(line => line.Price * line.Amount);
        Assert.Single(_session.Events.Names, CustomersConstants.CustomerStartedShoppingEvent.Name);

        // The player steps behind the counter; the customer walks up the queue and lays its basket on the belt.
        Assert.True(Counter.TakeByPlayer());
        _session.RunFramesUntil(() => Counter.GetState() == CashCounterState.Scanning, "the basket on the belt");
        // Slot 0 is the head of the queue, the place from which the basket goes on the belt.
        Assert.Equal(0, TheCustomers.QueueSlot(customer).Slot);
        Assert.Empty(customer.GetBasket());
        // The first good is clicked each time, as the list shrinks with each scan. Waiting out
        // both parts of the removal animation before counting again keeps the loop from clicking a
        // good that is already on its way out.
        while (TheCashCounter.Belt.GetSpawnedGoods().Count > 0)
        {
            _session.RunFrames(1);
            TheCashCounter.ClickOn(_session, TheCashCounter.Belt.GetSpawnedGoods()[0].View);
            _session.RunSeconds(CashCounterBeltGoodsView.REMOVAL_ANIMATION_START_DURATION_IN_SECONDS + CashCounterBeltGoodsView.REMOVAL_ANIMATION_DURATION_IN_SECONDS);
        }

        // The customer may pay either way, so both states end the wait and the branch below serves
        // whichever came up.
        _session.RunFramesUntil(() => Counter.GetState() is CashCounterState.PaymentCash or CashCounterState.PaymentCreditCard, "the customer's payment");
        Assert.Equal(total, Counter.GetReceiptTotal(), 3);
        // The payment dialog is looked up only after this wait, as the lookups below take for
        // granted that it is there.
        _session.RunSeconds(0.6f);
        if (Counter.GetState() == CashCounterState.PaymentCash)
        {
            TheCashCounter.GiveChange(_session, UiManager.Instance!.FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName)!);
        }
        else
        {
            TheCashCounter.TypeCardTotal(_session, UiManager.Instance!.FindDialog<UiPlayerShopTerminalDialog>(UiPlayerShopTerminalDialog.DialogName)!);
        }

        _session.RunFramesUntil(() => customer.GetState() == CustomerState.MoveToHome, "the customer's leaving");
        // The wallet grows by the receipt total and not by the cash handed over, so this also
        // covers the change given back.
        Assert.Equal(balance + total, Balance, 2);
        Assert.Equal(experience + 5, Experience);
        Assert.Equal(total, Shop.GetDailyStatsController()!.GetIncome(), 2);
        Assert.Empty(Counter.GetCustomersInQueue());

        // Home at the end of the street, the customer says it was all good and is gone.
        _session.RunFramesUntil(() => _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Any(), "the customer's feedback");
        var feedback = _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Single();
        Assert.True(feedback.AllGood);
        // The customer's absence is checked one frame after its feedback, which leaves time for
        // its removal.
        _session.RunFrames(1);
        Assert.DoesNotContain(customer, TheCustomers.All());
        Assert.Equal((1, 1), (Shop.GetDailyStatsController()!.GetVisitorsCount(), Shop.GetDailyStatsController()!.GetHappyVisitorsCount()));
        // Still five points, so the good feedback itself brought no further experience.
        Assert.Equal(experience + 5, Experience);

        // From here on the accessors read the reloaded game, while customer, prices and goods
        // still point into the ended one.
        var again = Reload();
        Assert.Equal(balance + total, Balance, 2);
        Assert.Equal(experience + 5, Experience);
        Assert.Equal(total, Shop.GetDailyStatsController()!.GetIncome(), 2);
        Assert.Equal((1, 1), (Shop.GetDailyStatsController()!.GetVisitorsCount(), Shop.GetDailyStatsController()!.GetHappyVisitorsCount()));
        // The goods are fetched again by name, because the list holds item objects obtained before
        // the reload. The basket's amounts are plain numbers and stay usable.
        Assert.Equal((4 * goods.Count) - basket.Sum(line => line.Amount), goods.Sum(item => TheShelves.Controller.GetTotalAmount(ItemBaseManager.GetItem(item.GetName()))));
        Assert.Equal(day, Customers.SaveModel!.CurrentTargetDay.Get());
        Assert.DoesNotContain(again.Errors, e => e.Contains("customer", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ACustomerAtAClosedShopWalksHomeWithoutShoppingAndLeavesNoComplaint()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        // Stocked on purpose: with four units on the shelf, a customer leaving empty-handed cannot
        // be put down to bare shelves.
        TheShelves.Stock(shelf, 0, ItemBaseManager.GetItem("motoroil_1_small"), 4);
        _session.Events.Record(CustomersConstants.CustomerStartedShoppingEvent).Record(CustomersConstants.CustomerFeedbackEvent);
        var experience = Experience;
        Assert.Equal(ShopState.Closed, Shop.GetShopState());

        // Spawned directly, without waiting for the day's schedule.
        var customer = Customers.SpawnCustomer()!;
        _session.RunFramesUntil(() => customer.GetState() == CustomerState.MoveToHome, "the walk to the door");

        // The customer turned round within half a metre of the door, so it came all the way to the
        // shop before giving up.
        Assert.True(Vector3.Distance(new Vector3(-35.4f, 0f, -5f), customer.Entity.CachedTransform.Position) < 0.5f);
        _session.RunFramesUntil(() => _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Any(), "the customer's feedback");
        Assert.True(_session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Single().AllGood);
        Assert.Empty(_session.Events.Payloads(CustomersConstants.CustomerStartedShoppingEvent));
        Assert.Equal(experience, Experience);
        // All four units are still there, which together with the missing shopping event shows
        // that nothing was taken.
        Assert.Equal(4, TheShelves.Controller.GetTotalAmount(ItemBaseManager.GetItem("motoroil_1_small")));
        _session.RunFrames(1);
        Assert.Empty(TheCustomers.All());
    }

    private GameSession Boot()
    {
        // The fixed seed is the same for both boots, so a test's random choices do not change from
        // run to run.
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    /// <summary>The game booted again in the same data directory, after the running one quit as the window's close does.</summary>
    private GameSession Reload()
    {
        _session.Host.Quit();
        // Two frames let the quit request be handled before the session is disposed of.
        _session.RunFrames(2);
        _session.Dispose();
        // Storing the new session in the field makes Dispose close this one and not the session
        // already disposed of above.
        _session = Boot();
        return _session;
    }
}
