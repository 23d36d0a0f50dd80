/*
 * Feeds small inline JSON quest sets, some with an inline save, to real quest managers and checks
 * how progress, statuses and branches react to events. A test builds a manager through Build or
 * ActiveTask, activates a branch, then plays events onto the static event bus with Raise and reads
 * back progress texts, statuses or the saved record. The bus, the log sinks and the tutorial step
 * are static, so the constructor sets them up and Dispose undoes that after each test. Collecting
 * a task is a separate step, done by calling SetPassed on a task that has met its target.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace Game.Tests.GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>How tasks count, how saved progress meets changed data, and how quests and branches move on, on quest managers of the tests' own data.</summary>
public sealed class PlayerQuestRulesTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly EventRecorder _events = new();
    /// <summary>
    /// Build adds each manager here so that Dispose can release them all; one left alive could go
    /// on reacting to events raised by a later test.
    /// </summary>
    private readonly List<PlayerQuestManager> _managers = [];

    /// <summary>
    /// Puts the tutorial at its finished step before any manager exists. The theory row that begins
    /// with "tutorial" shows why: with the tutorial back at its start, a supply purchase of 100
    /// leaves purchase_goods at 0.00.
    /// </summary>
    public PlayerQuestRulesTests()
    {
        Log.AddSink(_log);
        TutorialLevelLogicController.RestoreStep(TutorialConstants.FinishedStep);
    }

    /// <summary>
    /// Releases the managers before the tutorial step goes back, so no quest of this test is there
    /// to see that change. The log sink goes last and still records whatever the earlier steps
    /// write.
    /// </summary>
    public void Dispose()
    {
        _managers.ForEach(manager => manager.Dispose());
        _events.Dispose();
        TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
        Log.RemoveSink(_log);
    }

    // Each step raises one event: "placed", "served", "bought:<item>", "order:<item>,<item>", "paid:<invoice type>"
    // and "overdue:<invoice type>" (paid by the player or by the shop), "<reason>:<amount>"
    // for income, "-<reason>:<amount>" for spending, or "tutorial" to put the tutorial back to its start.
    [Theory]
    [InlineData("place_goods_on_shelf", "", 2f, "placed placed", "2 / 2", true)]
    [InlineData("place_goods_on_shelf", "", 3f, "placed placed", "2 / 3", false)]
    [InlineData("serve_customer", "", 1f, "served", "1 / 1", true)]
    [InlineData("purchase_shelves", "shelf_metal_large", 1f, "bought:shelf_metal_small", "0 / 1", false)]
    [InlineData("purchase_shelves", "shelf_metal_large", 2.9f, "bought:shelf_metal_large bought:shelf_metal_large", "2 / 2", true)]
    [InlineData("earn_money", "", 100f, "customer_checkout_cash:60 customer_checkout_card:40", "100.00 / 100.00", true)]
    [InlineData("earn_money", "", 10f, "debug_console:10", "10.00 / 10.00", true)]
    [InlineData("earn_money", "", 100f, "sale_terminal:60 sell_player_property:500 in_app:100 -customer_checkout_cash:5", "0.00 / 100.00", false)]
    [InlineData("purchase_goods", "", 100f, "-shop_supply_money_consumer:99.996", "100.00 / 100.00", true)]
    [InlineData("purchase_goods", "", 100f, "-furniture_money_consumer:100 shop_supply_money_consumer:100", "0.00 / 100.00", false)]
    [InlineData("purchase_goods", "", 100f, "tutorial -shop_supply_money_consumer:100", "0.00 / 100.00", false)]
    [InlineData("pay_bills", "rent", 2f, "paid:energy paid:rent overdue:rent paid:rent", "2 / 2", true)]
    [InlineData("pay_bills", "energy", 2f, "paid:rent paid:energy", "1 / 2", false)]
    [InlineData("purchase_diff_goods", "", 3f, "order:oil,filter order:oil,plug", "3 / 3", true)]
    [InlineData("purchase_diff_goods", "", 3f, "order:oil,oil order:oil", "1 / 3", false)]
    public void ATaskCountsOnlyItsOwnEventsAndIsCompletedAtItsTarget(string type, string item, float target, string steps, string progress, bool completed)
    {
        // The target is formatted with the invariant culture because it becomes a JSON number: 2.9
        // under a culture with a decimal comma would print as 2,9 and break the text. An empty
        // item name is passed as an empty string, not left out.
        var task = ActiveTask($$"""{"id": "0", "type": "{{type}}", "item_name": "{{item}}", "item_amount": {{target.ToString(CultureInfo.InvariantCulture)}}}""");
        // Steps are separated by single spaces and raised from left to right, so their order
        // matters: in "tutorial -shop_supply_money_consumer:100" the tutorial is reset before the
        // money is spent.
        foreach (var step in steps.Split(' '))
        {
            Raise(step);
        }

        // Shows how targets and amounts are read. A target of 2.9 pieces is shown as 2, and two
        // purchases meet it, so the fraction is dropped, not rounded up. Money keeps two decimals:
        // 99.996 spent is shown as 100.00 and meets a target of 100.
        Assert.Equal((progress, completed), (task.GetProgressText(), task.IsCompleted()));
        // Meeting the target does not collect the task. Passed stays false until SetPassed is
        // called, even in the rows that end completed.
        Assert.False(task.IsPassed());
    }

    [Fact]
    public void AnOrderOfThreeNewItemsIsThreeStepsOfProgressAndTheItemsAreKeptInTheRecord()
    {
        var task = ActiveTask("""{"id": "0", "type": "purchase_diff_goods", "item_amount": 5}""");
        // Recording starts after the task has been activated, so the count checked below covers
        // the two orders alone.
        _events.Record(PlayerQuestEvents.QuestTaskProgressChanged);

        // One order with three unseen items is expected to raise three progress events, one for
        // each item. The second order holds only filter, which is already known, and adds none: 3
        // + 0 = 3.
        Raise("order:oil,filter,plug");
        Raise("order:filter");

        Assert.Equal(3, _events.Events.Count);
        // The names of counted items are stored under "e" in the order they were first bought,
        // which lets a repeat be told from a new item. Here "n" equals the length of that list.
        Assert.Equal("""{"id":"0","n":3,"p":false,"e":{"items":["oil","filter","plug"]}}""", task.Quest.Record.Tasks[0].Json.ToJson());
    }

    [Fact]
    public void ACollectedTaskLoadsCompletedAndPassedAndStillCountsWhileItsQuestIsActive()
    {
        // The save holds count 0 with the passed flag set for task 0, whose target is 2, and has
        // no entry for task 1. Task 0 must load as completed on the strength of the flag alone,
        // while its count stays 0.
        var manager = Build(
            TheQuests.OneQuest("""{"id": "0", "type": "serve_customer", "item_amount": 2}""", """{"id": "1", "type": "serve_customer", "item_amount": 9}"""),
            """{"branches": [{"id": "b", "quests": [{"id": "q", "status": "active", "tasks": [{"id": "0", "n": 0, "p": true}]}]}]}""");
        var tasks = manager.GetBranch("b")!.Quests[0].Tasks;
        _events.Record(PlayerQuestEvents.QuestTaskCompleted);

        Assert.Equal((true, true, true), (tasks[0].IsCompleted(), tasks[0].IsPassed(), tasks[0].IsActive));
        // The current task is the first one not yet passed, so the collected task 0 is skipped
        // although it is still active and listening.
        Assert.Same(tasks[1], tasks[0].Quest.GetCurrentTask());
        Raise("served");
        Raise("served");
        Raise("served");

        // The count goes up from the saved 0 and is not capped at the target: three customers give
        // 3 of 2.
        Assert.Equal("3 / 2", tasks[0].GetProgressText());
        // The second customer meets the target and the third goes past it, and two completion
        // events are expected, so code that listens must cope with hearing the same task more than
        // once. Task 1 needs 9 and adds none.
        Assert.Equal([tasks[0], tasks[0]], _events.Payloads(PlayerQuestEvents.QuestTaskCompleted));
    }

    [Fact]
    public void SavedProgressIsMatchedToChangedDataByIdAndStatusesAreRepairedFromTheTasks()
    {
        // Each quest id names the case it stands for: "new" and "racks" have no saved entry,
        // "empty" has no tasks, and "racks" uses a task type the manager does not build. The order
        // here sets the order of the statuses checked below.
        const string data = """
            {
              "b": {"id": "b", "quests": [
                {"id": "new", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]},
                {"id": "kept", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 5}]},
                {"id": "done", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]},
                {"id": "collected", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]},
                {"id": "empty", "tasks": []},
                {"id": "racks", "tasks": [{"id": "0", "type": "purchase_racks", "item_amount": 1}]}
              ]}
            }
            """;
        // The save disagrees with the data on purpose. It has a branch, a quest and a task that
        // the data lacks, a task entry without an id, and statuses that contradict the passed
        // flags of their tasks.
        const string save = """
            {"branches": [
              {"id": "gone", "quests": [{"id": "x", "tasks": [], "status": "active"}], "completed": true},
              {"id": "b", "quests": [
                {"id": "kept", "tasks": [{"id": "0", "n": 3, "p": false}, {"n": 1}, {"id": "removed", "n": 1}], "status": "active"},
                {"id": "done", "tasks": [{"id": "0", "n": 1, "p": false}], "status": "completed"},
                {"id": "collected", "tasks": [{"id": "0", "n": 1, "p": true}], "status": "active"},
                {"id": "empty", "tasks": [], "status": "active"},
                {"id": "removed_quest", "tasks": [], "status": "active"}
              ], "completed": false}
            ], "save_version": 7}
            """;

        var manager = Build(data, save);
        var quests = manager.GetBranch("b")!.Quests;

        // Statuses follow the tasks, not the saved word. "done" was saved as completed, but its
        // task is not passed, so it is active again and can be collected. "collected" and "empty"
        // were saved as active with nothing left to collect, so they become completed. Quests
        // without a saved entry start locked.
        Assert.Equal(
            [PlayerQuestStatus.Locked, PlayerQuestStatus.Active, PlayerQuestStatus.Active, PlayerQuestStatus.Completed, PlayerQuestStatus.Completed, PlayerQuestStatus.Locked],
            quests.Select(q => q.Status));
        Assert.Equal("3 / 5", quests[1].Tasks[0].GetProgressText());
        // The unsupported type logs an error and yields no task, yet the rest of the branch still
        // loads. The quest stays locked instead of counting as completed for having no tasks.
        Assert.Empty(quests[5].Tasks);
        Assert.Contains("Unexpected quest type; value=PurchaseRacks", _log.Messages(LogLevel.Error));

        manager.Save();
        var section = manager.SaveModel.GetNode();
        // Saved entries come first in their saved order, then entries for quests new to the data.
        // The unknown branch survives with its completed flag but loses its quests; unknown
        // quests, unknown tasks and the entry without an id are dropped. "e" is null where the
        // save had none and an empty object for new records, and the version is written as 1
        // whatever was loaded.
        Assert.Equal(
            """{"branches":[{"id":"gone","quests":[],"completed":true},{"id":"b","quests":[""" +
            """{"id":"kept","tasks":[{"id":"0","n":3,"p":false,"e":null}],"status":"active"},""" +
            """{"id":"done","tasks":[{"id":"0","n":1,"p":false,"e":null}],"status":"active"},""" +
            """{"id":"collected","tasks":[{"id":"0","n":1,"p":true,"e":null}],"status":"completed"},""" +
            """{"id":"empty","tasks":[],"status":"completed"},""" +
            """{"id":"new","tasks":[{"id":"0","n":0,"p":false,"e":{}}],"status":"locked"},""" +
            """{"id":"racks","tasks":[{"id":"0","n":0,"p":false,"e":{}}],"status":"locked"}],"completed":false}],"save_version":1}""",
            section.ToJson());
    }

    [Fact]
    public void CollectingTheLastTaskMovesTheBranchOnAndItsFollowersAreActiveBeforeItsCompletionIsHeard()
    {
        // The first branch names a follower that does not exist before the real one, so the
        // unknown id has to be skipped for "next" to start. "side" has another tag and no chapter,
        // and should count customers without touching the main plot's chapters.
        var manager = Build("""
            {
              "first": {"id": "first", "tag": "main_plot", "chapter": 1, "next_branches": ["missing", "next"], "quests": [
                {"id": "a", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]},
                {"id": "b", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]}
              ]},
              "next": {"id": "next", "tag": "main_plot", "chapter": 2, "quests": [{"id": "c", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]}]},
              "side": {"id": "side", "tag": "side", "quests": [{"id": "d", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 4}]}]}
            }
            """);
        var first = manager.GetBranch("first")!;
        var next = manager.GetBranch("next")!;
        manager.GetBranch("side")!.Activate();
        Assert.Null(first.GetActiveQuest());
        // With only the side branch running, the main plot has no active chapter, which is
        // reported as -1.
        Assert.Equal((-1, 0f), (manager.GetActiveChapter(PlayerQuestConstants.MainPlotTag), manager.GetChapterProgress(1)));

        first.Activate();
        Raise("served");
        // Chapter progress counts met tasks before they are collected: one of the chapter's two
        // tasks is met, giving 0.5. Chapter 3 has no branch and gives 0 instead of failing.
        Assert.Equal((1, 0.5f, 0f), (manager.GetActiveChapter(PlayerQuestConstants.MainPlotTag), manager.GetChapterProgress(1), manager.GetChapterProgress(3)));
        // Collecting the only task of quest "a" completes that quest and makes "b" the active one,
        // which is why the second customer counts for "b".
        TheQuests.CurrentTask(first).SetPassed(true);
        Assert.Equal("b", first.GetActiveQuest()!.Definition.Id);

        var nextActiveWhenHeard = false;
        // The handler reads the state of "next" while the completion event is being raised.
        // Checking only after SetPassed returned could not tell whether the follower started
        // before or after the event.
        _events.Record(PlayerQuestEvents.QuestBranchCompleted).On(PlayerQuestEvents.QuestBranchCompleted, _ => nextActiveWhenHeard = next.GetActiveQuest() is not null);
        Raise("served");
        TheQuests.CurrentTask(first).SetPassed(true);

        Assert.True(nextActiveWhenHeard);
        Assert.Equal([first], _events.Payloads(PlayerQuestEvents.QuestBranchCompleted));
        Assert.True(first.IsCompleted() && first.Record.Completed);
        Assert.Equal((2, 1f), (manager.GetActiveChapter(PlayerQuestConstants.MainPlotTag), manager.GetChapterProgress(1)));
        // The side task heard both customers, one during quest "a" and one during "b", hence 2 of
        // 4.
        Assert.Equal("2 / 4", TheQuests.CurrentTask(manager.GetBranch("side")!).GetProgressText());

        // Activating a completed branch again must not restart it: its first quest stays
        // completed.
        first.Activate();
        Assert.Equal(PlayerQuestStatus.Completed, first.Quests[0].Status);
    }

    [Fact]
    public void ActivatingABranchWhoseLockedQuestComesBeforeItsActiveOneMakesBothActive()
    {
        // The saved quest entries carry no task list at all, so this also checks that the tasks
        // are then made from the data. The statuses have a gap in them: "x" is locked although the
        // later "y" is active.
        var manager = Build(
            """{"b": {"id": "b", "quests": [{"id": "x", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]}, {"id": "y", "tasks": [{"id": "0", "type": "serve_customer", "item_amount": 1}]}]}}""",
            """{"branches": [{"id": "b", "quests": [{"id": "x", "status": "locked"}, {"id": "y", "status": "active"}]}]}""");
        var branch = manager.GetBranch("b")!;

        branch.Activate();

        // Activation opens the locked "x" and leaves "y" running, so a branch can hold two active
        // quests at once, and the tasks of both are listening.
        Assert.Equal([PlayerQuestStatus.Active, PlayerQuestStatus.Active], branch.Quests.Select(q => q.Status));
        Assert.All(branch.Quests, q => Assert.True(q.Tasks[0].IsActive));
    }

    private PlayerQuestManager Build(string data, string? save = null)
    {
        var manager = TheQuests.Build(data, save);
        _managers.Add(manager);
        return manager;
    }

    /// <summary>
    /// Wraps one task JSON in a single quest in branch "b" and activates the branch before
    /// returning its current task, so that events raised next meet a running task.
    /// </summary>
    private PlayerQuestTask ActiveTask(string task)
    {
        var branch = Build(TheQuests.OneQuest(task)).GetBranch("b")!;
        branch.Activate();
        return TheQuests.CurrentTask(branch);
    }

    private static void Raise(string step)
    {
        // Splits at the first colon only. "order:oil,plug" gives "order" and "oil,plug"; a step
        // without a colon, such as "served", becomes the name with an empty argument.
        var (name, argument) = step.IndexOf(':') is var colon and >= 0 ? (step[..colon], step[(colon + 1)..]) : (step, string.Empty);
        switch (name)
        {
            case "placed":
                EventBus.Raise(GoodsContainerItemConstants.GoodsPlacedEvent, null!);
                break;
            case "served":
                EventBus.Raise(CashCounterConstants.CustomerServiceFinishedEvent);
                break;
            case "bought":
                EventBus.Raise(FurnitureItemConstants.FurniturePurchasedEvent, argument);
                break;
            case "order":
                var order = new Dictionary<ItemBase, int>();
                foreach (var item in argument.Split(','))
                {
                    // TryAdd does not throw when the key is already present, so "oil,oil" is a
                    // valid step however items compare. Each item is ordered in a quantity of 1,
                    // since these tests look at which items were bought and not how many.
                    order.TryAdd(ItemBase.FromJson(JsonNode.Parse($$"""{"names": ["{{item}}"]}""").Node), 1);
                }

                EventBus.Raise(ShopCartConstants.GoodsItemsBoughtEvent, (IReadOnlyDictionary<ItemBase, int>)order);
                break;
            case "paid" or "overdue":
                var template = new PlayerShopInvoiceTemplate(JsonNode.Parse($$"""{"id": "bill", "type": "{{argument}}"}""").Node);
                // Both kinds of payment carry the same kind of invoice, built from the type in the
                // argument; only the event differs. The pay_bills rows expect bills settled by the
                // shop to count like those the player pays.
                var paid = name == "paid" ? ShopInvoiceConstants.InvoicePaidByPlayerEvent : ShopInvoiceConstants.InvoicePaidBySystemEvent;
                EventBus.Raise(paid, new PlayerShopInvoice(1, 1, 1, template));
                break;
            case "tutorial":
                TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
                break;
            default:
                // Any other name is taken as a money reason. "-shop_supply_money_consumer:99.996"
                // raises the decrease event with amount -99.996 and the reason without its minus
                // sign. A mistyped step with no amount ends here as well and fails, because an
                // empty string cannot be parsed as a number.
                var amount = double.Parse(argument, CultureInfo.InvariantCulture);
                var key = name.StartsWith('-') ? EconomyConstants.CurrencyDecreasedEvent : EconomyConstants.CurrencyIncreasedEvent;
                EventBus.Raise(key, new CurrencyChangedMessage(name.StartsWith('-') ? -amount : amount, name.TrimStart('-')));
                break;
        }
    }
}
