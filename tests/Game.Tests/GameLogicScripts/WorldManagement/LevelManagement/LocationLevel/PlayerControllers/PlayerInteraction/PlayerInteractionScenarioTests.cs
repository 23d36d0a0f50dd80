/*
 * Places switches and plain boxes before the player, lets the interaction component look for a
 * target, and checks the usable state, the HUD hint, the announced changes and the uses that reach
 * the switch. The constructor stops the search that the empty hands begin, so each test places its
 * objects and then calls StartCheckingUseObject itself. PlaceSwitch builds a small entity whose
 * TestSwitch answers the component's questions and stores each use it is sent. A use travels from
 * a tap, the touch button or the E key to the current look target.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

/// <summary>Looking at things and using them: what the look ray finds, what the HUD is told, and when a use reaches the object.</summary>
public sealed class PlayerInteractionScenarioTests : IDisposable
{
    private static readonly Vector3 Eye = TestBlocks.ArenaCenter + new Vector3(0f, 1.65f, 0f);

    private readonly GameSession _session = new();
    private readonly EventRecorder _events = new();

    public PlayerInteractionScenarioTests()
    {
        _session.StartPlaying();
        // The empty hands look for usable things from the start; each test starts the looking itself.
        Interaction.StopCheckingUseObject();
        // Recording begins after the search is stopped, so the first change heard comes from the
        // test's own search.
        _events.Record(PlayerConstants.CanUseStateChangedEvent);
    }

    public void Dispose()
    {
        _events.Dispose();
        _session.Dispose();
    }

    private static PlayerInteractionLogicComponent Interaction => ThePlayer.Logic<PlayerInteractionLogicComponent>();

    /// <summary>
    /// Reads the text that the HUD shows, which checks the whole path from the look target to the
    /// panel.
    /// </summary>
    private string UseHint => _session.Game.GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName)!.GetHintView()!.InteractionHint;

    /// <summary>
    /// Returns the changes since the last call and empties the recorder, so each step of a test
    /// compares only its own changes.
    /// </summary>
    private List<bool> TakeCanUse()
    {
        var changes = _events.Payloads(PlayerConstants.CanUseStateChangedEvent).ToList();
        _events.Clear();
        return changes;
    }

    // An entity with one interaction handler, on a small box that the look ray can meet.
    private static TestSwitch PlaceSwitch(Vector3 center, bool longRay = false)
    {
        var root = new GameObject("test_switch");
        root.Transform.Position = center;
        var entity = root.AddComponent<EntityController>();
        // The handler is attached before the entity is initialized, so that it is already in place
        // when the entity is set up.
        var handler = root.AddComponent<TestSwitch>();
        entity.Initialize(null, LevelEntitiesManager.GetInstance()!);

        var box = new GameObject("test_switch_box");
        // Without keeping its world pose, the box sits at the root's position, so it is centred on
        // the given point.
        box.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The collider becomes a cube with 0.4 m sides, so the look ray meets it 0.2 m before its
        // centre.
        box.Transform.LocalScale = new Vector3(0.4f);
        box.AddComponent<BoxCollider>();
        // Ties the box that the ray hits to the entity that answers, under the link id that
        // TestSwitch checks.
        box.AddComponent<InteractionPoint>().SetTarget(entity, TestSwitch.LinkId);
        if (longRay)
        {
            box.AddComponent<LongRaycastPoint>();
        }

        // Brings the new poses into the physics world at once, because tests start looking before
        // any frame has run.
        Physics.SyncTransforms();
        return handler;
    }

    /// <summary>
    /// Distances are to the centre of the box, and its face is 0.2 m nearer. The normal reach
    /// therefore ends between 1.8 m and 2.8 m, and the long one between 8.3 m and 9.3 m.
    /// </summary>
    [Theory]
    [InlineData(2f, false, true)]
    [InlineData(3f, false, false)]
    [InlineData(3f, true, true)]
    [InlineData(8.5f, true, true)]
    [InlineData(9.5f, true, false)]
    public void ATargetBeyondArmsLengthIsUsableOnlyWithALongRayMarker(float distance, bool longRay, bool usable)
    {
        TestBlocks.MovePlayerToArena(_session);
        PlaceSwitch(Eye + new Vector3(distance, 0f, 0f), longRay);
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);

        Assert.Equal(usable, Interaction.CanUseLookTarget());
        Assert.Equal(usable ? TestSwitch.Hint : string.Empty, UseHint);
        // The starting state is not announced: a target out of reach gives no event at all, not a
        // false one.
        Assert.Equal(usable ? [true] : [], TakeCanUse());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnythingOnTheInteractionLayersInFrontHidesTheTargetBehindIt(bool blocker, bool trigger)
    {
        TestBlocks.MovePlayerToArena(_session);
        PlaceSwitch(Eye + new Vector3(2f, 0f, 0f));
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Assert.True(Interaction.CanUseLookTarget());

        // The first row places nothing and shows that the target stays usable and is not announced
        // again. The other two place a solid box or a trigger at 1 m, and either one hides the
        // switch at 2 m.
        if (blocker || trigger)
        {
            TestBlocks.Place(Eye + new Vector3(1f, 0f, 0f), new Vector3(0.1f, 1f, 1f), layer: 6, trigger: trigger);
        }

        // The search is already running, so frames have to pass before it notices the new box.
        _session.RunFrames(2);
        var blocked = blocker || trigger;
        Assert.Equal(!blocked, Interaction.CanUseLookTarget());
        Assert.Equal(blocked ? string.Empty : TestSwitch.Hint, UseHint);
        Assert.Equal(blocked ? [true, false] : [true], TakeCanUse());
    }

    [Theory]
    [InlineData(InteractionType.ByButton, false, true)]
    [InlineData(InteractionType.ByScreen, true, true)]
    [InlineData(InteractionType.ByButton | InteractionType.ByScreen, true, true)]
    public void ATapUsesOnlyTargetsThatTakeTapsWhileTheUseButtonUsesAllOnItsRelease(InteractionType type, bool tapUses, bool buttonUses)
    {
        TestBlocks.MovePlayerToArena(_session);
        var target = PlaceSwitch(Eye + new Vector3(2f, 0f, 0f));
        target.Type = type;
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        var input = _session.Game.GetInputManager();

        input.GetTouchSticks().Tap(new Vector2(640f, 360f));
        // The tap has its effect at once and without the button; a target that takes only the
        // button stays unused.
        Assert.Equal(tapUses ? 1 : 0, target.Uses.Count);

        input.GetTouchButtons().PressButton(TouchButtonType.Use, true);
        // Pressing the button adds no use; the count goes up only when it is released.
        Assert.Equal(tapUses ? 1 : 0, target.Uses.Count);
        input.GetTouchButtons().PressButton(TouchButtonType.Use, false);
        Assert.Equal((tapUses ? 1 : 0) + (buttonUses ? 1 : 0), target.Uses.Count);

        // The button's release has added a use in each row, so the list is not empty and its last
        // entry is that use.
        var use = target.Uses[^1];
        Assert.Same(ThePlayer.Entity, use.PlayerEntity);
        Assert.Equal(TestSwitch.LinkId, use.LinkId);
        // The near face of the 0.4 m box centred at 2 m is at 1.8 m.
        Assert.Equal(Eye.X + 1.8f, use.HitPoint.X, 3);
    }

    [Fact]
    public void TheHudHearsOfEachNewTargetOnceAndOfLosingItWhenCheckingStops()
    {
        // The tests take yaw 90 as positive X, 0 as positive Z and -90 as negative X. Two switches
        // and one plain box stand in those directions.
        TestBlocks.MovePlayerToArena(_session);
        PlaceSwitch(Eye + new Vector3(2f, 0f, 0f));
        PlaceSwitch(Eye + new Vector3(0f, 0f, 2f));
        TestBlocks.Place(Eye + new Vector3(-2f, 0f, 0f), new Vector3(0.4f, 0.4f, 0.4f));

        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _session.RunFrames(10);
        Assert.Equal([true], TakeCanUse());

        ThePlayer.Movement.SetViewAngles(0f, 0f);
        _session.RunFrames(10);
        // Turning from one switch straight to the other announces true again, although the answer
        // has not changed. The event marks a new target, not only a new state.
        Assert.Equal([true], TakeCanUse());

        // A plain box is a target too: it takes the use away.
        ThePlayer.Movement.SetViewAngles(-90f, 0f);
        _session.RunFrames(10);
        Assert.Equal([false], TakeCanUse());
        Assert.Equal(string.Empty, UseHint);

        ThePlayer.Movement.SetViewAngles(90f, 0f);
        _session.RunFrames(1);
        Interaction.StopCheckingUseObject();
        // The first change is the switch found again after turning back; the second comes from
        // stopping while it is in view.
        Assert.Equal([true, false], TakeCanUse());
        Assert.Equal((false, string.Empty), (Interaction.CanUseLookTarget(), UseHint));
        // Stopping also removes the listener for the use command, so a later press of the use key
        // reaches nobody here.
        Assert.Empty(ActionCommands.GetCatchers<UseCommand>());
    }

    [Fact]
    public void WithACategoryFilterOnlyTargetsOfThatCategoryCanBeUsedAndAChangedAnswerWaitsForARefresh()
    {
        TestBlocks.MovePlayerToArena(_session);
        var target = PlaceSwitch(Eye + new Vector3(2f, 0f, 0f));
        // The switch has no category set yet, so the filter for doors and windows turns it down.
        Interaction.StartCheckingUseObject(InteractionCategory.Door | InteractionCategory.Window);
        Assert.False(Interaction.CanUseLookTarget());

        target.Category = InteractionCategory.Window;
        // The target is asked when it comes into view and not again in each frame, so the new
        // category goes unnoticed for five frames. An object whose answers change needs a call to
        // RefreshLookTarget.
        _session.RunFrames(5);
        Assert.False(Interaction.CanUseLookTarget());
        Interaction.RefreshLookTarget();
        Assert.True(Interaction.CanUseLookTarget());
    }

    [Fact]
    public void ThePlayerWalksUpToASwitchInTheShopAndUsesItWithE()
    {
        var target = PlaceSwitch(new Vector3(-28.2f, 1.65f, -5f));
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        // The switch starts out of reach, so the walk is really needed.
        Assert.False(Interaction.CanUseLookTarget());

        GameSession.Keyboard.Press(Key.W);
        // Walks one frame at a time and stops as soon as the switch is usable. The limit of 120
        // frames turns a blocked path into a failure that gives the player's position, instead of
        // an endless loop.
        for (var frame = 0; !Interaction.CanUseLookTarget(); frame++)
        {
            Assert.True(frame < 120, $"the switch never came within reach: the player is at {ThePlayer.Movement.GetBodyPosition()}");
            _session.RunFrames(1);
        }

        GameSession.Keyboard.Release(Key.W);
        // Gives the player time to come to rest, and the hint still has to be shown afterwards.
        _session.RunFrames(10);
        Assert.Equal(TestSwitch.Hint, UseHint);

        GameSession.Keyboard.Press(Key.E);
        _session.RunFrames(1);
        Assert.Empty(target.Uses);
        GameSession.Keyboard.Release(Key.E);
        _session.RunFrames(1);

        var use = Assert.Single(target.Uses);
        Assert.Same(ThePlayer.Entity, use.PlayerEntity);
        // The face towards the player is 0.2 m before the centre at -28.2, which gives -28.4.
        Assert.Equal(-28.4f, use.HitPoint.X, 2);
    }

    private sealed class TestSwitch : EntityLogicComponent, IInteractionHandler
    {
        public const string LinkId = "test_switch";
        public const string Hint = "Switch on";

        public List<PlayerInteractionData> Uses { get; } = [];

        /// <summary>
        /// Tests change this to limit how the switch may be used; the default allows each way that
        /// AllInteraction covers.
        /// </summary>
        public InteractionType Type { get; set; } = InteractionAnswers.AllInteraction;

        public InteractionCategory Category { get; set; }

        /// <summary>
        /// A use arrives as a message to the entity, and its data goes straight into the list that
        /// the tests read.
        /// </summary>
        public override void OnInitialize() => SubscribeMessage(PlayerConstants.StartInteractionMessage, Uses.Add);

        /// <summary>
        /// Answers only for the link id that PlaceSwitch gives the box, so a wrong id passed by the
        /// component would make the switch unusable.
        /// </summary>
        public bool IsInteractable(string linkId) => linkId == LinkId;

        public string GetInteractionHint(string linkId) => Hint;

        public InteractionType GetInteractionType(string linkId) => Type;

        public InteractionCategory GetInteractionCategory(string linkId) => Category;
    }
}
