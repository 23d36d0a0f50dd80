/*
 * Follows the game from launch through loading, playing, travelling between locations, restarting
 * and recovering from a damaged save. StartGame opens a session on the test's own directory and
 * logs scene, level and play events into one list and credits into another. Tests advance the game
 * frame by frame and compare the level state, those lists and the stored files. The stamp inside
 * the world file tells whether a save has happened. A second StartGame in the same test acts as a
 * restart, so the first session must be disposed before it.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Json;
using Engine.Ui;
using Engine.Ui.Testing;
using Game.Tests.Harness;
using GameLogicScripts.GameStateManagement;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement;

/// <summary>From launch to a playing location and on, in one data directory that later runs restart in.</summary>
public sealed class WorldFlowScenarioTests : IDisposable
{
    private const string World = SaveLoadConstants.WorldDataModuleName;

    private readonly string _directory = Directory.CreateTempSubdirectory("tt-flow-").FullName;
    private readonly List<string> _events = [];
    private readonly List<CurrencyChangedMessage> _credits = [];

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    /// <summary>
    /// Empties both lists, so that after a restart they hold only the new run. Handlers are
    /// attached before Start because a new game is credited during Start itself, and a later
    /// subscription would miss it.
    /// </summary>
    private GameSession StartGame()
    {
        _events.Clear();
        _credits.Clear();
        var session = new GameSession(dataDirectory: _directory);
        session.Events
            .On(ReferenceDataConstants.OnSceneLoadedEvent, scene => _events.Add("loaded " + scene.SceneName))
            .On(WorldManagementConstants.LevelEnabledEvent, location => _events.Add("level_enabled " + location.GetType().Name))
            .On(WorldManagementConstants.PlayStateEnteredEvent, () => _events.Add("play_state_entered"))
            .On(EconomyConstants.CurrencyIncreasedEvent, _credits.Add);
        session.Start();
        return session;
    }

    // The stored world's own stamp: every write of the world changes it.
    private static long StoredSaveStamp()
    {
        var text = GameSession.ReadSaveText(World);
        // No stored text gives 0, so 0 stands for "not saved yet" and any other value for an
        // existing save.
        return text.Length == 0 ? 0 : JsonNode.Parse(text).Node.GetLong(SaveLoadConstants.SavedDateTimeKey);
    }

    /// <summary>
    /// Returns the engine time that passed until the stored stamp changed, not real time. The
    /// caller has to pass the stamp of the latest save, or the wait would end at once.
    /// </summary>
    private static double RunUntilSaved(GameSession session, long previousStamp)
    {
        var start = EngineTime.Time;
        session.RunFramesUntil(() => StoredSaveStamp() != previousStamp, "the autosave");
        return EngineTime.Time - start;
    }

    [Fact]
    public void ANewGameIsCreditedLoadsTheShopBehindTheLoadingScreenSavesOnPlayAndAutosavesEvery30Seconds()
    {
        using var session = StartGame();
        var loader = session.Game.GetUiManager().Loader!;

        var credit = Assert.Single(_credits);
        // A new game is credited exactly once, with 3000, before the shop has loaded.
        Assert.Equal((3000.0, EconomyConstants.NewGameReason), (credit.Amount, credit.Reason));
        var loading = Assert.IsType<LoadingLevelState>(GameSession.Levels.CurrentState);
        Assert.Equal("shop_1", loading.LoadingTemplate.Name);
        Assert.Same(session.Game.GetSceneManager().CurrentLoadingOperation, loader.ProgressSource);
        // Start ends while the shop is still loading: no scene event has been heard and no world
        // file exists, so the first save cannot come from the launch.
        Assert.Empty(_events);
        Assert.Empty(Directory.EnumerateFiles(_directory, World + "*"));

        // A request made during loading is refused and leaves the same loading state in place.
        Assert.False(GameSession.Levels.RequestLoad("apartment_1"));
        Assert.Same(loading, GameSession.Levels.CurrentState);

        // One frame is enough to finish loading, enable the level and enter play, in that order.
        session.RunFrames(1);

        Assert.Equal(["loaded shop_1_scene", "level_enabled ShopLocationLevelManager", "play_state_entered"], _events);
        Assert.IsType<PlayingLevelState>(GameSession.Levels.CurrentState);
        Assert.Equal("shop_1", LocationLevelManager.GetCurrent()!.GetTemplate().Name);
        // The world is saved on entering play, so the stamp is no longer 0. It then serves as the
        // starting point for timing the first autosave.
        var firstSave = StoredSaveStamp();
        Assert.NotEqual(0, firstSave);
        Assert.True(loader.IsActive(), "the loading screen stays over the shop for its delay");
        var earned = GameSession.ReadSaveText(EconomyConstants.EarnedModuleName);
        Assert.Equal("3000", earned);

        // The range leaves a little room around 30 seconds because the save is noticed only at
        // frame steps.
        Assert.InRange(RunUntilSaved(session, firstSave), 29.9, 30.2);
        Assert.False(loader.IsActive());

        // A synchronous save 10 seconds later starts the interval afresh: the next autosave is 30 seconds after it.
        session.RunFrames(600);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        // The stamp is read after the synchronous save has been written, so the wait is for the
        // next autosave. Had the interval not started afresh, that save would come after about 20
        // seconds and fall outside the range.
        Assert.InRange(RunUntilSaved(session, StoredSaveStamp()), 29.9, 30.2);
    }

    [Fact]
    public void ALoadWhilePlayingPassesThroughUnloadingAndTheEmptySceneAndPlaysTheNewLocation()
    {
        using var session = StartGame();
        session.RunUntilPlaying();
        _events.Clear();

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        // Once accepted, the request takes effect before any frame runs: the state is unloading
        // and the current location is already the empty one. A second request is refused in this
        // state too.
        Assert.IsType<UnloadingLevelState>(GameSession.Levels.CurrentState);
        Assert.IsType<EmptyLocationLevelManager>(LocationLevelManager.GetCurrent());
        Assert.False(GameSession.Levels.RequestLoad("shop_1"));

        // Travel takes two frames: the first loads the empty scene and moves to the loading state,
        // the second loads the apartment and enters play.
        session.RunFrames(1);
        Assert.Equal(["loaded SceneLoading"], _events);
        Assert.IsType<LoadingLevelState>(GameSession.Levels.CurrentState);
        Assert.NotNull(session.Game.GetUiManager().Loader!.ProgressSource);

        session.RunFrames(1);
        Assert.Equal(["loaded SceneLoading", "loaded apartment_1_scene", "level_enabled RealtyLocationLevelManager", "play_state_entered"], _events);
        Assert.Equal("apartment_1", LocationLevelManager.GetCurrent()!.GetTemplate().Name);
        Assert.Equal("apartment_1", GameSession.Levels.Context.CurrentTemplate.Name);
    }

    [Fact]
    public void ARestartRestoresTheWorldWithoutANewCreditAndStartsInThePlayersCurrentProperty()
    {
        using (var first = StartGame())
        {
            first.RunUntilPlaying();
            // Sets the current property in the save model and then saves, so the restart has to
            // choose the apartment from the file and not the default shop.
            first.Game.GetSaveManager().GetPlayerPropertySaveModel().CurrentPropertyLevelTemplateName.Set("apartment_1");
            WorldManager.GetInstance().Save(SaveType.Synchronous);
        }

        using var restarted = StartGame();

        Assert.Empty(_credits);
        Assert.False(restarted.Game.GetSaveManager().IsNewGame());
        // The balance is still 3000 and not 6000, so it was read back from the save and not
        // credited again.
        Assert.Equal(3000, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.Equal("apartment_1", Assert.IsType<LoadingLevelState>(GameSession.Levels.CurrentState).LoadingTemplate.Name);
        restarted.RunUntilPlaying();
        Assert.IsType<RealtyLocationLevelManager>(LocationLevelManager.GetCurrent());
    }

    [Fact]
    public void ACorruptedWorldSaveShowsTheReadErrorDialogWhoseButtonMovesTheSaveAsideAndStartsANewGame()
    {
        using (var first = StartGame())
        {
            first.RunUntilPlaying();
            // The JSON stops right after a key, so it cannot be parsed. It is stored under the
            // module's own password, so the fault lies in the content and not in the key.
            SaveFileManager.GetInstance().SaveText(World, "{\"AllScenesSaveModel\":", SaveFileManager.GetModulePassword(World));
            SaveFileManager.GetInstance().SaveText(World, "{\"AllScenesSaveModel\":", SaveFileManager.GetModulePassword(World));
        }

        using var restarted = StartGame();
        restarted.TakeErrors();
        var dialog = Assert.Single(restarted.Game.GetUiManager().OpenDialogs);
        Assert.Equal(StartGameState.SaveGameFileReadErrorDialogName, dialog.Name);
        // No world may exist while the dialog is open. Running 40 frames and checking again shows
        // that the game really waits for the button.
        Assert.Null(WorldManager.FindInstance());
        restarted.RunFrames(40);
        Assert.Null(WorldManager.FindInstance());
        var title = restarted.Ui.Find("SaveGameFileReadErrorDialogView").Transform.Find("Window/Title")!.GameObject.GetComponent<UiLabel>()!;
        Assert.Equal("Saved game damaged", title.PrintedText);

        restarted.Click("OkButton");
        restarted.RunFramesUntil(() => dialog.IsClosed, "the dialog's slide-out");

        Assert.Equal((3000.0, EconomyConstants.NewGameReason), (Assert.Single(_credits).Amount, Assert.Single(_credits).Reason));
        // Only the world save is replaced. The balance keeps the first game's 3000 and gains the
        // new game's credit: 3000 + 3000 = 6000.
        Assert.Equal(6000, PlayerBalanceManager.GetInstance().GetBalance());
        // Every world file left at this point must carry the moved-aside mark, so the damaged save
        // is kept under another name and the new game has not written its own yet.
        Assert.All(Directory.EnumerateFiles(_directory, World + "*"), path => Assert.Contains(SaveLoadConstants.MovedAsideInfix, path));
        restarted.RunUntilPlaying();
        Assert.Equal(["loaded shop_1_scene", "level_enabled ShopLocationLevelManager", "play_state_entered"], _events);
        // The new game has entered play and stored a readable world in place of the damaged one.
        Assert.NotEqual(0, StoredSaveStamp());
    }
}
