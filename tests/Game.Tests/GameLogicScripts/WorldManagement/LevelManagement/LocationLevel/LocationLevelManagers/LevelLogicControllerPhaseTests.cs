/*
 * Traces the order in which a location calls its controllers, and what the game looks like in each
 * phase. The constructor starts a real game and unloads the shop, so that a ProbeLocation can be
 * driven by hand through Initialize, Tick and Dispose. Its Recorder controllers write to one
 * shared trace, while Failing records and then throws during initialisation. The test compares the
 * full trace and the logged errors, so moving, adding or dropping a phase in the location's start
 * or end shows up as a changed line.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The phases a location drives its controllers through, traced by recording controllers in a running game.</summary>
public sealed class LevelLogicControllerPhaseTests : IDisposable
{
    private readonly GameSession _session = new();
    /// <summary>
    /// Shared by all the controllers, which makes the order between them visible and not just the
    /// order within each.
    /// </summary>
    private readonly List<string> _trace = [];

    public LevelLogicControllerPhaseTests()
    {
        _session.Start();
        _session.RunUntilPlaying();

        // The probe location runs on its own, as the shop would, once the shop has gone.
        Assert.True(WorldManager.GetInstance().GetLevelManager().RequestUnload());
        // RequestUnload only starts the unloading; frames must run until the level manager is idle
        // before another location can take over.
        _session.RunFramesUntil(() => WorldManager.GetInstance().GetLevelManager().CurrentState is IdleLevelState, "the unload");
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void EachPhaseRunsOverAllControllersInOrderAndAControllerFailingToInitialiseIsLoggedAndKept()
    {
        // The failing controller stands in the middle, so the lines of the third show that the
        // others go on, and its own later lines that it is kept.
        var location = new ProbeLocation(new Recorder("first", _trace), new Failing("second", _trace), new Recorder("third", _trace));
        var loader = _session.Game.GetUiManager();
        // The loader is shown by hand, as no level load is running here. The trace then shows it
        // still up at OnEntitiesReady and gone by OnLevelStarted.
        loader.ShowLoader(new FinishedLoad(), animated: false);

        location.Initialize(ReferenceDataTables.LevelTemplates["apartment_1"]);
        location.Tick(0.1f);
        location.Dispose();

        Assert.Equal(
        [
            "first.init current entities=old", "second.init current entities=old", "third.init current entities=old",
            "first.ready entities=own loader=shown", "second.ready entities=own loader=shown", "third.ready entities=own loader=shown",
            "first.started loader=hidden", "second.started loader=hidden", "third.started loader=hidden",
            "first.tick", "second.tick", "third.tick",
            "first.save", "second.save", "third.save",
            "first.dispose", "second.dispose", "third.dispose",
        ],
            _trace);
        var errors = _session.TakeErrors();
        Assert.Equal("Can't initialize LevelLogicController with type=Failing", errors[0]);
        Assert.Contains("the second controller cannot start", errors[1]);
        Assert.Equal(2, errors.Count);
        // Disposing the location must also take it out of the current place and leave the empty
        // manager there.
        Assert.IsType<EmptyLocationLevelManager>(LocationLevelManager.GetCurrent());
    }

    private sealed class ProbeLocation(params LevelLogicController[] controllers) : LocationLevelManager(controllers)
    {
        /// <summary>
        /// Takes the scene's save and hands its entities model and root node to StartLocation,
        /// which leads to the ready and started lines in the trace.
        /// </summary>
        protected override void OnInitialize()
        {
            var context = new RealtyLevelSaveContext(TakeSceneSave());
            StartLocation(context, context.EntitiesModel, context.RootNode);
        }

        protected override void OnDispose() => LeaveLocation([]);
    }

    private class Recorder(string name, List<string> trace) : LevelLogicController
    {
        /// <summary>
        /// Kept from Initialize so that OnEntitiesReady can tell whether the entities manager has
        /// been replaced in between.
        /// </summary>
        private LevelEntitiesManager? _entitiesAtInit;

        protected string Name => name;

        public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
        {
            _entitiesAtInit = LevelEntitiesManager.GetInstance();
            var current = ReferenceEquals(LocationLevelManager.GetCurrent(), LocationLevelManager) ? "current" : "not current";
            trace.Add($"{name}.init {current} entities=old");
            // An exception thrown in Initialize is logged by the location, so a failure here would
            // surface in the test as an unexpected error entry.
            Assert.NotNull(_entitiesAtInit);
        }

        public override void OnEntitiesReady()
        {
            // The entities are the location's own only if the global manager is the location's and
            // differs from the one seen in Initialize.
            var own = ReferenceEquals(LevelEntitiesManager.GetInstance(), LocationLevelManager!.EntitiesManager) && !ReferenceEquals(_entitiesAtInit, LevelEntitiesManager.GetInstance());
            trace.Add($"{name}.ready entities={(own ? "own" : "other")} loader={LoaderState()}");
        }

        public override void OnLevelStarted() => trace.Add($"{name}.started loader={LoaderState()}");

        public override void Tick(float deltaTime) => trace.Add($"{name}.tick");

        public override void Save() => trace.Add($"{name}.save");

        public override void Dispose() => trace.Add($"{name}.dispose");

        private static string LoaderState() => UiManager.Instance!.Loader!.ProgressSource is null ? "hidden" : "shown";
    }

    private sealed class Failing(string name, List<string> trace) : Recorder(name, trace)
    {
        public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
        {
            // Recording comes before the throw, so the trace shows that the controller was
            // reached.
            base.Initialize(template, saveContext);
            throw new InvalidOperationException($"the {Name} controller cannot start");
        }
    }

    /// <summary>
    /// Reports a completed load from the start, so the loader has no progress to wait for.
    /// </summary>
    private sealed class FinishedLoad : LoadingProgressSource
    {
        public bool IsDone() => true;

        public float GetProgress() => 1f;
    }
}
