/*
 * Checks one customer at a time in a running session, mostly by calling its methods and reading
 * the basket, wish list, missing items and patience straight afterwards. The Customer helper sets
 * the tutorial state and then spawns, in that order, because the state decides how much patience a
 * customer gets. Frames are run only where elapsed time or animation matters. Table-driven tests
 * carry a description in their first column, which is used as the failure message.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Animation;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>A customer spawned in the running shop: its basket, wish list, patience, feedback and its voice and gestures.</summary>
public sealed class CustomerEntityScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public CustomerEntityScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    private static ItemBase Antifreeze => ItemBaseManager.GetItem("antifreeze_1_small");

    /// <summary>
    /// Finishing the tutorial is the default, as a customer spawned during it has endless patience
    /// and would be useless for the patience tests. The state belongs to the game and not to the
    /// customer, so a later call changes it for customers spawned earlier too.
    /// </summary>
    private static CustomerLogicComponent Customer(bool tutorialFinished = true)
    {
        if (tutorialFinished)
        {
            TutorialLevelLogicController.MarkTutorialFinished();
        }
        else
        {
            TutorialLevelLogicController.RestoreStep(500);
        }

        return TheCustomers.Spawn("men_1_customer", TheCustomers.Street);
    }

    [Fact]
    public void TheSameItemTakenTwiceIsOneLineAtTheFirstPriceAndOtherItemsGetLinesOfTheirOwn()
    {
        var customer = Customer();

        customer.AddToBasket(Oil, 10f);
        customer.AddToBasket(Antifreeze, 7f);
        customer.AddToBasket(Oil, 12f);

        // The second Oil raises the amount to 2 but leaves the price at 10, although it was added
        // at 12. The lines keep the order in which their items were first added.
        Assert.Equal([(Oil, 2, 10f), (Antifreeze, 1, 7f)], customer.GetBasket().Select(l => (l.Item, l.Amount, l.Price)));
        var clone = customer.GetBasket()[0].Clone();
        Assert.Equal((Oil, 2, 10f), (clone.Item, clone.Amount, clone.Price));
        // Equal values in a separate object: a clone that returned the same line would pass the
        // comparison above and fail here.
        Assert.NotSame(customer.GetBasket()[0], clone);
        customer.ClearBasket();
        Assert.Empty(customer.GetBasket());
    }

    /// <summary>
    /// Only NotFound adds to the missing items, and it adds the whole amount wished before the
    /// removal: with two wished and one removed, one wish stays but two count as missing.
    /// </summary>
    public static TheoryData<string, int, CustomerWishListItemRemovalReason, bool, int, int> OneRemovals => new()
    {
        // what, wished, reason, whole entry, wished after (0: gone), missing after
        { "one of three taken", 3, CustomerWishListItemRemovalReason.Taken, false, 2, 0 },
        { "the last one taken", 1, CustomerWishListItemRemovalReason.Taken, false, 0, 0 },
        { "one of two not found counts both missing", 2, CustomerWishListItemRemovalReason.NotFound, false, 1, 2 },
        { "all of two not found", 2, CustomerWishListItemRemovalReason.NotFound, true, 0, 2 },
        { "all of two too expensive", 2, CustomerWishListItemRemovalReason.Expensive, true, 0, 0 },
        { "all of two for no reason", 2, CustomerWishListItemRemovalReason.None, true, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(OneRemovals))]
    public void RemovingWishesShrinksTheListAndCountsWhatWasNotFoundAsMissing(
        string what, int wished, CustomerWishListItemRemovalReason reason, bool wholeEntry, int wishedAfter, int missingAfter)
    {
        var customer = Customer();
        // The wish is written straight into the customer's own list, which works because
        // GetWishList hands out the live collection.
        customer.GetWishList()[Oil] = wished;

        // The comparison with the remaining amount belongs to the single-unit branch alone, since
        // && binds tighter than the conditional. There a true result means both that a unit was
        // removed and that the reported rest is right.
        var removed = wholeEntry ? customer.RemoveWishListItem(Oil, reason) : customer.RemoveOneWishListItem(Oil, reason, out var remaining) && remaining == wishedAfter;

        Assert.True(removed, what);
        Assert.Equal(wishedAfter, customer.GetWishList().GetValueOrDefault(Oil));
        // GetValueOrDefault gives 0 for a missing key and for an entry of 0 alike, so this line
        // makes sure that a used-up wish is really gone from the list.
        Assert.Equal(wishedAfter > 0, customer.GetWishList().ContainsKey(Oil));
        Assert.Equal(missingAfter, customer.GetMissingItems().GetValueOrDefault(Oil));
        Assert.Contains(_session.Infos, line => line.Contains("reason= " + reason, StringComparison.Ordinal) && line.Contains("motoroil_1_small", StringComparison.Ordinal));
    }

    /// <summary>
    /// A failed removal must leave no trace: even with the reason NotFound, an item that was never
    /// wished does not become a missing one.
    /// </summary>
    [Fact]
    public void AnItemThatIsNotWishedIsNotRemovedAndMissingCountsAddUp()
    {
        var customer = Customer();

        Assert.False(customer.RemoveWishListItem(Oil, CustomerWishListItemRemovalReason.NotFound));
        Assert.False(customer.RemoveOneWishListItem(Oil, CustomerWishListItemRemovalReason.Taken, out var remaining));
        Assert.Equal(0, remaining);
        Assert.Empty(customer.GetMissingItems());

        customer.AddMissingItems(Antifreeze, 2);
        customer.AddMissingItems(Antifreeze, 3);
        // Repeated calls for one item are summed, 2 + 3 = 5; the later call does not replace the
        // earlier count.
        Assert.Equal(5, customer.GetMissingItems()[Antifreeze]);
        customer.ClearMissingItems();
        Assert.Empty(customer.GetMissingItems());
    }

    /// <summary>
    /// Raising works as a floor and not as an assignment. 15 % of 60 s is 9 s, so 2 s becomes 9 s
    /// while 30 s stays; a fraction of 3 would give 180 s and is cut to the full 60 s.
    /// </summary>
    public static TheoryData<string, float, Action<CustomerLogicComponent>, float> PatienceSteps => new()
    {
        // what, patience left before, step, patience left after (of 60 s full)
        { "raised to 15 %", 2f, c => c.RaisePatienceToFraction(0.15f), 9f },
        { "already above 15 %", 30f, c => c.RaisePatienceToFraction(0.15f), 30f },
        { "raised past the whole is capped at full", 10f, c => c.RaisePatienceToFraction(3f), 60f },
        { "a reset fills it", 1f, c => c.ResetPatience(), 60f },
        { "exhausted", 50f, c => c.ExhaustPatience(), 0f },
    };

    [Theory]
    [MemberData(nameof(PatienceSteps))]
    public void PatienceStepsOfAPayingCustomer(string what, float before, Action<CustomerLogicComponent> step, float after)
    {
        var customer = Customer();
        customer.SetMaxPatience(CustomersConstants.CustomerPurchasingMaxPatience);
        // The remaining time is set after the maximum, so the step starts from exactly the row's
        // value.
        customer.Data.PatienceTime = before;

        step(customer);

        // A small tolerance is used because 0.15 has no exact single-precision form, so the
        // product with 60 need not be exactly 9.
        Assert.True(MathF.Abs(after - customer.Data.PatienceTime) < 1e-4f, $"{what}: {customer.Data.PatienceTime}");
    }

    /// <summary>
    /// The limit itself counts as exhausted, while any rest above it, even a thousandth of a
    /// second, does not.
    /// </summary>
    [Theory]
    [InlineData(0.001f, false)]
    [InlineData(0f, true)]
    [InlineData(-5f, true)]
    public void PatienceIsExhaustedAtZeroAndBelow(float left, bool exhausted)
    {
        var customer = Customer();
        customer.Data.PatienceTime = left;

        Assert.Equal(exhausted, customer.IsPatienceExhausted());
    }

    [Fact]
    public void PatienceStartsFullAndRunsDownInRealSecondsButIsEndlessWhileTheTutorialRuns()
    {
        var tutorialCustomer = Customer(tutorialFinished: false);
        Assert.Equal(float.MaxValue, tutorialCustomer.Data.PatienceTimeMax);
        // Setting a finite maximum during the tutorial must have no effect. This has to come
        // before the next spawn, which marks the tutorial as finished.
        tutorialCustomer.SetMaxPatience(CustomersConstants.CustomerPurchasingMaxPatience);
        Assert.Equal(float.MaxValue, tutorialCustomer.Data.PatienceTimeMax);

        var customer = Customer();
        Assert.Equal(300f, customer.Data.PatienceTimeMax);
        Assert.Equal(300f, customer.Data.PatienceTime);
        _session.RunSeconds(1f);

        // One second off 300 leaves 299; the range allows for a few frames more or less.
        Assert.InRange(customer.Data.PatienceTime, 298.9f, 299.05f);
        Assert.False(tutorialCustomer.IsPatienceExhausted());
        Assert.Same(LocationLevelManager.GetCurrent()!.GetController<CustomersLevelLogicController>(), customer.Data.CustomersLevelLogicComponent);
    }

    /// <summary>
    /// Each complaint is raised alone once, so a flag left out of AllGood or passed on in the wrong
    /// place would show up.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void FeedbackIsAllGoodExactlyWithoutAComplaint(bool badAssortment, bool badPrices, bool badService, bool allGood)
    {
        var feedback = new CustomerFeedback(badAssortment, badPrices, badService);

        Assert.Equal((allGood, badAssortment, badPrices, badService), (feedback.AllGood, feedback.BadAssortment, feedback.BadPrices, feedback.BadService));
    }

    [Theory]
    [InlineData("men_1_customer", "vl_male_")]
    [InlineData("women_1_customer", "vl_female_")]
    public void ACustomerGreetsAndPartsInAVoiceOfItsSexAndReachesForGoods(string template, string voicePrefix)
    {
        TutorialLevelLogicController.MarkTutorialFinished();
        var customer = TheCustomers.Spawn(template, TheCustomers.Door);
        var view = customer.Entity.ViewPart!.GetComponent<CustomerViewComponent>()!;
        var animator = view.GetComponent<Animator>()!;

        Assert.StartsWith(voicePrefix, view.VoiceLines!.Hello, StringComparison.Ordinal);
        // The two lines differ only in the word hello or bye, so one speaker both greets and
        // parts.
        Assert.Equal(view.VoiceLines.Hello.Replace("hello", "bye", StringComparison.Ordinal), view.VoiceLines.Bye);
        customer.RaiseMessage(CustomersConstants.CustomerGreeting);
        // The animator is read without running a frame, so the message must reach the view at
        // once.
        Assert.True(animator.GetBool(CustomersConstants.TalkingShortTrigger));
        _session.RunFrames(3);
        customer.RaiseMessage(CustomersConstants.CustomerTakingGoods);
        Assert.True(animator.GetBool(CustomersConstants.TakeTrigger));
        customer.RaiseMessage(CustomersConstants.CustomerParting);
        // Parting has no animator check of its own; what is tested is that none of the messages
        // logged an error.
        Assert.Empty(_session.TakeErrors());
    }

    [Fact]
    public void PlacingACustomerWarpsItsAgent()
    {
        var customer = Customer();

        // No frame runs before the check, so the agent must already stand at the shelf and cannot
        // have walked there.
        customer.PlaceAt(TheCustomers.Shelf);

        Assert.True(customer.Entity.GetLogicComponent<NavMeshAgentLogicComponent>()!.IsNear(TheCustomers.Shelf));
    }
}
