/*
 * Drives rigid bodies through a walled test room and checks where they end up, how fast they move
 * and whether they sleep. A test builds its objects, mostly with the static PhysicsRoom helpers,
 * advances simulated time with PhysicsRoom.Run, then reads the result from the Transform, the
 * Rigidbody or a ray cast. Expected resting heights take the floor as y = 0 and add half the size
 * of the box, with a small margin for contact error.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own room,
    /// though the tests work through static calls while it exists.
    /// </summary>
    private readonly PhysicsRoom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ADroppedBoxComesToRestOnTheFloorWithinThreeSecondsAndStaysInTheRoom()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0.3f, 2f, 1f), new Vector3(0.4f, 0.3f, 0.3f), mass: 2f);
        // The tilt of 0.3 rad makes the box land on an edge, so it has to tip onto a face before
        // it can rest.
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

        PhysicsRoom.Run(3f);

        // The transform, not only the body, ends on the floor: lying on one of its faces.
        var position = box.Transform.Position;
        Assert.True(PhysicsRoom.Inside(position), $"box left the room: {position}");
        // The half sizes are 0.2, 0.15 and 0.15, so the centre rests at 0.15 or 0.2 depending on
        // the face it lands on. The range takes in both.
        Assert.True(position.Y is > 0.13f and < 0.215f, $"box is not resting on the floor: y = {position.Y}");
        Assert.True(box.Velocity.Length() < 0.05f, $"box still moves at {box.Velocity}");

        PhysicsRoom.Run(3f);
        Assert.True(Vector3.Distance(position, box.Transform.Position) < 0.02f, "a resting box drifted");
        Assert.True(box.IsSleeping);
        // The ray starts 1 m above the box's centre and ends 1 m below it, so it would find the
        // floor if a sleeping body were missing from queries.
        Assert.True(Engine.Physics.Physics.Raycast(position + Vector3.UnitY, -Vector3.UnitY, out var hit, 2f));
        Assert.Same(box, hit.Rigidbody);
    }

    // Rubbish is built this way: the body on the object, its collider on a turned child. The child's place in
    // the body is worked out from world poses, and the pose written back each step must not count as a move.
    [Fact]
    public void ABodyWhoseColliderSitsOnATurnedChildComesToRestAndSleeps()
    {
        var bag = new Engine.Core.GameObject("bag");
        bag.Transform.Position = new Vector3(3.7f, 1.2f, -2.9f);
        bag.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, 0.4f);
        // The body is added before there is any collider, so it has to pick up the child's box
        // later.
        bag.AddComponent<Rigidbody>().Mass = 0.5f;
        var child = new Engine.Core.GameObject("Collider");
        child.Transform.SetParent(bag.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = new Vector3(0.03f, 0.11f, -0.02f);
        child.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0.1f);
        child.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.25f, 0.2f);
        var body = bag.GetComponent<Rigidbody>()!;

        PhysicsRoom.Run(6f);
        Assert.True(body.IsSleeping, $"the bag still moves at {body.Velocity}");

        var rest = bag.Transform.Position;
        PhysicsRoom.Run(1f);
        Assert.True(body.IsSleeping);
        // Equality is exact: a sleeping body must not shift even by a rounding error.
        Assert.Equal(rest, bag.Transform.Position);
    }

    [Fact]
    public void AThrownBoxBouncesOffTheWallAndStaysInTheRoom()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(3f, 1f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        box.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        // VelocityChange ignores mass, so the box leaves at 12 m/s and covers about 0.24 m in a
        // 0.02 s step, more than its half width of 0.2 m.
        box.AddForce(new Vector3(12f, 1f, 0f), ForceMode.VelocityChange);

        var furthest = float.MinValue;
        var turnedBack = false;
        for (var step = 0; step < 150; step++)
        {
            PhysicsRoom.Run(PhysicsRoom.StepTime);
            furthest = MathF.Max(furthest, box.Transform.Position.X);
            // The flag latches, so a later change of direction can't clear it. Requiring furthest
            // > 4 keeps a backward speed from counting before the box has got near the wall.
            turnedBack |= furthest > 4f && box.Velocity.X < 0f;
            Assert.True(PhysicsRoom.Inside(box.Transform.Position), $"box left the room at step {step}: {box.Transform.Position}");
        }

        Assert.True(turnedBack, "the box never came back off the wall");
        // The centre of a 0.4 m box touching the wall's face is at least 0.2 m from it, however it turns.
        Assert.True(furthest < PhysicsRoom.HalfWidth - 0.17f, $"the box went into the wall: x = {furthest}");
    }

    [Fact]
    public void ACarriedBoxIsKinematicFollowsItsTransformAndFallsAgainWhenReleased()
    {
        const int heldLayer = 19;
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 1.5f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        box.CollisionDetectionMode = CollisionDetectionMode.ContinuousSpeculative;
        box.UseGravity = false;
        box.IsKinematic = true;
        box.GameObject.Layer = heldLayer;

        PhysicsRoom.Run(1f);
        // A kinematic body is not moved by forces, so after 1 s it is still at its starting
        // height.
        Assert.Equal(1.5f, box.Transform.Position.Y, 1e-4f);

        // The hands move the transform; the body follows from the next step and rays see it there.
        box.Transform.Position = new Vector3(2f, 1.2f, 1f);
        PhysicsRoom.Run(PhysicsRoom.StepTime);
        Assert.Equal(new Vector3(2f, 1.2f, 1f), box.Position);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(2f, 2.5f, 1f), -Vector3.UnitY, out var seen, 3f));
        Assert.Same(box, seen.Rigidbody);
        // The mask has every bit set but 19, so the ray passes the held box and goes on to the
        // floor, 2.5 m below its start and within the 3 m reach.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(2f, 2.5f, 1f), -Vector3.UnitY, out var past, 3f, ~(1 << heldLayer)));
        Assert.Equal("floor", past.Collider?.Name);

        box.GameObject.Layer = 0;
        box.UseGravity = true;
        box.IsKinematic = false;
        box.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        PhysicsRoom.Run(2f);
        // Released at y = 1.2, the box falls and rests at its half height of 0.2.
        Assert.InRange(box.Transform.Position.Y, 0.17f, 0.215f);
    }

    /// <summary>
    /// With mass 2 and a 0.02 s step, Force gives 2 / 2 * 0.02 = 0.02, Acceleration 2 * 0.02 =
    /// 0.04, Impulse 2 / 2 = 1 and VelocityChange 2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 0.04f)]
    [InlineData(ForceMode.Impulse, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f)]
    public void EachForceModeChangesTheVelocityAsItSays(ForceMode mode, float expectedSpeed)
    {
        // Mass 2, a push of 2 along x, one 0.02 s step in empty space without gravity.
        var body = PhysicsRoom.DynamicBox("puck", new Vector3(0f, 1.5f, 0f), new Vector3(0.2f, 0.2f, 0.2f), mass: 2f);
        body.UseGravity = false;
        PhysicsRoom.Run(PhysicsRoom.StepTime);

        body.AddForce(new Vector3(2f, 0f, 0f), mode);
        PhysicsRoom.Run(PhysicsRoom.StepTime);
        // A second step shows that the first one uses up the push: applied again, Force would
        // reach 0.04, outside the tolerance of 0.002.
        PhysicsRoom.Run(PhysicsRoom.StepTime);

        Assert.Equal(expectedSpeed, body.Velocity.X, 2e-3f);
        Assert.Equal(0f, body.Velocity.Y, 1e-4f);
    }

    [Fact]
    public void AFrozenCapsuleWalksIntoACrateWithoutTippingOverAndKeepsItsVelocityChanges()
    {
        var player = new Engine.Core.GameObject("player");
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        var body = player.AddComponent<Rigidbody>();
        body.FreezeRotation = true;
        body.UseGravity = false;
        // A threshold of 0 keeps the body awake even while the crate holds it still, which is
        // checked after the walk.
        body.SleepThreshold = 0f;
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Height = 1.5f;
        capsule.Radius = 0.5f;
        PhysicsRoom.StaticBox("crate", new Vector3(2f, 0.5f, 0.3f), new Vector3(0.6f, 1f, 0.6f));

        for (var step = 0; step < 100; step++)
        {
            // Adding the difference between the wanted and the current velocity sets the speed to
            // 1.5 m/s whatever the last step left. Unblocked, 100 steps would carry the player 3
            // m.
            body.AddForce(new Vector3(1.5f, 0f, 0f) - body.Velocity, ForceMode.VelocityChange);
            PhysicsRoom.Run(PhysicsRoom.StepTime);
        }

        Assert.Equal(Quaternion.Identity, player.Transform.Rotation);
        // The crate's near face is at 2 - 0.3 = 1.7 and the capsule's radius is 0.5, so the centre
        // should stop at about 1.2.
        Assert.True(player.Transform.Position.X < 1.25f, $"walked through the crate: {player.Transform.Position}");
        Assert.False(body.IsSleeping);

        body.Position = new Vector3(-3f, 1f, -3f);
        // Setting Position on the body moves the transform at once, with no step in between.
        Assert.Equal(new Vector3(-3f, 1f, -3f), player.Transform.Position);
        body.Velocity = Vector3.Zero;
        PhysicsRoom.Run(0.5f);
        Assert.True(Vector3.Distance(new Vector3(-3f, 1f, -3f), player.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void ChildCollidersMoveWithTheirParentsBodyAndAKinematicMovePushesWhatIsInTheWay()
    {
        var cart = new Engine.Core.GameObject("cart");
        cart.Transform.Position = new Vector3(-2f, 0.5f, 0f);
        var body = cart.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var bumper = new Engine.Core.GameObject("bumper");
        bumper.Transform.SetParent(cart.Transform, keepWorldPose: false);
        bumper.Transform.LocalPosition = new Vector3(0.6f, 0f, 0f);
        bumper.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.6f, 1f);
        var ball = PhysicsRoom.DynamicBox("crate", new Vector3(-1f, 0.2f, 0f), new Vector3(0.4f, 0.4f, 0.4f));

        for (var step = 1; step <= 50; step++)
        {
            // The target advances 0.04 m a step, from -1.96 to 0, so the cart runs at 2 m/s.
            body.MovePosition(new Vector3(-2f + step * 0.04f, 0.5f, 0f));
            PhysicsRoom.Run(PhysicsRoom.StepTime);
        }

        Assert.Equal(new Vector3(0f, 0.5f, 0f), cart.Transform.Position);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0.6f, 2f, 0f), -Vector3.UnitY, out var hit, 3f));
        // A hit on a child's collider reports the parent's body, while hit.Collider is still the
        // child's own.
        Assert.Same(body, hit.Rigidbody);
        Assert.Equal("bumper", hit.Collider?.Name);
        // The bumper's front ends at 0.6 + 0.1 = 0.7, so a pushed crate has its centre beyond
        // that.
        Assert.True(ball.Transform.Position.X > 0.7f, $"the crate was not pushed: {ball.Transform.Position}");
    }

    [Fact]
    public void ABodyOnAnInactiveObjectHoldsStillAndGoesOnFallingOnceActiveAgain()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 2f, 0f), new Vector3(0.3f, 0.3f, 0.3f));
        PhysicsRoom.Run(0.2f);
        box.GameObject.SetActive(false);
        var parked = box.Transform.Position;

        PhysicsRoom.Run(1f);
        Assert.Equal(parked, box.Transform.Position);
        // The ray goes through the place where the box is parked and must meet the floor, since
        // the collider of an inactive object takes no part in queries.
        Assert.True(Engine.Physics.Physics.Raycast(parked + Vector3.UnitY, -Vector3.UnitY, out var hit, 5f));
        Assert.Equal("floor", hit.Collider?.Name);

        box.GameObject.SetActive(true);
        PhysicsRoom.Run(2f);
        Assert.InRange(box.Transform.Position.Y, 0.13f, 0.17f);
    }

    [Fact]
    public void LayersSetToIgnoreEachOtherPassThroughEvenWhenTheLayerChangesWhileTouching()
    {
        const int plateLayer = 8;
        const int ghostLayer = 19;
        Engine.Physics.Physics.IgnoreLayerCollision(plateLayer, ghostLayer);
        PhysicsRoom.StaticBox("plate", new Vector3(0f, 1f, 0f), new Vector3(2f, 0.1f, 2f), plateLayer);
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 1.5f, 0f), new Vector3(0.3f, 0.3f, 0.3f));

        PhysicsRoom.Run(1.5f);
        // The plate's top is at 1.05 and the box's half height is 0.15, so it rests at 1.2.
        Assert.InRange(box.Transform.Position.Y, 1.18f, 1.21f);
        // The layers are passed in the other order here, because an ignored pair has no direction.
        Assert.True(Engine.Physics.Physics.GetIgnoreLayerCollision(ghostLayer, plateLayer));

        Assert.True(box.IsSleeping);
        // The box is asleep and touching the plate, so the layer change alone must wake it and end
        // the old contact.
        box.GameObject.Layer = ghostLayer;
        PhysicsRoom.Run(1.5f);
        Assert.InRange(box.Transform.Position.Y, 0.13f, 0.17f);

        // Queries are not bound by the collision matrix.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0.5f, 2f, 0.5f), -Vector3.UnitY, out var hit, 2f, 1 << plateLayer));
        Assert.Equal("plate", hit.Collider?.Name);
    }
}
