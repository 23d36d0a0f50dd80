using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly PhysicsRoom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ADroppedBoxComesToRestOnTheFloorWithinThreeSecondsAndStaysInTheRoom()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(0.3f, 2f, 1f), new Vector3(0.4f, 0.3f, 0.3f), mass: 2f);
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

        PhysicsRoom.Run(3f);

        // The transform, not only the body, ends on the floor: lying on one of its faces.
        var position = box.Transform.Position;
        Assert.True(PhysicsRoom.Inside(position), $"box left the room: {position}");
        Assert.True(position.Y is > 0.13f and < 0.215f, $"box is not resting on the floor: y = {position.Y}");
        Assert.True(box.Velocity.Length() < 0.05f, $"box still moves at {box.Velocity}");

        PhysicsRoom.Run(3f);
        Assert.True(Vector3.Distance(position, box.Transform.Position) < 0.02f, "a resting box drifted");
        Assert.True(box.IsSleeping);
    }

    [Fact]
    public void AThrownBoxBouncesOffTheWallAndStaysInTheRoom()
    {
        var box = PhysicsRoom.DynamicBox("box", new Vector3(3f, 1f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        box.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        box.AddForce(new Vector3(12f, 1f, 0f), ForceMode.VelocityChange);

        var furthest = float.MinValue;
        var turnedBack = false;
        for (var step = 0; step < 150; step++)
        {
            PhysicsRoom.Run(PhysicsRoom.StepTime);
            furthest = MathF.Max(furthest, box.Transform.Position.X);
            turnedBack |= furthest > 4f && box.Velocity.X < 0f;
            Assert.True(PhysicsRoom.Inside(box.Transform.Position), $"box left the room at step {step}: {box.Transform.Position}");
        }

        Assert.True(turnedBack, "the box never came back off the wall");
        // The centre of a 0.4 m box touching the wall's face is at least 0.2 m from it, however it turns.
        Assert.True(furthest < PhysicsRoom.HalfWidth - 0.17f, $"the box went into the wall: x = {furthest}");
    }
}
