/*
 * Checks which contact and trigger notifications components hear while the physics world is
 * stepped. Each test puts boxes in a fresh PhysicsRoom, attaches Recorder components, runs a
 * stretch of simulated time and compares the recorded texts in order. Recorder notes the name of
 * the other object, so one event can be checked from both sides. Listeners have to be attached
 * before the run, or the events they should hear are already past.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class NotificationTests : IDisposable
{
    private readonly PhysicsRoom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ABoxLandingOnTheFloorHearsOneEnterWithTheFloorBelowAndOneExitWhenLifted()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 1f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        var boxEar = box.GameObject.AddComponent<Recorder>();
        var floorEar = _room.Floor!.GameObject.AddComponent<Recorder>();

        // 75 steps: enough to fall 0.8 m and then lie still for a while. The single entry below
        // thus also shows that a lasting contact is not reported again at each step.
        PhysicsRoom.Run(1.5f);

        var landed = Assert.Single(boxEar.Collisions);
        Assert.Equal("enter floor", landed.Text);
        // The normal is given from the listener's view, pointing from the other object towards it,
        // so the box resting on the floor sees it point up.
        Assert.True(landed.Normal.Y > 0.99f, $"normal should point from the floor to the box: {landed.Normal}");
        Assert.True(landed.Point.Y is > -0.02f and < 0.02f, $"contact point not on the floor: {landed.Point}");
        Assert.Equal(["enter box"], floorEar.Collisions.Select(c => c.Text));

        // VelocityChange sets the speed change directly, whatever the mass. At 4 m/s upwards the
        // box is still in the air after 0.2 s, so the exit is heard without a second landing.
        box.AddForce(new Vector3(0f, 4f, 0f), ForceMode.VelocityChange);
        PhysicsRoom.Run(0.2f);
        Assert.Equal(["enter floor", "exit floor"], boxEar.Collisions.Select(c => c.Text));
    }

    [Fact]
    public void ABoxFallingThroughATriggerEntersAndLeavesItAndStaticObjectsNeverTrigger()
    {
        // The zone fills y 1.25 to 1.75. The box starts with its underside at 2.35, clear of the
        // zone, so it passes through the whole of it.
        var zone = PhysicsRoom.StaticBox("zone", new Vector3(0f, 1.5f, 0f), new Vector3(1f, 0.5f, 1f), layer: 9);
        zone.IsTrigger = true;
        var zoneEar = zone.GameObject.AddComponent<Recorder>();
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 2.5f, 0f), new Vector3(0.3f, 0.3f, 0.3f));
        var boxEar = box.GameObject.AddComponent<Recorder>();
        // This box overlaps the zone but has no body. It starts at x = 0.2 while the falling box
        // reaches only x = 0.15, so it does not get in the way either.
        PhysicsRoom.StaticBox("shelf_in_zone", new Vector3(0.3f, 1.5f, 0.3f), new Vector3(0.2f, 0.2f, 0.2f));

        PhysicsRoom.Run(2f);

        Assert.Equal(["enter box", "exit box"], zoneEar.Triggers);
        Assert.Equal(["enter zone", "exit zone"], boxEar.Triggers);
        // Passing through a trigger must not show up as a collision as well.
        Assert.DoesNotContain("enter zone", boxEar.Collisions.Select(c => c.Text));
        // At rest the centre is half the box's 0.3 m above the floor, 0.15, which shows that the
        // zone did not hold it up.
        Assert.InRange(box.Transform.Position.Y, 0.13f, 0.17f);
    }

    [Fact]
    public void WhenOneSideIsDestroyedTheOtherHearsTheTouchEndAndAFailingListenerDoesNotSilenceTheRest()
    {
        // The zone fills y 0 to 1 and the box starts inside it, so the enter event comes from
        // overlap alone, without crossing a side.
        var zone = PhysicsRoom.StaticBox("zone", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f));
        zone.IsTrigger = true;
        var zoneEar = zone.GameObject.AddComponent<Recorder>();
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 0.3f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        // Added before the Recorder, so that its exception comes from the same object whose other
        // listener must still be told.
        box.GameObject.AddComponent<Thrower>();
        var boxEar = box.GameObject.AddComponent<Recorder>();
        var log = new LogRecorder();
        // The sink is registered with the static Log, so the finally block removes it even when
        // the run throws; otherwise it would go on collecting in later tests.
        Log.AddSink(log);
        try
        {
            PhysicsRoom.Run(1f);
            // Destroy is followed by an explicit flush so that the box is gone before the next
            // steps, and those steps leave time for the zone to hear the exit.
            SceneObjects.Destroy(box.GameObject);
            SceneObjects.FlushDestroyed();
            PhysicsRoom.Run(0.1f);
        }
        finally
        {
            Log.RemoveSink(log);
        }

        // The destroyed box hears no exit of its own; only the surviving zone does.
        Assert.Equal(["enter floor"], boxEar.Collisions.Select(c => c.Text));
        Assert.Equal(["enter zone"], boxEar.Triggers);
        Assert.Equal(["enter box", "exit box"], zoneEar.Triggers);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("listener on 'box'") && m.Contains("thrown on purpose"));
    }

    /// <summary>
    /// Stores events in arrival order, with collisions and triggers in separate lists, so a test
    /// can prove that one kind did not turn up as the other.
    /// </summary>
    private sealed class Recorder : Component, ICollisionListener, ITriggerListener
    {
        public List<(string Text, Vector3 Point, Vector3 Normal)> Collisions { get; } = [];

        public List<string> Triggers { get; } = [];

        public void OnCollisionEnter(Collision collision) => Collisions.Add(($"enter {collision.GameObject.Name}", collision.Point, collision.Normal));

        public void OnCollisionExit(Collision collision) => Collisions.Add(($"exit {collision.GameObject.Name}", collision.Point, collision.Normal));

        public void OnTriggerEnter(Collider other) => Triggers.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Triggers.Add($"exit {other.Name}");
    }

    /// <summary>
    /// Fails on every collision enter. It defines no exit handler, so the interface's default
    /// applies there.
    /// </summary>
    private sealed class Thrower : Component, ICollisionListener
    {
        public void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("thrown on purpose");
    }
}
