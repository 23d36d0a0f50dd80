/*
 * Runs the whole game headless in a temporary directory and checks that real shop work moves the
 * quests on and that the save brings them back. The constructor starts a session and plays it
 * until the shop is there; tests then serve customers through the cash counter helper and read the
 * first main plot branch. Restart swaps the session for a new one on the same directory, which is
 * how a saved game is loaded again. One test builds its own quest manager beside the game's, to
 * watch tasks that read their count from the shop.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quests in the running game: the main plot starts with the shop, the shop's work counts, collecting moves on, the save keeps it.</summary>
public sealed class PlayerQuestScenarioTests : IDisposable
{
    private const string FirstBranch = "main_1_first_day";

    /// <summary>
    /// Shared by every session of one test, so a restarted game finds the files the earlier one
    /// wrote.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-quests-").FullName;
    private GameSession _session;

    public PlayerQuestScenarioTests()
    {
        _session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        _session.StartPlaying();
    }

    /// <summary>
    /// The session is closed before its directory is deleted, as it may still be using files there.
    /// </summary>
    public void Dispose()
    {
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// Looked up on each use, because a restart replaces the current location and its controllers.
    /// </summary>
    private static ShopLevelLogicController Shop => LocationLevelManager.GetCurrent()!.GetController<ShopLevelLogicController>()!;

    [Fact]
    public void ANewGamesShopStartsTheMainPlotsFirstQuestAndTheWorldSaveHoldsEveryBranch()
    {
        var manager = TheQuests.Manager;
        var first = TheQuests.Branch(FirstBranch);

        Assert.Equal("serve_first", first.GetActiveQuest()!.Definition.Id);
        Assert.Equal(
            [PlayerQuestStatus.Active, PlayerQuestStatus.Locked, PlayerQuestStatus.Locked, PlayerQuestStatus.Locked],
            first.Quests.Select(q => q.Status));
        Assert.All(manager.Branches.Skip(1), branch => Assert.Null(branch.GetActiveQuest()));
        Assert.Equal(1, manager.GetActiveChapter(PlayerQuestConstants.MainPlotTag));

        // Reads the stored world file, not the manager's memory, so this also shows that a new
        // game has been saved by the time play begins. Branches that have not started are expected
        // there too, in the order of the data table.
        var section = GameSession.ReadSave(SaveLoadConstants.WorldDataModuleName).GetNode(SaveLoadConstants.PlayerQuestManagerSaveModelKey);
        Assert.Equal(ReferenceDataTables.QuestBranches.Keys, section.GetNodeList("branches").Select(b => b.GetString("id")));
        Assert.Equal(1, section.GetInt("save_version"));
        Assert.StartsWith(
            """{"id":"main_1_first_day","quests":[{"id":"serve_first","tasks":[{"id":"0","n":0,"p":false,"e":{}}],"status":"active"},""",
            section.GetNodeList("branches")[0].ToJson());
    }

    [Fact]
    public void ServingCustomersCompletesTheTaskAndCollectingItStartsTheNextQuest()
    {
        _session.Events
            .Record(PlayerQuestEvents.QuestTaskProgressChanged)
            .Record(PlayerQuestEvents.QuestTaskCompleted)
            .Record(PlayerQuestEvents.QuestTaskPassed)
            .Record(PlayerQuestEvents.QuestProgressChanged)
            .Record(PlayerQuestEvents.QuestCompleted)
            .Record(PlayerQuestEvents.QuestBranchProgressChanged)
            .Record(PlayerQuestEvents.QuestBranchCompleted);
        var branch = TheQuests.Branch(FirstBranch);
        var serve = TheQuests.CurrentTask(branch);

        TheCashCounter.ServeStandIns(_session, 5);

        Assert.Equal(("5 / 5", true, false), (serve.GetProgressText(), serve.IsCompleted(), serve.IsPassed()));
        Assert.True(branch.HasUncollectedTask());
        Assert.Same(serve.Quest, branch.GetActiveQuest());
        // The branch has four quests and the task of the first is met: 1 / 4 = 0.25, although
        // nothing has been collected yet.
        Assert.Equal(0.25f, branch.GetProgress());
        // The first customer's change is reported from the inside out: task, then quest, then
        // branch.
        Assert.Equal(
            ["quest_task_progress_changed", "quest_progress_changed", "quest_branch_progress_changed"],
            _session.Events.Names.Take(3));
        Assert.Single(_session.Events.Names, "quest_task_completed");
        // Cleared so that the list checked next holds only what collecting the task raises.
        _session.Events.Clear();

        serve.SetPassed(true);

        // The full list is compared, so the start of the next quest must not raise any other
        // recorded event.
        Assert.Equal(["quest_task_passed", "quest_completed", "quest_branch_progress_changed"], _session.Events.Names);
        Assert.Equal(PlayerQuestStatus.Completed, serve.Quest.Status);
        Assert.False(serve.IsActive);
        var stock = TheQuests.CurrentTask(branch);
        Assert.Equal(("stock_up", "0 / 40"), (stock.Quest.Definition.Id, stock.GetProgressText()));

        // The collected task no longer listens.
        TheCashCounter.ServeStandIns(_session, 1);
        Assert.Equal("5 / 5", serve.GetProgressText());
    }

    [Fact]
    public void QuestProgressSurvivesARestartAndTheRestoredTaskGoesOnCounting()
    {
        TheCashCounter.ServeStandIns(_session, 2);
        // The save is synchronous so that the file is complete before Restart closes the session.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        Restart();

        var serve = TheQuests.CurrentTask(TheQuests.Branch(FirstBranch));
        // Two customers were served before the restart. The task comes back active with that
        // count, and must be fetched anew because the old task object belongs to the closed
        // session.
        Assert.Equal(("serve_first", "2 / 5", true), (serve.Quest.Definition.Id, serve.GetProgressText(), serve.IsActive));

        TheCashCounter.ServeStandIns(_session, 1);
        Assert.Equal("3 / 5", serve.GetProgressText());
    }

    [Fact]
    public void RecountingTasksReadTheRunningShopWhenTheyStartAndAfterItsChanges()
    {
        // These tasks take their count from the shop's present state instead of adding up events.
        // The licence task asks for 7 of one named licence, yet its target shows as 1, since a
        // licence is either owned or not.
        var quests = TheQuests.Build(TheQuests.OneQuest(
            """{"id": "licence", "type": "purchase_license", "item_name": "lic_engine_service", "item_amount": 7}""",
            """{"id": "count", "type": "purchase_license_count", "item_amount": 2}""",
            """{"id": "level", "type": "reach_level", "item_amount": 4}""",
            """{"id": "cashier", "type": "hire_staff", "item_name": "cashier", "item_amount": 1}"""));
        try
        {
            var licences = Shop.GetLicenseController()!;
            var staff = Shop.GetStaffController()!;
            Assert.Equal(1, licences.GetOwnedLicenseCount());

            quests.GetBranch("b")!.Activate();
            var tasks = quests.GetBranch("b")!.Quests[0].Tasks;
            // Activation alone fills the counts: one licence is already owned and the shop is at
            // level 1, so two tasks start at 1 without any event.
            Assert.Equal(["0 / 1", "1 / 2", "1 / 4", "0 / 1"], tasks.Select(t => t.GetProgressText()));
            Assert.All(tasks, t => Assert.False(t.IsCompleted()));

            licences.AddOwnedLicense("lic_engine_service", notify: true);
            // Three gains, 235 experience in total, must carry the shop from level 1 to level 4.
            foreach (var experience in new[] { 45, 80, 110 })
            {
                Shop.GetExperienceController()!.AddExperience(experience);
            }

            var cashier = staff.GetStaffTemplates().First(t => t.Id == "cashier_1");
            staff.Hire(cashier);

            Assert.Equal(["1 / 1", "2 / 2", "4 / 4", "1 / 1"], tasks.Select(t => t.GetProgressText()));
            Assert.All(tasks, t => Assert.True(t.IsCompleted()));

            // A firing lowers the count, yet a met task stays met.
            staff.Fire(cashier);
            // The count follows the shop back down to 0, but completion is kept, so a player who
            // fires the cashier can still collect.
            Assert.Equal(("0 / 1", true), (tasks[3].GetProgressText(), tasks[3].IsCompleted()));

            // The shop has no person to spawn for a hired post yet; the hire counts all the same.
            Assert.All(_session.TakeErrors(), error => Assert.Contains("staff", error, StringComparison.Ordinal));
        }
        finally
        {
            // This manager was built by the test and not by the session, so the test releases it,
            // even when an assertion fails.
            quests.Dispose();
        }
    }

    /// <summary>
    /// Closes the running session before opening another on the same directory, so two games do not
    /// share the files. References taken from the old session must be fetched again afterwards.
    /// </summary>
    private void Restart()
    {
        _session.Dispose();
        _session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        _session.StartPlaying();
    }
}
