/*
 * Runs customer scenarios in a game session with a fixed seed and checks the traces they leave:
 * recorded events, experience, daily counters, stock and the checkout queue. The constructor
 * brings the game to a playable state, starts recording events and grants some experience before a
 * test body runs. A scenario first sets up shelves, prices, checkout or tutorial step, then opens
 * the shop or spawns customers and runs frames until a condition holds. The static accessors look
 * their controllers up through the session's current location at every use, so they work only once
 * play has started.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>How customers of the open shop judge it: missing goods, prices too dear and a checkout that takes nobody, each a complaint that costs experience; and the tutorial's customers.</summary>
public sealed class CustomerBehaviourScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public CustomerBehaviourScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // Recording begins before a test opens the shop, so counts such as a single missing-goods
        // event or no basket on the belt cover the whole scenario.
        _session.Events.Record(CustomersConstants.CustomerFeedbackEvent).Record(CustomersConstants.CustomerMissingGoodsEvent)
            .Record(CustomersConstants.CustomerPlacedBasketOnBeltEvent).Record(NotificationConstants.NewNotificationEvent);
        // A starting stock of 20 makes the cost of a complaint measurable: one complaint leaves
        // 19, which the tests below compare against.
        Shop.GetExperienceController()!.AddExperience(20);
    }

    public void Dispose() => _session.Dispose();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static CustomersLevelLogicController Customers => GameSession.Location!.GetController<CustomersLevelLogicController>()!;

    private static int Experience => Shop.GetExperienceController()!.GetExperience();

    /// <summary>
    /// Distinct keeps one entry per item, so a loop over the goods stocks each item once and the
    /// expected total of 4 * Goods.Count holds.
    /// </summary>
    private static IReadOnlyList<ItemBase> Goods => [.. Shop.GetAssortmentController()!.Assortment.Distinct()];

    /// <summary>
    /// The shelves are left unstocked here, so whatever the first customer wishes for cannot be
    /// found. The three flags are compared as one tuple, which also proves that no second kind of
    /// complaint was raised.
    /// </summary>
    [Fact]
    public void WishesForGoodsOnNoShelfEndInAComplaintAboutTheAssortmentWithoutQueueing()
    {
        var feedback = FirstCustomersFeedback();

        Assert.Equal((true, false, false), (feedback.BadAssortment, feedback.BadPrices, feedback.BadService));
        Assert.Single(_session.Events.Payloads(CustomersConstants.CustomerMissingGoodsEvent));
        Assert.Empty(_session.Events.Payloads(CustomersConstants.CustomerPlacedBasketOnBeltEvent));
        Assert.Contains(Warnings(), text => text.StartsWith("Couldn't find : ", StringComparison.Ordinal));
        Assert.Equal(19, Experience);
        Assert.Equal(1, Shop.GetDailyStatsController()!.GetConfusedVisitorsCount());
    }

    /// <summary>
    /// Each item is in stock, so price is the one reason left not to buy. Selling at three times
    /// the cost is a margin of 200 % over cost.
    /// </summary>
    [Fact]
    public void GoodsPricedAboveTheMaximumMarginAreLeftOnTheShelfWithOneComplaintAboutPrices()
    {
        var prices = Shop.GetGoodsPriceController()!;
        foreach (var item in Goods)
        {
            TheShelves.StockAnywhere(item, 4);
            prices.SetPlayerPrice(item, prices.GetCurrentCost(item) * 3f);
        }

        var feedback = FirstCustomersFeedback();

        Assert.Equal((false, true, false), (feedback.BadAssortment, feedback.BadPrices, feedback.BadService));
        // The total still equals the 4 units stocked per item, which shows that the customer took
        // nothing rather than taking goods and putting them down elsewhere.
        Assert.Equal(4 * Goods.Count, Goods.Sum(TheShelves.Controller.GetTotalAmount));
        Assert.Contains(Warnings(), text => text.StartsWith("Too expensive : ", StringComparison.Ordinal));
        Assert.Empty(_session.Events.Payloads(CustomersConstants.CustomerPlacedBasketOnBeltEvent));
        Assert.Equal(19, Experience);
    }

    /// <summary>
    /// The lists are drawn at random, so the rules are checked over 100 lists before stocking and
    /// 100 after. Stocking one item between the two batches is what makes the preference for
    /// shelved goods visible.
    /// </summary>
    [Fact]
    public void WishListsHoldOneToTheLevelsMostUnitsOfTheAssortmentMostlyOfWhatIsOnTheShelves()
    {
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        var unstockedLists = Enumerable.Range(0, 100).Select(_ => Customers.GenerateWishList()).ToList();
        TheShelves.StockAnywhere(oil, 4);
        var stockedLists = Enumerable.Range(0, 100).Select(_ => Customers.GenerateWishList()).ToList();

        Assert.All(unstockedLists.Concat(stockedLists), wishes =>
        {
            Assert.InRange(wishes.Values.Sum(), 1, Customers.CurrentTemplate!.MaxGoodsPerCustomer);
            Assert.All(wishes, wish => Assert.True(wish.Value > 0 && Goods.Contains(wish.Key)));
        });
        // Without stock the choice must spread over the assortment: more than 3 different items
        // have to turn up in the 100 lists.
        Assert.True(unstockedLists.SelectMany(w => w.Keys).Distinct().Count() > 3);
        var units = stockedLists.SelectMany(w => w).Sum(w => w.Value);
        var oilUnits = stockedLists.Sum(w => w.GetValueOrDefault(oil));
        // The share is counted in units, not in lists. The upper bound below 1 matters as much as
        // the lower one: some wishes must still go to goods that are not on a shelf.
        Assert.InRange(oilUnits / (float)units, 0.8f, 0.99f);
    }

    /// <summary>
    /// With a cost of 6, a price of 7 is a margin of 1/6, about 17 %, and 10.9 is 4.9/6, about 82
    /// %. With a cost of 0 that division has no result, so even a price of 50 must come out as
    /// Okay.
    /// </summary>
    [Theory]
    [InlineData(6f, 7f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(6f, 10.9f, CustomerOpinionAboutItemPrice.Expensive)]
    [InlineData(0f, 50f, CustomerOpinionAboutItemPrice.Okay)]
    public void APriceIsJudgedByItsMarginOverTheDaysCostAndACostOfNothingLeavesNoMarginToJudge(float cost, float price, CustomerOpinionAboutItemPrice opinion)
    {
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        var prices = Shop.GetGoodsPriceController()!;
        // The day's cost is written straight into the price data, so the margin depends on the
        // row's numbers and not on what the game set for the day.
        prices.GetPriceData(oil).CurrentCost = cost;
        prices.SetPlayerPrice(oil, price);

        Assert.Equal(opinion, Customers.GetPriceOpinion(oil));
        Assert.Equal(price, Customers.GetSellPrice(oil));
    }

    [Fact]
    public void ACustomerWhomNoCheckoutTakesWaitsAMinuteAndLeavesWithAComplaintAboutTheService()
    {
        // Goods are stocked and sold at the recommended price to rule out the other two
        // complaints, leaving the service as the one thing to blame.
        var prices = Shop.GetGoodsPriceController()!;
        foreach (var item in Goods)
        {
            TheShelves.StockAnywhere(item, 4);
            prices.SetPlayerPrice(item, prices.GetRecommendedPrice(item));
        }

        // The checkout is closed before the shop opens, so the first customer cannot be taken by
        // it in the meantime.
        TheCashCounter.Counter.CloseCheckout();
        Shop.OpenShop();
        _session.RunFramesUntil(() => TheCustomers.All().Count > 0, "the first customer");
        var customer = TheCustomers.All()[0];
        _session.RunFramesUntil(() => customer.GetState() == CustomerState.ServiceStarted, "the customer's shopping");
        Assert.NotEmpty(customer.GetBasket());
        // The wait is measured from the frame in which ServiceStarted is first seen. After 59 s
        // the customer must still be waiting, which pins the limit from below; the next step then
        // waits for it to give up.
        _session.RunSeconds(59f);
        Assert.Equal(CustomerState.ServiceStarted, customer.GetState());

        _session.RunFramesUntil(() => customer.GetState() == CustomerState.MoveToHome, "the customer's giving up");
        // The feedback is awaited separately because the change to MoveToHome does not by itself
        // show that the event has been raised.
        _session.RunFramesUntil(() => _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Any(), "the customer's feedback");
        var feedback = _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).First();

        Assert.Equal((false, false, true), (feedback.BadAssortment, feedback.BadPrices, feedback.BadService));
        Assert.Contains("A customer got tired of waiting and left", Warnings());
        Assert.Equal(1, Shop.GetDailyStatsController()!.GetUpsetVisitorsCount());
        Assert.Empty(TheCashCounter.Counter.GetCustomersInQueue());
    }

    /// <summary>
    /// Removes the customer at the head of the queue while its basket is being scanned, then checks
    /// that the counter drops that service and goes on with the next customer.
    /// </summary>
    [Fact]
    public void QueuedCustomersWalkUpASlotWhenTheOneBeingServedGoesAndItsServiceIsCancelled()
    {
        var prices = Shop.GetGoodsPriceController()!;
        foreach (var item in Goods)
        {
            TheShelves.StockAnywhere(item, 6);
            prices.SetPlayerPrice(item, prices.GetRecommendedPrice(item));
        }

        var counter = TheCashCounter.Counter;
        Shop.OpenShop();
        var queue = new List<CustomerLogicComponent>();
        // Customers are spawned by hand, 4 s apart at the door, so the test does not depend on the
        // day's schedule for its queue of three.
        for (var i = 0; i < 3; i++)
        {
            var customer = Customers.SpawnCustomer()!;
            customer.PlaceAt(TheCustomers.Door);
            queue.Add(customer);
            _session.RunSeconds(4f);
        }

        _session.RunFramesUntil(() => queue.All(counter.GetCustomersInQueue().Contains), "three customers in the queue", maxFrames: 6000);
        _session.RunFramesUntil(() => counter.GetState() == CashCounterState.Scanning, "the first basket on the belt");
        // Both are taken from the queue and not from the spawn list, because customers may join in
        // another order than they were spawned.
        var (first, second) = (counter.GetCustomersInQueue()[0], counter.GetCustomersInQueue()[1]);
        // Patience is cut to 2 s so that the value above 50 checked at the end can come only from
        // a refill.
        second.Data.PatienceTime = 2f;

        first.Entity.RequestDestroy();
        // One frame is run after the destroy request before the counter and the slot are read; the
        // second customer must have been given slot 0 by then.
        _session.RunFrames(1);

        Assert.Equal(CashCounterState.Idle, counter.GetState());
        Assert.Equal(0, TheCustomers.QueueSlot(second).Slot);
        _session.RunFramesUntil(() => counter.GetState() == CashCounterState.Scanning, "the second basket on the belt");
        Assert.Same(second, counter.GetCustomersInQueue()[0]);
        Assert.True(second.Data.PatienceTime > 50f, "the basket on the belt fills the patience");
    }

    [Fact]
    public void TheTutorialsCustomerComesToTheClosedShopWithItsFixedWishAndLookAndNeverLosesPatience()
    {
        // The tutorial step is restored before the spawn, and the shop is left unopened: this
        // customer has to come in all the same.
        TutorialLevelLogicController.RestoreStep(700);
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        // Six units cover the fixed wish for three, so a missing item cannot cut the basket short.
        TheShelves.StockAnywhere(oil, 6);

        var customer = Customers.SpawnTutorialCustomer()!;
        Assert.Equal("men_1_customer", customer.Entity.TemplateName);
        Assert.Equal("hair_4", customer.Entity.GetLogicComponent<HumanoidAppearanceLogicComponent>()!.GetPartOptions()["head"]);
        _session.RunFramesUntil(() => customer.GetState() == CustomerState.Shopping, "the walk into the closed shop");
        Assert.Equal(float.MaxValue, customer.Data.PatienceTimeMax);
        Assert.Equal(3, customer.GetWishList()[oil]);

        // At the tutorial's step 750 the customer's decisions stand still.
        TutorialLevelLogicController.RestoreStep(750);
        // Ten seconds with the wished item in stock and still an empty basket show that the
        // customer is held by the step and not by a lack of goods.
        _session.RunSeconds(10f);
        Assert.Equal((CustomerState.Shopping, 0), (customer.GetState(), customer.GetBasket().Count));

        // Moving on to step 760 releases the same customer, which then fills its basket with all
        // three units and queues.
        TutorialLevelLogicController.RestoreStep(760);
        _session.RunFramesUntil(() => TheCashCounter.Counter.GetCustomersInQueue().Contains(customer), "the tutorial customer's shopping");
        Assert.Equal([(oil, 3)], customer.GetBasket().Select(line => (line.Item, line.Amount)));

        // Despawning must empty the queue as well as the shop, and a customer removed this way
        // leaves no feedback behind.
        Customers.DespawnAllCustomers();
        _session.RunFrames(1);
        Assert.Empty(TheCustomers.All());
        Assert.Empty(TheCashCounter.Counter.GetCustomersInQueue());
        Assert.Empty(_session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent));
    }

    [Fact]
    public void TheScheduleKeepsTheDayItPlannedAndPlansEachNewDayAtOnce()
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        Assert.Equal(clock.GetDay(), Customers.SaveModel!.CurrentTargetDay.Get());
        // The interval is the 780 minute working day divided by the template's 16 customers:
        // 48.75, cut to 48.
        Assert.Equal((16, 48), (Customers.CurrentTemplate!.MaxCustomers, Customers.Schedule.SpawnInterval));

        // No frame is run between this call and the checks, so the new plan must be made during
        // the day change itself.
        clock.StartNextDay();

        Assert.Equal(clock.GetDay(), Customers.SaveModel.CurrentTargetDay.Get());
        Assert.Equal(0, Customers.Schedule.LastSpawnMinute);
    }

    /// <summary>
    /// Opens the shop and returns the first feedback recorded, so callers must have stock and
    /// prices ready beforehand. The run is limited to 6000 frames, in which the customer has to
    /// arrive, shop and judge.
    /// </summary>
    private CustomerFeedback FirstCustomersFeedback()
    {
        Shop.OpenShop();
        _session.RunFramesUntil(() => _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).Any(), "the first customer's feedback", maxFrames: 6000);
        return _session.Events.Payloads(CustomersConstants.CustomerFeedbackEvent).First();
    }

    /// <summary>
    /// Keeps only notifications with the Warning status, so messages of other kinds cannot satisfy
    /// a check on a complaint's text.
    /// </summary>
    private List<string> Warnings() => [.. _session.Events.Payloads(NotificationConstants.NewNotificationEvent).Where(n => n.Status == NotificationStatus.Warning).Select(n => n.Text)];
}
