/*
 * Runs a seeded shop long enough for its rubbish to land, then checks the counts and kinds per
 * room, removal across a save, and the message a room gets when a piece is moved. Each piece finds
 * its room through IRoomPart, and the room lists the piece among its child parts, so the tests
 * look at the link from both ends. Leaving for the apartment and coming back makes the shop load
 * from its save.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The rubbish a new shop is littered with: how much of which kind lies in each room, how its room follows it, and what a save keeps.</summary>
public sealed class GarbageScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public GarbageScenarioTests()
    {
        _session.StartPlaying();
        // Rubbish starts under the ceiling; the height check below needs it to have finished
        // falling.
        _session.RunSeconds(3f);
    }

    public void Dispose() => _session.Dispose();

    private static RoomLogicComponent RoomOf(GarbageLogicComponent garbage) => garbage.Entity.GetLogicInterface<IRoomPart>()!.GetRoom()!;

    private static int Expected(string roomId, float coefficient)
    {
        var floor = TheHouse.Surface(roomId, roomId == "backyard" ? "yard_floor" : "floor");
        // Rounded down: a 56 square metre floor at 0.10 holds 5.6 times the maximum per square
        // metre, less any fraction.
        return (int)MathF.Floor(floor.GetArea() * RoomWearSpawner.MaxPhysicsGarbagePerSquare * coefficient);
    }

    [Fact]
    public void EachRoomIsLitteredWithItsShareOfItsOwnKindOfRubbishWhichFallsToTheFloor()
    {
        var garbage = TheHouse.All<GarbageLogicComponent>();
        // Only rooms that hold rubbish get a key, so a missing key means a clean room.
        var byRoom = garbage.GroupBy(g => RoomOf(g).GetRoomId()).ToDictionary(g => g.Key, g => g.ToList());
        Assert.Equal(Expected("sales_room", 0.10f), byRoom["sales_room"].Count);
        Assert.Equal(Expected("storage_room", 0.15f), byRoom["storage_room"].Count);
        Assert.All(byRoom["storage_room"], g => Assert.Equal("garbage_bag", g.Entity.TemplateName));
        Assert.NotEmpty(byRoom["backyard"]);
        Assert.All(byRoom["backyard"], g => Assert.Contains(g.Entity.TemplateName, (string[])["garbage_bicycle", "garbage_block", "garbage_brick_red", "garbage_brick_white", "garbage_mattress",
            "garbage_metal", "garbage_pallet", "garbage_plank_1", "garbage_plank_2", "garbage_plank_3", "garbage_plank_4", "garbage_tv", "garbage_wood_box"]));
        Assert.DoesNotContain("street_front", byRoom.Keys);

        // Dropped from under the ceiling, everything has come down.
        Assert.All(garbage, g => Assert.InRange(g.Entity.CachedTransform.Position.Y, -0.1f, 2.2f));
        Assert.All(garbage, g => Assert.Contains(g.Entity, RoomOf(g).GetChildPartObjects()));
    }

    [Fact]
    public void ThrownAwayRubbishIsGoneForGoodAndTheRestStays()
    {
        var garbage = TheHouse.All<GarbageLogicComponent>();
        var thrown = garbage[0];
        var room = RoomOf(thrown);
        thrown.Remove();
        _session.RunFrames(2);
        Assert.DoesNotContain(thrown.Entity, room.GetChildPartObjects());
        // Template names are sorted because load order does not matter; duplicates stay in the
        // list, so losing one of two equal pieces would still show.
        var left = garbage.Skip(1).Select(g => g.Entity.TemplateName).Order().ToList();

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(left, TheHouse.All<GarbageLogicComponent>().Select(g => g.Entity.TemplateName).Order().ToList());
    }

    /// <summary>
    /// The two pushes lie either side of the ten centimetre limit: 5 cm stays silent, 15 cm gives
    /// one message.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.15f, 1)]
    public void ItsRoomHearsOfRubbishPushedMoreThanTenCentimetresAtTheNextCheck(float push, int messages)
    {
        var garbage = TheHouse.All<GarbageLogicComponent>().First(g => RoomOf(g).GetRoomId() == "storage_room");
        var body = garbage.Entity.GameObject.GetComponent<Rigidbody>()!;
        // Kinematic, so gravity and collisions cannot move the piece and the push below is its
        // only movement.
        body.IsKinematic = true;
        var updates = new List<EntityController>();
        RoomOf(garbage).SubscribeMessage(HouseConstants.RoomPartObjectUpdatedMessage, updates.Add);
        // A little longer than the interval, so a check falls inside the wait; a piece at rest
        // must send nothing.
        _session.RunSeconds(GarbageLogicComponent.CheckPositionInterval + 0.1f);
        Assert.Empty(updates);

        garbage.Entity.CachedTransform.Position += new Vector3(push, 0f, 0f);
        // Hands the new position to the physics side before time runs on.
        Physics.SyncTransforms();
        _session.RunSeconds(GarbageLogicComponent.CheckPositionInterval + 0.1f);
        Assert.Equal(messages, updates.Count);
        // The message carries the moved piece itself, not its room.
        Assert.All(updates, e => Assert.Same(garbage.Entity, e));
    }
}
