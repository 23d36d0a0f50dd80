/*
 * Covers the hinged back door, which the player opens with E, and the sliding front entrance,
 * which opens by itself for whoever stands in it. The hinged tests place a door in the empty
 * opening, use it through UseFrom and read the leaf's angle with Swing once the animation has
 * ended. One of them restarts the game to see which part of the door's state is saved. The
 * entrance tests move the player or a customer in and out by teleport and let the clock run, as
 * opening and shutting depend on time.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A wooden door in the shop's free back opening, used by looking at its leaf and pressing E.</summary>
public sealed class DoorScenarioTests : IDisposable
{
    private const string Part = "hp_back_door";

    /// <summary>
    /// The prepare step starts recording notices while a session is being set up, so the restarted
    /// session has its own record to check.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-doors-", prepare: session => session.Events.Record(NotificationConstants.NewNotificationEvent));

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    /// <summary>
    /// Finds the door through its slot at each call, so it also works after a restart, when older
    /// references belong to the ended session. It throws if the slot is empty or its occupant is
    /// not a door.
    /// </summary>
    private static DoorLogicComponent BackDoor() =>
        ThePlacers.HousePartHost(Part).Slots[0].Occupant?.Entity.GetLogicComponent<DoorLogicComponent>()
        ?? throw new InvalidOperationException("The back opening has no door.");

    private static Transform Leaf(DoorLogicComponent door) =>
        door.Entity.ViewPart!.Transform.FindDeep("Leaf_1")!;

    /// <summary>Stands a metre and a half in front of (or behind) the door, looks at its leaf and presses and releases E.</summary>
    private static void UseFrom(GameSession session, DoorLogicComponent door, float side)
    {
        // A side of 1 stands the player on the door's forward side and -1 behind it. The look
        // target is 1.2 m above the door's origin, at the height of the leaf.
        var at = door.Entity.CachedTransform;
        ThePlayer.UseAt(session, at.Position + (at.Forward * 1.5f * side), at.Position + new Vector3(0f, 1.2f, 0f));
    }

    /// <summary>The leaf's turn about its up axis in degrees, from its closed pose.</summary>
    private static float Swing(Transform leaf)
    {
        // Turns the forward axis by the leaf's rotation and reads its heading: a quarter turn
        // carries (0, 0, 1) to (1, 0, 0), and atan2(1, 0) is 90 degrees. A closed leaf gives 0.
        var turned = Vector3.Transform(Vector3.UnitZ, leaf.LocalRotation);
        return MathF.Atan2(turned.X, turned.Z) * 180f / MathF.PI;
    }

    [Fact]
    public void UsingALeafSwingsItOpenAwayFromThePlayerAndUsingItAgainSwingsItShut()
    {
        var session = Boot();
        ThePlacers.Place("door_single_wood", ThePlacers.HousePartHost(Part), 0);
        var door = BackDoor();
        var leaf = Leaf(door);
        var changes = 0;
        door.Entity.SubscribeMessage(DoorConstants.DoorStateChangedMessage.Name, _ => changes++);

        // The sign of the swing depends on the player's side: +90 from the front and -90 from
        // behind, so the leaf moves away from them both times.
        foreach (var (side, swing) in new[] { (1f, 90f), (-1f, -90f) })
        {
            UseFrom(session, door, side);
            Assert.True(door.IsOpen());
            // The door counts as open at once, but its leaf needs the animation time to get there;
            // the extra half second is a margin.
            session.RunSeconds(door.GetAnimationTime() + 0.5f);
            Assert.Equal(swing, Swing(leaf), 1);

            UseFrom(session, door, side);
            Assert.False(door.IsOpen());
            session.RunSeconds(door.GetAnimationTime() + 0.5f);
            Assert.Equal(0f, Swing(leaf), 1);
        }

        // Two sides, each with one opening and one shutting, make four messages, so no use
        // reported its change twice.
        Assert.Equal(4, changes);
        Assert.Empty(session.Events.Payloads(NotificationConstants.NewNotificationEvent));
    }

    [Fact]
    public void ALockedDoorRefusesWithANoticeAndStaysLockedAfterARestartWhileOpenLeavesComeBackShut()
    {
        var first = Boot();
        ThePlacers.Place("door_single_wood", ThePlacers.HousePartHost(Part), 0);
        UseFrom(first, BackDoor(), 1f);
        Assert.True(BackDoor().IsOpen());
        // Locked while standing open, so the restart has to treat the two states differently: the
        // lock comes back and the open leaf does not.
        BackDoor().SetLocked(true);

        // Entering the apartment saves the shop.
        var second = _sessions.Restart(first);
        // Fetched again, as the door used before the restart went with the first session.
        var door = BackDoor();
        Assert.False(door.IsOpen());
        Assert.Equal(0f, Swing(Leaf(door)), 1);
        Assert.True(door.IsLocked());

        UseFrom(second, door, 1f);
        Assert.False(door.IsOpen());
        // Single demands exactly one notice for the one refused use.
        var notice = Assert.Single(second.Events.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.Equal("The door is locked", notice.Text);

        // Unlocking is enough to make the same use succeed, so the refusal came from the lock
        // alone.
        door.SetLocked(false);
        UseFrom(second, door, 1f);
        Assert.True(door.IsOpen());
    }

    [Fact]
    public void TheEntranceSlidesOpenWhileThePlayerStandsInItAndShutsAWhileAfterTheyLeft()
    {
        var session = Boot();
        // The front entrance comes with its door already in the slot, so nothing is placed here.
        var door = ThePlacers.HousePartHost("hp_front_entrance").Slots[0].Occupant!.Entity.GetLogicComponent<DoorLogicComponent>()!;
        var at = door.Entity.CachedTransform;
        var leaf = door.Entity.ViewPart!.Transform.FindDeep("Leaf_1")!;
        // These leaves slide, so the position is compared and not the angle. It is noted before
        // anyone comes near and serves as the closed pose at the end.
        var closed = leaf.LocalPosition;
        ThePlayer.Movement.TeleportTo(at.Position + (at.Forward * 6f));
        session.RunSeconds(1f);
        Assert.False(door.IsOpen());

        ThePlayer.Movement.TeleportTo(at.Position + (at.Forward * 0.8f));
        session.RunSeconds(0.5f);
        Assert.True(door.IsOpen());
        // The leaf direction follows the side of whoever opens the door: forward for someone in
        // front, and the reverse for the customer behind it in the next test.
        Assert.Equal(at.Forward.X, door.GetLeafDirection("Leaf_1").X, 1);
        session.RunSeconds(2f);
        // After 2.5 s in the doorway the door is still open, so it does not shut on a timer while
        // it is occupied.
        Assert.True(door.IsOpen());
        Assert.NotEqual(closed.X, leaf.LocalPosition.X, 2);

        // Leaving and coming back within the delay keeps it open; leaving for good shuts it.
        ThePlayer.Movement.TeleportTo(at.Position + (at.Forward * 6f));
        // Half a second away is shorter than the shutting delay. The return is on the other side
        // of the door, which must keep it open just as well.
        session.RunSeconds(0.5f);
        ThePlayer.Movement.TeleportTo(at.Position - (at.Forward * 0.8f));
        session.RunSeconds(1.5f);
        Assert.True(door.IsOpen());
        ThePlayer.Movement.TeleportTo(at.Position - (at.Forward * 6f));
        session.RunSeconds(3f);
        Assert.False(door.IsOpen());
        Assert.Equal(closed.X, leaf.LocalPosition.X, 2);
    }

    [Fact]
    public void ACustomerWithoutAColliderOpensTheEntranceWhileStandingInItAndItShutsAfterTheyWalkedOn()
    {
        var session = Boot();
        var door = ThePlacers.HousePartHost("hp_front_entrance").Slots[0].Occupant!.Entity.GetLogicComponent<DoorLogicComponent>()!;
        var at = door.Entity.CachedTransform;
        // The player is kept six metres away, so that only the customer can be the one who opens
        // the door.
        ThePlayer.Movement.TeleportTo(at.Position + (at.Forward * 6f));
        var customer = TheCustomers.Spawn("men_1_customer", TheCustomers.Street);
        session.RunSeconds(1f);
        Assert.False(door.IsOpen());

        customer.PlaceAt(at.Position - (at.Forward * 0.8f));
        session.RunSeconds(0.5f);
        Assert.True(door.IsOpen());
        Assert.Equal(-at.Forward.X, door.GetLeafDirection("Leaf_1").X, 1);

        // The customer is moved back to the street, and three seconds outlast the delay and the
        // slide.
        customer.PlaceAt(TheCustomers.Street + new Vector3(0f, 0f, 4f));
        session.RunSeconds(3f);
        Assert.False(door.IsOpen());
    }
}
