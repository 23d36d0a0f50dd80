/*
 * Exercises the manager that keeps the saved world as a JSON tree: loading it, handing out one
 * entry per location, stamping the time and writing it synchronously or asynchronously. Sessions
 * share a temporary directory, so tests check both the tree in memory and the text read back from
 * disk. Some tests use the session's own manager, others a fresh WorldDataManager loaded by hand,
 * which isn't touched by what the running game has put into its own. Failures are provoked by
 * blocking the next file or by storing unreadable content.
 */
using System.Text;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Json;
using Engine.Ui;
using Engine.Ui.Testing;
using Game.Tests.Harness;
using GameLogicScripts.GameStateManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.CoreScripts.DataManagement.SaveLoadManagement;

public sealed class WorldDataManagerTests : IDisposable
{
    private const string World = SaveLoadConstants.WorldDataModuleName;

    private readonly string _directory = Directory.CreateTempSubdirectory("tt-world-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    // Every run of a test uses the same data directory, so a later run is a restart of the earlier one.
    private GameSession StartGame()
    {
        var session = new GameSession(dataDirectory: _directory);
        session.Start();
        return session;
    }

    private static WorldDataManager WorldData(GameSession session) => session.Game.GetSaveManager();

    /// <summary>
    /// Reads the text back through the file manager and not from a WorldDataManager's tree, so it
    /// shows what was really written. It is also used between two sessions.
    /// </summary>
    private static string StoredWorld()
    {
        Assert.True(SaveFileManager.GetInstance().LoadText(World, SaveFileManager.GetModulePassword(World), out var text));
        return text;
    }

    /// <summary>
    /// Gives the location keys in the order they are stored. The query is lazy, so it reflects the
    /// tree at the moment it is enumerated.
    /// </summary>
    private static IEnumerable<string> SceneNames(JsonNode root) =>
        root.GetNode(SaveLoadConstants.AllScenesSaveModelKey).GetNode(SaveLoadConstants.ScenesDataKey).Fields.Select(f => f.Key);

    private static IEnumerable<UiBaseDialogView> Dialogs(GameSession session, string name) =>
        session.Game.GetUiManager().OpenDialogs.Where(d => d.Name == name);

    /// <summary>
    /// Works out which copy the next save will write, so that a test can block it. Saves alternate:
    /// the mode byte names the current copy and the other one is the target. With no mode file the
    /// current copy counts as 1, so the first save goes to the second copy. Call it right before
    /// the save to be blocked, as a completed save changes the answer.
    /// </summary>
    private string NextWritePath(string module)
    {
        var mode = Path.Combine(_directory, string.Format(SaveLoadConstants.ModeFileName, module));
        var current = File.Exists(mode) ? File.ReadAllBytes(mode)[0] : 1;
        return Path.Combine(_directory, string.Format(current == 1 ? SaveLoadConstants.SecondCopyFileName : SaveLoadConstants.FirstCopyFileName, module));
    }

    [Fact]
    public void AFirstStartIsANewGameWhoseSaveHoldsTheSixRootFieldsInOrderAndNoLocationYet()
    {
        // The game's own model already holds the start location's entry, made when the clock looked into it.
        using var session = StartGame();
        var worldData = new WorldDataManager();

        // Finding no save is not a failure: Load returns true and IsNewGame tells the two
        // situations apart.
        Assert.True(worldData.Load());
        Assert.True(worldData.IsNewGame());
        worldData.Save(SaveType.Synchronous);

        var saved = JsonNode.Parse(StoredWorld()).Node;
        Assert.Equal(
            ["AllScenesSaveModel", "GameTimeManagerSaveModel", "LimitedOfferManagerSaveModel", "PlayerQuestManagerSaveModel", "PlayerPropertyManagerSaveModel", "SavedDateTime"],
            saved.Fields.Select(f => f.Key));
        Assert.Empty(SceneNames(saved));
        // These sections are compared as exact text, so a new field or a changed default in either
        // model fails here.
        Assert.Equal("{\"branches\":[],\"save_version\":1}", saved.GetNode("PlayerQuestManagerSaveModel").ToJson());
        Assert.Equal("{\"player_property_data\":[],\"Current_Player_Property_Level_Template_Name\":\"\"}", saved.GetNode("PlayerPropertyManagerSaveModel").ToJson());
        Assert.Equal(["LastCheckInTs", "SecondsPassed", "State"], saved.GetNode("LimitedOfferManagerSaveModel").Fields.Select(f => f.Key));
    }

    [Fact]
    public void ASavedWorldComesBackAfterARestartWithItsSectionsAndTheTimeItWasSaved()
    {
        using (var session = StartGame())
        {
            var worldData = WorldData(session);
            var shop = ReferenceDataTables.LevelTemplates["shop_1"];
            worldData.GetGameTimeSaveModel().CurrentDay.Set(7);
            // The shop loads while the save is written and puts its own node in place, keeping what it reads.
            worldData.GetSceneSave(shop).SetRawSaveData(JsonNode.Parse("{\"last_visit_day\":4}").Node);
            worldData.Save(SaveType.Asynchronous);
            // The world and the wallet are written separately. The frames must run until both are
            // done, because the restart below checks the stored day as well as the 3000.
            session.RunFramesUntil(() => File.Exists(Path.Combine(_directory, string.Format(SaveLoadConstants.ModeFileName, World))), "the world save");
            session.RunFramesUntil(() => !PlayerBalanceManager.GetInstance().Earned.HasUnsavedChanges(), "the wallet save");
        }

        // Read from disk before the restart, so the expected time can't come from a later save.
        var stamped = JsonNode.Parse(StoredWorld()).Node.GetDateTime(SaveLoadConstants.SavedDateTimeKey, DateTime.MinValue);
        using var restarted = StartGame();
        var restored = WorldData(restarted);

        Assert.False(restored.IsNewGame());
        Assert.Equal(stamped, restored.GetSavedDateTime());
        Assert.Equal(7, restored.GetGameTimeSaveModel().CurrentDay.Get());
        var entry = restored.GetSceneSave(ReferenceDataTables.LevelTemplates["shop_1"]);
        // A loaded entry must not look freshly created.
        Assert.False(entry.CreatedNow);
        Assert.Equal("shop_1_scene", entry.SceneTemplate);
        Assert.Equal(4, entry.RawSaveData.GetInt("last_visit_day"));
        Assert.Equal(3000, PlayerBalanceManager.GetInstance().GetBalance());

        // Clearing the stamp in the tree makes the new one visible: a value other than 0 on disk
        // must come from this save.
        restored.GetRoot().SetLong(SaveLoadConstants.SavedDateTimeKey, 0);
        restored.Save(SaveType.Synchronous);
        Assert.NotEqual(0, JsonNode.Parse(StoredWorld()).Node.GetLong(SaveLoadConstants.SavedDateTimeKey));
        // GetSavedDateTime still answers with the time found at load, although the save has just
        // put a newer stamp into the tree.
        Assert.Equal(stamped, restored.GetSavedDateTime());
    }

    [Fact]
    public void EntriesOfUnknownLevelTemplatesOrOfAnotherSceneAreDroppedAtLoadAndFromTheNextSave()
    {
        using (var session = StartGame())
        {
            // Three entries, one to keep. "shop_1" is a known template but names another scene,
            // "demolished_1" is not a known template, and "apartment_1" matches in both. The other
            // root sections are left out, and Load must accept that as well.
            const string text = "{\"AllScenesSaveModel\":{\"ScenesData\":{"
                + "\"shop_1\":{\"SceneTemplate\":\"shop_old_scene\",\"RawSaveData\":{\"a\":1}},"
                + "\"demolished_1\":{\"SceneTemplate\":\"demolished_1_scene\",\"RawSaveData\":null},"
                + "\"apartment_1\":{\"SceneTemplate\":\"apartment_1_scene\",\"RawSaveData\":{\"b\":2}}}}}";
            SaveFileManager.GetInstance().SaveText(World, text, SaveFileManager.GetModulePassword(World));
        }

        using var restarted = StartGame();
        var worldData = new WorldDataManager();
        Assert.True(worldData.Load());
        Assert.Equal(["apartment_1"], SceneNames(worldData.GetRoot()));

        worldData.Save(SaveType.Synchronous);
        // Dropping happens in the tree at load, so the next save removes the entries from disk
        // without further work.
        Assert.Equal(["apartment_1"], SceneNames(JsonNode.Parse(StoredWorld()).Node));
        // With the outdated entry gone, asking for the shop starts it afresh and doesn't bring
        // back the old scene's data.
        Assert.True(worldData.GetSceneSave(ReferenceDataTables.LevelTemplates["shop_1"]).CreatedNow);
    }

    [Fact]
    public void AskingForAnEntryCreatesItOnceAndRemovingAMissingOneChangesNothing()
    {
        using var session = StartGame();
        var worldData = WorldData(session);
        var shop = ReferenceDataTables.LevelTemplates["shop_1"];
        var apartment = ReferenceDataTables.LevelTemplates["apartment_1"];

        var entry = worldData.GetSceneSave(shop);
        Assert.Same(entry, worldData.GetSceneSave(shop));
        Assert.True(entry.CreatedNow);
        Assert.True(entry.RawSaveData.IsNull);
        // The new entry joins the tree as soon as it is asked for, with null data, so a save made
        // now would already contain it.
        Assert.Equal("{\"shop_1\":{\"SceneTemplate\":\"shop_1_scene\",\"RawSaveData\":null}}",
            worldData.GetRoot().GetNode(SaveLoadConstants.AllScenesSaveModelKey).GetNode(SaveLoadConstants.ScenesDataKey).ToJson());

        // Giving the entry data ends its "created now" state, even though it hasn't been saved
        // yet.
        entry.SetRawSaveData(JsonNode.FromInteger(4));
        Assert.False(entry.CreatedNow);
        Assert.Equal("{\"SceneTemplate\":\"shop_1_scene\",\"RawSaveData\":4}", entry.GetNode().ToJson());

        // Removing must not create the entry on the way, as GetSceneSave would; the tree still
        // holds just the shop.
        Assert.False(worldData.RemoveSceneSave(apartment));
        Assert.Equal(["shop_1"], SceneNames(worldData.GetRoot()));
        Assert.True(worldData.RemoveSceneSave(shop));
        Assert.Empty(SceneNames(worldData.GetRoot()));
        // Removal also has to forget the entry object, or the shop would get back one that is no
        // longer part of the tree.
        Assert.NotSame(entry, worldData.GetSceneSave(shop));
    }

    [Fact]
    public void AFailedAsynchronousWorldWriteShowsOneWriteErrorDialogEvenTwiceInARowAndOtherModulesShowNone()
    {
        using var session = StartGame();
        session.RunUntilPlaying();
        var worldData = WorldData(session);
        var failures = new List<object?>();
        // Subscribed before the message is raised by hand below, so that one counts too: 1 raised
        // here + 2 failed saves = 3.
        EventBus.Subscribe(this, SaveLoadConstants.ErrorOnFileWriteMessageName, failures.Add);

        // The message carries the module's name, and a wallet failure must not open the world's
        // dialog.
        EventBus.Raise(SaveLoadConstants.ErrorOnFileWriteMessageName, EconomyConstants.EarnedModuleName);
        Assert.Empty(Dialogs(session, SaveLoadConstants.SaveGameFileWriteErrorDialogName));

        // A directory in the place of the next copy makes the write fail while the copy already
        // saved stays as it is.
        Directory.CreateDirectory(NextWritePath(World));
        worldData.Save(SaveType.Asynchronous);
        worldData.Save(SaveType.Asynchronous);
        session.RunFramesUntil(() => failures.Count == 3, "the failing writes");
        // The event bus is static, so the list would go on receiving messages after the test.
        EventBus.UnsubscribeAll(this);
        session.TakeErrors();

        // Checked after both failures have arrived, so a second dialog would already be open.
        var dialog = Assert.Single(Dialogs(session, SaveLoadConstants.SaveGameFileWriteErrorDialogName));
        Assert.IsType<UiSaveGameFileWriteErrorDialogView>(dialog);
        Assert.Equal(3100, dialog.GetComponent<UiPanel>()!.Depth);
    }

    [Fact]
    public void AFailedSynchronousWorldWriteIsLoggedWithoutADialogAndStillStampsTheTree()
    {
        using var session = StartGame();
        var worldData = WorldData(session);
        // Set to 0 so that a stamp made by the failing save can be told from an earlier one.
        worldData.GetRoot().SetLong(SaveLoadConstants.SavedDateTimeKey, 0);
        Directory.CreateDirectory(NextWritePath(World));

        worldData.Save(SaveType.Synchronous);

        Assert.Contains(SaveLoadConstants.CantSaveFileMessage, session.TakeErrors());
        Assert.Empty(session.Game.GetUiManager().OpenDialogs);
        // The stamp goes into the tree whether or not the write succeeds, so a changed stamp in
        // memory doesn't prove that anything was stored.
        Assert.NotEqual(0, worldData.GetRoot().GetLong(SaveLoadConstants.SavedDateTimeKey));
    }

    public static TheoryData<string> UnreadableSaves => new() { "undecryptable", "not json" };

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void AnUnreadableWorldSaveOpensTheReadErrorDialogWhoseClosingMovesTheSaveAsideAndStartsANewGame(string damage)
    {
        using (var session = StartGame())
        {
            // The first save of this directory, so it fills the second copy and leaves no first
            // one. Spoiling that single file later is enough for the "undecryptable" case.
            WorldData(session).Save(SaveType.Synchronous);
            if (damage == "not json")
            {
                // Both copies: a damaged current copy alone is read past to the other one.
                SaveFileManager.GetInstance().SaveText(World, "{\"AllScenesSaveModel\":", SaveFileManager.GetModulePassword(World));
                // Lands on the second copy again and replaces the good save. It is valid JSON, but
                // an array where the world needs an object, so parsing alone isn't enough to
                // accept a save.
                SaveFileManager.GetInstance().SaveText(World, "[]", SaveFileManager.GetModulePassword(World));
            }
        }

        if (damage == "undecryptable")
        {
            var current = Path.Combine(_directory, string.Format(SaveLoadConstants.SecondCopyFileName, World));
            using var writer = new BinaryWriter(File.Create(current), Encoding.UTF8);
            // Written with a proper length prefix, so the file can be read as a string and fails
            // only when it is decrypted.
            writer.Write("this is no encrypted save");
        }

        using var restarted = StartGame();
        var states = restarted.Game.GetGameStateManager();
        // The game waits in its start state while the dialog is open; closing it is what leads on
        // to play.
        Assert.IsType<StartGameState>(states.CurrentState);
        var dialog = Assert.Single(Dialogs(restarted, StartGameState.SaveGameFileReadErrorDialogName));
        Assert.Equal(3100, dialog.GetComponent<UiPanel>()!.Depth);
        Assert.True(WorldData(restarted).IsNewGame());
        restarted.TakeErrors();

        restarted.RunFrames(40);
        restarted.Click("OkButton");
        restarted.RunFramesUntil(() => dialog.IsClosed, "the dialog's slide-out");

        Assert.IsType<PlayGameState>(states.CurrentState);
        // The new game has not been saved at this point, so the only world files left are the ones
        // moved aside.
        Assert.All(Directory.EnumerateFiles(_directory, World + "*"), path => Assert.Contains(SaveLoadConstants.MovedAsideInfix, path));
        // A few more frames show that the change of state lasts and the game doesn't fall back to
        // the start.
        restarted.RunFrames(2);
        Assert.IsType<PlayGameState>(states.CurrentState);
    }
}
