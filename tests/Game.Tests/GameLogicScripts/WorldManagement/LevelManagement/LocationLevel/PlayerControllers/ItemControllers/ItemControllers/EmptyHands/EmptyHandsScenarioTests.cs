/*
 * Tests what the player can do with nothing in hand: holding the action on rubbish or movable
 * furniture, and tapping rubbish on the screen. Place puts a small collider entity in the test
 * arena, frames run so that the aim finds it, and Press or a ScreenTapCommand starts the action. A
 * press moves the controller from its idle state to the hold state, which finishes after a time
 * that depends on the target, or is cancelled when the aim leaves it. TestFurniture stands in for
 * real furniture and counts its pick-ups.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>Empty hands in the running game: rubbish and furniture under the crosshair, holds and taps.</summary>
public sealed class EmptyHandsScenarioTests : IDisposable
{
    /// <summary>
    /// Targets are placed relative to this point: two units along X puts them under the crosshair,
    /// while a lower, sideways offset keeps them off it but still on screen.
    /// </summary>
    private static readonly Vector3 Eye = TestBlocks.ArenaCenter + new Vector3(0f, 1.65f, 0f);

    private readonly GameSession _session = new();

    public EmptyHandsScenarioTests()
    {
        _session.StartPlaying();
        TestBlocks.MovePlayerToArena(_session);
    }

    public void Dispose() => _session.Dispose();

    private static EmptyHandsItemController Hands =>
        ThePlayer.Logic<PlayerItemEquipmentLogicComponent>().Data.EmptyHandsManager.GetController();

    private static PlayerActionType Offered => ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType();

    // An entity on a small box that the rays can meet, carrying one logic component of the test's choice (rubbish with its data).
    private static (EntityController Entity, T Logic) Place<T>(Vector3 center) where T : EntityLogicComponent, new()
    {
        var root = new GameObject("test_" + typeof(T).Name);
        root.Transform.Position = center;
        root.Transform.LocalScale = new Vector3(0.4f);
        root.AddComponent<BoxCollider>();
        var entity = root.AddComponent<EntityController>();
        // Rubbish gets its data component before the logic and before Initialize runs, so it is
        // there when the entity is set up.
        if (typeof(T) == typeof(GarbageLogicComponent))
        {
            root.AddComponent<GarbageDataComponent>();
        }

        var logic = root.AddComponent<T>();
        entity.Initialize(null, LevelEntitiesManager.GetInstance()!);
        // Pushes the new position and scale into the physics world, otherwise rays could miss the
        // box until the next sync.
        Physics.SyncTransforms();
        return (entity, logic);
    }

    private void Press()
    {
        // The release follows the press at once, yet the hold state is entered and runs on, so
        // later waits measure the hold without a button kept down.
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        _session.RunFrames(1);
    }

    private static Vector2 TapPointOf(Vector3 world)
    {
        var screen = ThePlayer.Camera.GetMainCamera()!.WorldToScreenPoint(world);
        // The camera and the tap command count Y from opposite edges of the screen, so it is
        // flipped: with a height of 1000, a camera Y of 300 becomes a tap Y of 700.
        return new Vector2(screen.X, Screen.Height - screen.Y);
    }

    [Fact]
    public void RubbishUnderTheCrosshairGoesAfterAFifthOfASecondsHold()
    {
        var (garbage, _) = Place<GarbageLogicComponent>(Eye + new Vector3(2f, 0f, 0f));
        _session.RunFrames(2);
        Assert.Equal(PlayerActionType.TakeGarbage, Offered);

        Press();
        Assert.IsType<EmptyHandsHoldActionState>(Hands.CurrentState);
        _session.RunSeconds(0.1f);
        // At about 0.1 seconds the rubbish must not even be marked for removal.
        Assert.False(garbage.IsDestroyRequested || garbage.IsDestroyed);

        // Brings the total to about 0.25 seconds, just past the fifth of a second needed.
        _session.RunSeconds(0.15f);
        Assert.True(garbage.IsDestroyed);
        Assert.IsType<EmptyHandsIdleState>(Hands.CurrentState);
        Assert.Equal(PlayerActionType.None, Offered);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void MovableFurnitureIsPickedUpAfterThreeQuartersOfASecondAndFixedFurnitureOffersNothing(bool canMove, int pickUps)
    {
        var (_, furniture) = Place<TestFurniture>(Eye + new Vector3(2f, 0f, 0f));
        // Set after Place but before frames run, so the offered action is worked out from this
        // value.
        furniture.Movable = canMove;
        _session.RunFrames(2);
        Assert.Equal(canMove ? PlayerActionType.MoveFurniture : PlayerActionType.None, Offered);

        Press();
        // The two waits stand on either side of the 0.75 second limit: nothing at 0.6, and one
        // pick-up by 0.8 if the piece can move.
        _session.RunSeconds(0.6f);
        Assert.Equal(0, furniture.PickUps);
        _session.RunSeconds(0.2f);
        Assert.Equal(pickUps, furniture.PickUps);
        Assert.IsType<EmptyHandsIdleState>(Hands.CurrentState);
    }

    [Fact]
    public void LookingAwayDuringAHoldCancelsIt()
    {
        var (_, furniture) = Place<TestFurniture>(Eye + new Vector3(2f, 0f, 0f));
        _session.RunFrames(2);
        Press();
        _session.RunSeconds(0.3f);

        // Turns the view away with the hold at about 0.3 of 0.75 seconds. The full second that
        // follows would complete it if it were merely paused or ignored the aim.
        ThePlayer.Movement.SetViewAngles(-90f, 0f);
        _session.RunSeconds(1f);
        Assert.IsType<EmptyHandsIdleState>(Hands.CurrentState);
        Assert.Equal(0, furniture.PickUps);
    }

    /// <summary>
    /// With nothing at the crosshair the tapped rubbish goes. Rubbish at the crosshair is collected
    /// in its place, and a usable object there leaves the tapped piece alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ATapOnRubbishCollectsItUnlessTheCrosshairClaimsTheTap(bool rubbishAtCrosshair, bool usableAtCrosshair, bool tappedGoes)
    {
        var (tapped, _) = Place<GarbageLogicComponent>(Eye + new Vector3(2f, -0.6f, 0.8f));
        EntityController? aimed = null;
        if (rubbishAtCrosshair)
        {
            aimed = Place<GarbageLogicComponent>(Eye + new Vector3(2f, 0f, 0f)).Entity;
        }
        else if (usableAtCrosshair)
        {
            // The InteractionPoint is what makes the box usable, and so lets it claim the tap.
            Place<TestFurniture>(Eye + new Vector3(2f, 0f, 0f)).Entity.GameObject.AddComponent<InteractionPoint>();
        }

        _session.RunFrames(2);
        ActionCommands.Fire<ScreenTapCommand>(TapPointOf(tapped.CachedTransform.Position));
        // Longer than the 0.2 seconds that collecting takes, so a piece still present was truly
        // left alone.
        _session.RunSeconds(0.3f);

        Assert.Equal(tappedGoes, tapped.IsDestroyed);
        // When no second piece of rubbish was placed, aimed is null and counts as not destroyed,
        // which matches the expected false.
        Assert.Equal(rubbishAtCrosshair, aimed?.IsDestroyed ?? false);
        Assert.IsType<EmptyHandsIdleState>(Hands.CurrentState);
    }

    [Fact]
    public void ATapOnNothingOrOnAPlainObjectCollectsNothing()
    {
        var (box, _) = Place<TestFurniture>(Eye + new Vector3(2f, -0.6f, 0.8f));
        _session.RunFrames(2);

        ActionCommands.Fire<ScreenTapCommand>(TapPointOf(box.CachedTransform.Position));
        // The first tap lands on a box that is not rubbish, the second near a corner of the
        // screen. Neither may start a hold, so the state is checked straight away.
        ActionCommands.Fire<ScreenTapCommand>(new Vector2(5f, 5f));
        Assert.IsType<EmptyHandsIdleState>(Hands.CurrentState);
    }

    private sealed class TestFurniture : EntityLogicComponent, IMovableFurniture
    {
        public bool Movable { get; set; } = true;

        public int PickUps { get; private set; }

        public bool CanMove() => Movable;

        public bool TryPickUp(EntityController player)
        {
            // Counts successful pick-ups only, so a refused attempt on a fixed piece leaves the
            // count at 0.
            PickUps += Movable ? 1 : 0;
            return Movable;
        }
    }
}
