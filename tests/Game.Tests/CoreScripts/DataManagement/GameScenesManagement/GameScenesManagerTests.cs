/*
 * Checks how the game's scene manager loads a scene and announces it. LoadScene only starts an
 * operation; the scene's objects and the loaded event arrive in a later frame, which the tests
 * step through with RunFrames. The constructor starts a whole game session, lets its own first
 * load finish and then collects the payload of each further loaded event in _loaded. The event bus
 * and the content root are shared by the whole process, so Dispose has to set both back.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DataManagement.GameScenesManagement;

public sealed class GameScenesManagerTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly List<object?> _loaded = [];

    public GameScenesManagerTests()
    {
        _session.Start();

        // The world's own start location loads first; these loads come after it.
        _session.RunUntilPlaying();
        EventBus.Subscribe(this, ReferenceDataConstants.OnSceneLoadedEvent, payload => _loaded.Add(payload));
    }

    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        // One test points the content root at a temporary folder; clearing it here keeps later
        // tests from looking there.
        Engine.Resources.Resources.SetContentRoot(null);
        _session.Dispose();
    }

    [Fact]
    public void TheShopScenesLoadIsAnnouncedInALaterFrameWithTheTablesOwnRecord()
    {
        var scenes = _session.Game.GetSceneManager();
        var sceneName = ReferenceDataTables.LevelTemplates["shop_1"].Scene;

        scenes.LoadScene(sceneName, showLoader: true);

        // The operation is kept in a local because the manager drops its reference when the load
        // finishes, and its final state is checked after that.
        var operation = scenes.CurrentLoadingOperation!;
        Assert.Empty(_loaded);
        Assert.False(operation.IsDone());
        // The loading screen reads its progress from this very operation.
        Assert.Same(operation, _session.Game.GetUiManager().Loader!.ProgressSource);

        _session.RunFrames(1);

        // The payload must be the table's own record, not an equal copy.
        Assert.Same(ReferenceDataTables.Scenes[sceneName], Assert.Single(_loaded));
        Assert.True(operation.IsDone());
        Assert.Equal(1f, operation.GetProgress());
        Assert.Null(scenes.CurrentLoadingOperation);
        Assert.NotNull(SceneObjects.Find("tut_shop_sign"));
        Assert.NotNull(SceneObjects.Find("shop_sign"));

        scenes.LoadScene(ReferenceDataConstants.LoadingSceneName, showLoader: false);
        _session.RunFrames(1);

        // Index 1, because the shop's announcement is still the first entry.
        Assert.Same(ReferenceDataTables.Scenes["SceneLoading"], _loaded[1]);
        // The new scene replaces the shop's objects, while the GameManager object survives the
        // change.
        Assert.Null(SceneObjects.Find("tut_shop_sign"));
        Assert.NotNull(SceneObjects.Find(nameof(global::GameLogicScripts.GameManager)));
    }

    [Fact]
    public void TwoLoadsInARowEachAnnounceTheirOwnScene()
    {
        var scenes = _session.Game.GetSceneManager();
        scenes.LoadScene("shop_1_scene", showLoader: false);
        var first = scenes.CurrentLoadingOperation;
        // The second load starts before any frame has run. It becomes the current operation but
        // must not cancel the first, so both scenes are announced, in the order they were asked
        // for.
        scenes.LoadScene("apartment_1_scene", showLoader: false);

        Assert.NotSame(first, scenes.CurrentLoadingOperation);
        _session.RunFrames(2);

        Assert.Equal(["shop_1_scene", "apartment_1_scene"], _loaded.Cast<SceneData>().Select(s => s.SceneName));
        Assert.Equal(GameSceneType.RealtyLocation, ((SceneData)_loaded[1]!).SceneType);
    }

    [Fact]
    public void ASceneWithoutARecordIsReportedAndNotAnnounced()
    {
        var content = Directory.CreateTempSubdirectory("tt-scenes-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "Scenes"));
            // A scene file with one object and no entry in the scene table, so it can be loaded
            // but has no record to announce.
            File.WriteAllText(Path.Combine(content, "Scenes", "attic.json"), """{"objects": [{"name": "Dust"}]}""");
            Engine.Resources.Resources.SetContentRoot(content);

            _session.Game.GetSceneManager().LoadScene("attic", showLoader: false);
            _session.RunFrames(1);

            Assert.Empty(_loaded);
            // The scene itself is loaded in spite of the missing record; only the announcement is
            // left out, and an error is reported in its place.
            Assert.NotNull(SceneObjects.Find("Dust"));
            Assert.Equal(["ModelsData does not contain scene data of scene name: attic"], _session.TakeErrors());
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}
