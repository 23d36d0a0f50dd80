/*
 * Follows the level states of a running game from playing through unloading and loading to idle or
 * playing again. Tests send requests to `GameSession.Levels`, run frames to let the states move
 * on, and compare the collected scene names and play announcements in order. A change of level
 * passes through the empty scene "SceneLoading" before the wanted scene loads. Requests answer at
 * once whether they were accepted; an accepted one can still fail, which then shows as a logged
 * error and an idle state.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>The level states in a running game, starting once the start location "shop_1" plays.</summary>
public sealed class LevelManagerTests : IDisposable
{
    private readonly GameSession _session = new();
    /// <summary>
    /// Scene names and play announcements share one list, so the tests can check their order
    /// relative to each other.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// Subscribes after the start location is playing, so the events of that first load are not in
    /// the list.
    /// </summary>
    public LevelManagerTests()
    {
        _session.Start();
        _session.RunUntilPlaying();
        EventBus.Subscribe(this, ReferenceDataConstants.OnSceneLoadedEvent, scene => _events.Add(scene.SceneName));
        EventBus.Subscribe(this, WorldManagementConstants.PlayStateEnteredEvent, () => _events.Add("play_state_entered"));
    }

    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        _session.Dispose();
    }

    /// <summary>
    /// Builds a template without the level tables, which allows scene names that a shipped template
    /// would not have.
    /// </summary>
    private static LevelTemplate Template(string name, string scene) =>
        new(JsonNode.Parse($"{{\"name\":\"{name}\",\"scene\":\"{scene}\"}}").Node);

    private void RunUntilIdle() => _session.RunFramesUntil(() => GameSession.Levels.CurrentState is IdleLevelState, "the unload");

    [Fact]
    public void UnloadingWhilePlayingEndsIdleOnTheEmptySceneWhereOnlyRealTemplatesAreTaken()
    {
        // An unknown name is refused without leaving the playing state, so the unload request that
        // follows is still accepted.
        Assert.False(GameSession.Levels.RequestLoad("no_such_shop"));
        Assert.True(GameSession.Levels.RequestUnload());
        RunUntilIdle();

        Assert.Equal(["SceneLoading"], _events);
        Assert.IsType<EmptyLocationLevelManager>(LocationLevelManager.GetCurrent());
        // The context keeps the last template after the unload. Being idle is therefore told by
        // the state, not by an empty template.
        Assert.Equal("shop_1", GameSession.Levels.Context.CurrentTemplate.Name);
        Assert.False(GameSession.Levels.RequestUnload());
        Assert.False(GameSession.Levels.RequestLoadTemplate(LevelTemplate.Null));

        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(["SceneLoading", "shop_1_scene", "play_state_entered"], _events);
    }

    [Fact]
    public void RequestingThePlayingTemplateAgainUnloadsItAndLoadsItAfresh()
    {
        var before = LocationLevelManager.GetCurrent();

        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        // The first frame finishes the unload on the empty scene and the second loads the shop,
        // hence exactly two.
        _session.RunFrames(2);

        Assert.Equal(["SceneLoading", "shop_1_scene", "play_state_entered"], _events);
        Assert.IsType<PlayingLevelState>(GameSession.Levels.CurrentState);
        // The scene names alone would not show a fresh load; a different manager object proves the
        // location was rebuilt.
        Assert.NotSame(before, LocationLevelManager.GetCurrent());
    }

    [Fact]
    public void WhileLoadingALateSceneOfAnotherNameIsIgnoredAndRequestsAreRefused()
    {
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        // One frame is enough to leave the old level but not to finish the new one, so the test
        // stops in the middle of loading.
        _session.RunFrames(1);
        var loading = Assert.IsType<LoadingLevelState>(GameSession.Levels.CurrentState);

        // Raised by hand to act as late arrivals. The loading state waits for the scene of its own
        // template, so neither name may move it on.
        EventBus.Raise(ReferenceDataConstants.OnSceneLoadedEvent, ReferenceDataTables.Scenes["SceneLoading"]);
        EventBus.Raise(ReferenceDataConstants.OnSceneLoadedEvent, ReferenceDataTables.Scenes["shop_1_scene"]);

        Assert.Same(loading, GameSession.Levels.CurrentState);
        Assert.False(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunFrames(1);
        Assert.Equal("apartment_1", LocationLevelManager.GetCurrent()!.GetTemplate().Name);
    }

    [Fact]
    public void ATemplateWhoseSceneIsNotInTheScenesTableIsReportedAndTheManagerRestsIdle()
    {
        Assert.True(GameSession.Levels.RequestUnload());
        RunUntilIdle();

        // The request is accepted because the template is a real one. The missing scene is found
        // during the same call, so the manager is idle again without a frame being run.
        Assert.True(GameSession.Levels.RequestLoadTemplate(Template("shop_9", "shop_9_scene")));

        Assert.IsType<IdleLevelState>(GameSession.Levels.CurrentState);
        Assert.Equal(["Can't find scene data shop_9_scene for LevelTemplate shop_9"], _session.TakeErrors());
    }

    [Fact]
    public void ASceneOfATypeWithoutALocationManagerStillPlaysSavesAndAnnouncesPlay()
    {
        Assert.True(GameSession.Levels.RequestLoadTemplate(Template("startup", "StartupScene")));
        _session.RunFrames(2);

        var playing = Assert.IsType<PlayingLevelState>(GameSession.Levels.CurrentState);
        // Without a manager for the scene type, the shared null object takes its place, so play
        // goes on and is announced while the problem is logged as an error.
        Assert.Same(NullLocationLevelManager.Instance, playing.LocationLevelManager);
        Assert.Equal(["SceneLoading", "StartupScene", "play_state_entered"], _events);
        Assert.Equal(["Unexpected scene type (EmptyScene) for creating level manager!"], _session.TakeErrors());
    }

    [Fact]
    public void UnloadingWithoutACurrentTemplateIsReportedAndGoesIdleAtOnce()
    {
        // Takes the template away while the playing state is still active, a mismatch the unload
        // has to cope with. It accepts the request, logs an error and goes idle without a frame.
        GameSession.Levels.Context.CurrentTemplate = LevelTemplate.Null;

        Assert.True(GameSession.Levels.RequestUnload());

        Assert.IsType<IdleLevelState>(GameSession.Levels.CurrentState);
        Assert.Equal(["Attempt to unload empty level!"], _session.TakeErrors());
        Assert.Null(GameSession.Levels.GetState<UnregisteredLevelState>());
        Assert.Contains(
            $"Warning! Attempt to get unregistered item state type: {typeof(UnregisteredLevelState).FullName}",
            _session.Recorder.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// Exists just as a type that the manager has no state for, so `GetState` returns null and logs
    /// a warning.
    /// </summary>
    private sealed class UnregisteredLevelState(LevelStateContext context) : LevelState(context);
}
