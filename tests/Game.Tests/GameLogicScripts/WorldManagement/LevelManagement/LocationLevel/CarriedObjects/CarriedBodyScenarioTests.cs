/*
 * Checks how a goods box behaves as a physics body while carried, after release and when thrown
 * away. The constructor starts a session and lays a floor block. Box then creates a box entity at
 * a chosen height, and the tests drive it through StartCarrying, Release or DisposeContainer and
 * let simulated time pass before reading positions and layers. Heights are compared relative to
 * Floor.Y, so the place of the arena does not matter.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>Boxes as carried bodies in the running shop: held still in the hands on their own layer, released to fall and stack; the trash can takes them at the end of the tick.</summary>
public sealed class CarriedBodyScenarioTests : IDisposable
{
    /// <summary>
    /// Marks the level of the floor's surface: the block is centred 0.05 lower and is 0.1 high, so
    /// its top face comes out at Floor.Y.
    /// </summary>
    private static readonly Vector3 Floor = TestBlocks.ArenaCenter + new Vector3(5f, 0f, 5f);

    private readonly GameSession _session = new();

    public CarriedBodyScenarioTests()
    {
        _session.StartPlaying();
        TestBlocks.Place(Floor - new Vector3(0f, 0.05f, 0f), new Vector3(6f, 0.1f, 6f));
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The position is set before the pending entities are restored, and the transforms are synced
    /// last so that physics starts from where the box was put.
    /// </summary>
    private static PhysicallyMovableObjectLogicComponent Box(Vector3 position)
    {
        var entity = TheFurniture.Entities.CreateEntity("goods_box_medium")!;
        entity.CachedTransform.Position = position;
        TheFurniture.Entities.RestorePendingEntities();
        Physics.SyncTransforms();
        return entity.GetLogicComponent<PhysicallyMovableObjectLogicComponent>()!;
    }

    /// <summary>
    /// The query is lazy and reads the layers anew on each enumeration, so a test that needs the
    /// earlier layers has to copy them with ToList before carrying starts.
    /// </summary>
    private static IEnumerable<int> Layers(PhysicallyMovableObjectLogicComponent box) => box.Data.CachedColliders.Select(c => c.GameObject.Layer);

    [Fact]
    public void AHeldBoxStaysPutOnTheHeldLayerAndReleasedItFallsOntoTheFloorAndComesToRestWithItsLayersBack()
    {
        var box = Box(Floor + new Vector3(0f, 1.5f, 0f));
        var configured = Layers(box).ToList();
        // Assert.All passes on an empty sequence, so without this check a box with no colliders
        // would satisfy the layer assertion below.
        Assert.NotEmpty(configured);

        box.StartCarrying(heldInHands: true);
        _session.RunSeconds(0.5f);
        Assert.All(Layers(box), layer => Assert.Equal(CarriedObjectConstants.HeldObjectLayer, layer));
        Assert.Equal(1.5f, box.Entity.CachedTransform.Position.Y - Floor.Y, 3);

        box.Release();
        Assert.Equal(configured, Layers(box));
        _session.RunSeconds(3f);
        var body = box.Data.CachedRigidbody!;
        Assert.InRange(box.Entity.CachedTransform.Position.Y - Floor.Y, 0.12f, 0.17f);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
    }

    [Fact]
    public void ABoxReleasedOverAnotherStacksOnIt()
    {
        var lower = Box(Floor + new Vector3(0f, 0.3f, 0f));
        var upper = Box(Floor + new Vector3(0.02f, 1.2f, 0f));
        lower.Release();
        upper.Release();
        _session.RunSeconds(3f);

        // A box alone rests with its origin about 0.14 above the floor. One stacked on it sits a
        // full box height higher, about 0.14 + 0.28 = 0.42, the middle of this range.
        Assert.InRange(upper.Entity.CachedTransform.Position.Y - Floor.Y, 0.39f, 0.45f);
        Assert.InRange(lower.Entity.CachedTransform.Position.Y - Floor.Y, 0.12f, 0.17f);
    }

    [Fact]
    public void CarriedOutOfTheHandsABoxKeepsItsConfiguredLayersAndStaysStill()
    {
        var box = Box(Floor + new Vector3(0f, 1f, 0f));
        var configured = Layers(box).ToList();

        box.StartCarrying(heldInHands: true);
        // Switches the carry mode without a release in between: the held layer must go while the
        // body stays kinematic.
        box.StartCarrying(heldInHands: false);
        _session.RunSeconds(0.5f);

        Assert.Equal(configured, Layers(box));
        Assert.True(box.Data.CachedRigidbody!.IsKinematic);
        Assert.Equal(1f, box.Entity.CachedTransform.Position.Y - Floor.Y, 3);
    }

    [Fact]
    public void TheTrashCanTakesABoxAtTheEndOfTheTickAndShowsWhereToStand()
    {
        var can = TheHouse.Controller.GetRoom("sales_room")!.GetChildPartObjects().Single(e => e.TemplateName == "trash_can");
        var trash = can.GetLogicComponent<TrashCanLogicComponent>()!;
        var box = Box(Floor + new Vector3(0f, 0.5f, 0f));

        trash.DisposeContainer(box);

        // Disposal only requests destruction. The game object outlives the call and is gone after
        // the next frame, so code in the same tick can still use the box.
        Assert.False(box.Entity.GameObject.IsDestroyed);
        Assert.True(box.Entity.IsDestroyRequested);
        _session.RunFrames(1);
        Assert.True(box.Entity.GameObject.IsDestroyed);
        Assert.Equal(can.CachedTransform.TransformPoint(new Vector3(0f, 0f, -0.8f)), trash.GetNavigationPoint());
    }
}
