/*
 * Checks how entities choose their level of detail from the distance to the nearest viewer, and
 * how messages pin, pause, resume or switch off that choice. A typical test places its entities,
 * calls Build and only then Heard, because listeners subscribed before the build are lost. It then
 * moves the player, ticks the manager or raises messages, and compares the announced levels with
 * an expected list. The scene, the log sinks and the current manager are static state, which the
 * constructor and Dispose prepare and clear.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>Distance levels, pinned and paused levels and the manual component, on pre-placed entities of a built level.</summary>
public sealed class LevelOfDetailTests : IDisposable
{
    /// <summary>
    /// Much shorter than the refresh period, yet enough to get a starting level, because the first
    /// tick of a new manager refreshes at once.
    /// </summary>
    private const float Frame = 1 / 60f;

    private readonly LogRecorder _log = new();
    private readonly Transform _player;

    public LevelOfDetailTests()
    {
        // Must come before the player is created, so that the player belongs to the fresh scene.
        SceneObjects.Reset();
        Log.AddSink(_log);
        _player = new GameObject("player").Transform;
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        // Clears the static instance so that the manager of one test is not carried into the next.
        LevelEntitiesManager.SetInstance(null);
        SceneObjects.Reset();
    }

    [Fact]
    public void TheNearestViewerPicksTheLevelByBandTenTimesASecond()
    {
        var shelf = LodEntity("shelf", [5, 15, 30]);
        var manager = Build();
        var heard = Heard(shelf);
        var far = new GameObject("far viewer").Transform;
        far.Position = new Vector3(100, 0, 0);
        // At distance 100 this viewer alone would leave the shelf Disabled, so the levels below
        // show that the nearest viewer counts and not the first one added.
        manager.LodManager.AddViewer(far);
        manager.LodManager.AddViewer(_player);

        // The bounds themselves are tried: 5 and 30 still belong to the nearer band, while 30.5 is
        // past the last one. The closing move from 5 to 0 stays inside Lod0.
        var cases = new (float Distance, EntityLodState Expected)[]
        {
            (10, EntityLodState.Lod1),
            (30, EntityLodState.Lod2),
            (30.5f, EntityLodState.Disabled),
            (5, EntityLodState.Lod0),
            (0, EntityLodState.Lod0),
        };
        foreach (var (distance, expected) in cases)
        {
            _player.Position = new Vector3(0, 0, distance);
            manager.Tick(EntityLodManager.RefreshPeriod);
            Assert.Equal(expected, shelf.GetLogicComponent<LodLogicComponent>()!.GetLodState());
        }

        // Five moves give four announcements, because the last one did not change the level.
        Assert.Equal(["Lod1", "Lod2", "Disabled", "Lod0"], heard);

        // Between refreshes a change of distance goes unseen.
        _player.Position = new Vector3(0, 0, 20);
        // 0.06 s is short of the period. The next 0.05 s brings the sum to 0.11 s, past a tenth of
        // a second, and distance 20 is then read as Lod2.
        manager.Tick(0.06f);
        Assert.Equal(EntityLodState.Lod0, shelf.GetLogicComponent<LodLogicComponent>()!.GetLodState());
        manager.Tick(0.05f);
        Assert.Equal(EntityLodState.Lod2, shelf.GetLogicComponent<LodLogicComponent>()!.GetLodState());
    }

    [Fact]
    public void APinnedLevelHoldsUntilUpdatesResumeAndAForcedRefreshAtTheSameDistanceChangesNothing()
    {
        var shelf = LodEntity("shelf", [5, 15, 30]);
        var manager = Build();
        var heard = Heard(shelf);
        manager.LodManager.AddViewer(_player);
        _player.Position = new Vector3(0, 0, 50);
        // At 50 the shelf is past its last bound and keeps the Disabled it started with. Nothing
        // is announced, so Lod0 is the first entry heard.
        manager.Tick(Frame);

        // Setting a level by message also takes the shelf out of the refreshed participants, so
        // moving to 80, which would mean Disabled, has no effect.
        shelf.RaiseMessage(LodMessages.SetLodState, EntityLodState.Lod0);
        _player.Position = new Vector3(0, 0, 80);
        manager.Tick(EntityLodManager.RefreshPeriod);
        Assert.Equal(["Lod0"], heard);
        Assert.Empty(manager.LodManager.Participants);

        _player.Position = new Vector3(0, 0, 20);
        // Resuming measures the distance right away, with no tick in between: 20 lies between 15
        // and 30, which gives Lod2.
        shelf.RaiseMessage(LodMessages.ResumeUpdateLod);
        Assert.Equal(["Lod0", "Lod2"], heard);

        shelf.RaiseMessage(LodMessages.ForceUpdateLodState);
        manager.Tick(EntityLodManager.RefreshPeriod);
        Assert.Equal(["Lod0", "Lod2"], heard);
    }

    [Fact]
    public void SwitchingTheComponentOffAndOnTakesTheDistanceLevelWhenUpdatingAndTheRememberedOneWhenPaused()
    {
        var shelf = LodEntity("shelf", [5, 15, 30]);
        var manager = Build();
        var heard = Heard(shelf);
        manager.LodManager.AddViewer(_player);
        _player.Position = new Vector3(0, 0, 3);
        manager.Tick(Frame);

        shelf.RaiseMessage(LodMessages.DisableComponent);
        Assert.Empty(manager.LodManager.Participants);
        _player.Position = new Vector3(0, 0, 10);
        // Switching on also picks the level without a tick. Distance 10 gives Lod1, not the Lod0
        // held before, and the shelf takes part in refreshes again.
        shelf.RaiseMessage(LodMessages.EnableComponent);
        Assert.Equal(["Lod0", "Disabled", "Lod1"], heard);
        Assert.Single(manager.LodManager.Participants);

        shelf.RaiseMessage(LodMessages.PauseUpdateLod);
        shelf.RaiseMessage(LodMessages.DisableComponent);
        // While the component is off a set level is only remembered. It is announced when the
        // component comes back on, although distance 1 would mean Lod0.
        shelf.RaiseMessage(LodMessages.SetLodState, EntityLodState.Lod2);
        _player.Position = new Vector3(0, 0, 1);
        shelf.RaiseMessage(LodMessages.EnableComponent);
        Assert.Equal(["Lod0", "Disabled", "Lod1", "Disabled", "Lod2"], heard);
    }

    [Fact]
    public void ResumingUpdatesWhileSwitchedOffWaitsForTheComponentToBeSwitchedOnAgain()
    {
        var shelf = LodEntity("shelf", [5, 15, 30]);
        var manager = Build();
        var heard = Heard(shelf);
        manager.LodManager.AddViewer(_player);
        _player.Position = new Vector3(0, 0, 3);
        manager.Tick(Frame);

        shelf.RaiseMessage(LodMessages.SetLodState, EntityLodState.Lod2);
        shelf.RaiseMessage(LodMessages.DisableComponent);
        // Resuming here only cancels the pin. The shelf must neither announce a level nor rejoin
        // the participants while it is off.
        shelf.RaiseMessage(LodMessages.ResumeUpdateLod);
        manager.Tick(EntityLodManager.RefreshPeriod);
        Assert.Equal(["Lod0", "Lod2", "Disabled"], heard);
        Assert.Empty(manager.LodManager.Participants);

        _player.Position = new Vector3(0, 0, 10);
        // Because updates were resumed, distance 10 decides and gives Lod1; the pinned Lod2 is
        // forgotten.
        shelf.RaiseMessage(LodMessages.EnableComponent);
        Assert.Equal(["Lod0", "Lod2", "Disabled", "Lod1"], heard);
        Assert.Single(manager.LodManager.Participants);
    }

    [Fact]
    public void AnEntityWithoutLevelsStaysOffAndTheOthersRefreshAsBefore()
    {
        var empty = LodEntity("shelf_without_levels", []);
        var shelf = LodEntity("shelf", [5]);
        var manager = Build();
        var (emptyHeard, heard) = (Heard(empty), Heard(shelf));
        manager.LodManager.AddViewer(_player);

        manager.Tick(Frame);

        Assert.Empty(emptyHeard);
        Assert.Equal(["Lod0"], heard);
        // The missing levels are reported once as an error, and the entity itself stays enabled;
        // only its level choice is out of play.
        Assert.Equal(["No LOD states in LodDataComponent on shelf_without_levels"], _log.Messages(LogLevel.Error));
        Assert.False(empty.IsDisabled);
    }

    [Fact]
    public void AParticipantLeavingDuringARefreshIsSkippedWithoutShiftingTheOthers()
    {
        var first = LodEntity("first", [5]);
        var second = LodEntity("second", [5]);
        var third = LodEntity("third", [5]);
        var manager = Build();
        var (firstHeard, secondHeard, thirdHeard) = (Heard(first), Heard(second), Heard(third));
        manager.LodManager.AddViewer(_player);

        // The last restored registers last and is refreshed first: here the first entity of the scene, which
        // pauses the second before the walk reaches it.
        first.SubscribeMessage(LodMessages.LodStateChanged, _ => second.RaiseMessage(LodMessages.PauseUpdateLod));
        manager.Tick(Frame);

        Assert.Equal(["Lod0"], firstHeard);
        // The third entity comes after the one that left, so hearing its level shows that the walk
        // did not lose its place.
        Assert.Equal(["Lod0"], thirdHeard);
        Assert.Empty(secondHeard);
        // Once the refresh is over, the participants are just the first and third, with no empty
        // slot left behind.
        Assert.Equal(2, manager.LodManager.Participants.Count);
        Assert.DoesNotContain(null, manager.LodManager.Participants);
    }

    [Fact]
    public void TheManualComponentStartsAtItsSetLevelAndRemembersItWhileSwitchedOff()
    {
        var sign = NewEntity("sign", new ManualLodDataComponent { CurrentLodState = EntityLodState.Lod1 }, new ManualLodLogicComponent());
        sign.UniqueId = "sign";
        sign.EmptyTemplate = true;
        var manager = Build();
        // Lod1 was in place before this subscription or set without a message, so it is missing
        // from the list checked below.
        var heard = Heard(sign);
        var manual = sign.GetLogicComponent<ManualLodLogicComponent>()!;
        manager.LodManager.AddViewer(_player);
        manager.Tick(Frame);
        Assert.Equal(EntityLodState.Lod1, manual.GetLodState());

        sign.RaiseMessage(LodMessages.DisableComponent);
        // Remembered while the component is off, so switching on announces Lod3 and not the
        // earlier Lod1.
        sign.RaiseMessage(LodMessages.SetLodState, EntityLodState.Lod3);
        sign.RaiseMessage(LodMessages.EnableComponent);

        Assert.Equal(["Disabled", "Lod3"], heard);
        // A manual level does not depend on distance, so the entity never joins the refreshed
        // participants even with a viewer present.
        Assert.Empty(manager.LodManager.Participants);
    }

    [Fact]
    public void TheViewComponentShowsOnlyTheGroupOfTheLevelAndSwitchesRenderersOnChangeOnly()
    {
        var near = new ProbeRenderer();
        var far = new ProbeRenderer();
        var gone = new ProbeRenderer();
        var view = new GameObject("shelf_view");
        view.AddComponent<EntityRootViewController>();
        var lodView = view.AddComponent<LodViewComponent>();
        new GameObject("near").AddComponent(near);
        new GameObject("far").AddComponent(far);
        var goneObject = new GameObject("gone");
        goneObject.AddComponent(gone);
        var nearGroup = new EntityLodGroup();
        nearGroup.SetRenderers([near, gone]);
        var farGroup = new EntityLodGroup();
        farGroup.SetRenderers([far]);
        lodView.SetLodGroups([nearGroup, farGroup]);
        // Destroyed after the groups were set, so the near group still refers to a dead renderer,
        // which must be left out of GetLodRenderers and not break the switching.
        SceneObjects.DestroyImmediate(goneObject);
        var shelf = LodEntity("shelf", [5, 15]);
        shelf.ViewPart = view.GetComponent<EntityRootViewController>();
        var manager = Build();
        manager.LodManager.AddViewer(_player);

        // Before the first tick no level is shown, so both renderers are off.
        Assert.False(near.Enabled || far.Enabled);
        Assert.Equal([near], lodView.GetLodRenderers(EntityLodState.Lod0));
        manager.Tick(Frame);
        Assert.Equal((true, false), (near.Enabled, far.Enabled));

        _player.Position = new Vector3(0, 0, 10);
        manager.Tick(EntityLodManager.RefreshPeriod);
        Assert.Equal((false, true), (near.Enabled, far.Enabled));

        // Asks for the level already shown. Hiding and showing the group again would raise the
        // count from 2 to 4.
        lodView.ShowLod(EntityLodState.Lod1);
        Assert.Equal(2, far.Switches);
        lodView.ShowLod(EntityLodState.Disabled);
        Assert.False(far.Enabled);
        // With two groups there is nothing for Lod5, and the answer is an empty list, not an
        // error.
        Assert.Empty(lodView.GetLodRenderers(EntityLodState.Lod5));
    }

    /// <summary>
    /// Builds the level without a save, from the entities already in the scene, so they must be
    /// created before this call.
    /// </summary>
    private static LevelEntitiesManager Build() => LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));

    /// <summary>
    /// Each distance is the inclusive upper bound of one level: [5, 15, 30] gives Lod0 up to 5,
    /// Lod1 up to 15, Lod2 up to 30 and Disabled beyond. An empty array makes an entity without
    /// levels.
    /// </summary>
    private static EntityController LodEntity(string name, float[] distances)
    {
        var entity = NewEntity(name, new LodDataComponent { LodDistances = [.. distances] }, new LodLogicComponent());
        entity.UniqueId = name;
        entity.EmptyTemplate = true;
        return entity;
    }

    /// <summary>The levels the entity announces from now on; the entity's messages start anew when the level is built.</summary>
    private static List<string> Heard(EntityController entity)
    {
        var heard = new List<string>();
        entity.SubscribeMessage(LodMessages.LodStateChanged, state => heard.Add(state.ToString()));
        return heard;
    }

    /// <summary>
    /// Counts switches in both directions, so a needless off and on shows up even when the final
    /// state is right.
    /// </summary>
    private sealed class ProbeRenderer : Component
    {
        public int Switches { get; private set; }

        protected override void OnEnabled() => Switches++;

        protected override void OnDisabled() => Switches++;
    }
}
