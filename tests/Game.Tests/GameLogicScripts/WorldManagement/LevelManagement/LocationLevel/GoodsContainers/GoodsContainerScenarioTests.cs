/*
 * Runs deliveries, unit transfers, carrying and the recovery of lost boxes against a started game
 * session, one fresh session per test. The constructor starts the game and then clears the
 * delivery zone, so each test knows the only boxes there are the ones it delivers. Tests create
 * boxes through TheBoxes.Deliver, act on the returned list, and read back amounts, states, events
 * and positions. Tests that depend on physics or on the validator's timer advance the session
 * explicitly, because game time passes only while the session is run.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>Boxes of goods in the running shop: deliveries stacked at the delivery zone, units in and out, carrying, and lost boxes brought back.</summary>
public sealed class GoodsContainerScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public GoodsContainerScenarioTests()
    {
        // The game has to be running before the zone is cleared, as the boxes' controller is
        // reached through the running shop.
        _session.StartPlaying();
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Half the size is subtracted from the centre on all three axes, which gives the corner with
    /// the smallest X, Y and Z. A centre of (2, 1, 4) with a size of (2, 2, 2) gives (1, 0, 3).
    /// </summary>
    private static Vector3 ZoneCorner => TheBoxes.Controller.SpawnZone!.GetCenter() - (TheBoxes.Controller.SpawnZone!.GetSize() * 0.5f);

    [Fact]
    public void ADeliveryOfThreeAndTwoBoxesStandsInOneColumnAtTheZonesLowCornerFullAndInOrder()
    {
        // Recording starts before the delivery, since the events are raised while the boxes are
        // being made.
        var restored = _session.Events.Record(GoodsContainerConstants.GoodsContainerRestoredEvent);

        var boxes = TheBoxes.Deliver(("motoroil_1_small", 3), ("oil_filter", 2));

        Assert.Equal(5, boxes.Count);
        Assert.Equal(5, restored.Payloads(GoodsContainerConstants.GoodsContainerRestoredEvent).Count());
        Assert.Equal(["motoroil_1_small", "motoroil_1_small", "motoroil_1_small", "oil_filter", "oil_filter"], boxes.Select(b => b.GetGoodsItem().GetName()));
        Assert.All(boxes, b => Assert.Equal(12, b.GetAmount()));
        Assert.All(boxes, b => Assert.Equal(GoodsContainerState.MovedByPhysics, b.GetState()));

        // Tracks the top face of the stack so far. A box's centre is expected half its own height
        // above it, and the face then rises by the full height: with half heights of 0.2 and 0.1
        // the centres lie 0.2 and 0.5 above the corner. Boxes of different sizes therefore touch
        // without gaps.
        var bottom = ZoneCorner.Y;
        foreach (var box in boxes)
        {
            var half = box.GetBounds().Extents.Y;
            var position = box.Entity.CachedTransform.Position;
            Assert.Equal(ZoneCorner.X, position.X, 3);
            Assert.Equal(ZoneCorner.Z, position.Z, 3);
            Assert.Equal(bottom + half, position.Y, 3);
            bottom += 2f * half;
        }

        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void AnEntryWithoutABoxTemplateOrGoodsIsSkippedAndTheRestIsDelivered()
    {
        // The first entry names an item without a box template and the second asks for zero boxes.
        // Only the third yields a box, which also shows that the full amount depends on the item:
        // 4 canisters here against 12 filters elsewhere.
        var boxes = TheBoxes.Deliver(("shelf_metal_small", 2), ("motoroil_1_small", 0), ("coolant_5_canister", 1));

        Assert.Equal("coolant_5_canister", Assert.Single(boxes).GetGoodsItem().GetName());
        Assert.Equal(GoodsContainerType.BoxType3, boxes[0].GetContainerType());
        Assert.Equal(4, boxes[0].GetAmount());
    }

    /// <summary>
    /// The rows cover an emptied box, the step from 11 to the capacity of 12, a full box and a
    /// foreign item. Refused rows repeat the same amount before and after, because a refusal must
    /// change nothing.
    /// </summary>
    public static TheoryData<string, string?, int, bool, int> AddRules => new()
    {
        // box holds, item added, units before, accepted, units after
        { "empty", "oil_filter", 0, true, 1 },
        { "empty", "motoroil_1_small", 0, false, 0 },
        { "empty", null, 0, false, 0 },
        { "oil_filter", "oil_filter", 11, true, 12 },
        { "oil_filter", "oil_filter", 12, false, 12 },
        { "oil_filter", "brake_fluid", 5, false, 5 },
    };

    /// <summary>A small box (the oil filter's box type) holding the units; an emptied box keeps its type and takes any item of it.</summary>
    [Theory]
    [MemberData(nameof(AddRules))]
    public void ABoxTakesUnitsOfItsOwnItemUpToTheBoxCapacityAndAnEmptiedOneAnyItemOfItsType(string holds, string? added, int before, bool accepted, int after)
    {
        var box = Assert.Single(TheBoxes.Deliver(("oil_filter", 1)));
        // A delivered box is full, so the starting amount is reached by taking units out: no takes
        // for 12, one for 11 and twelve for 0. At 0 the box no longer names an item.
        while (box.GetAmount() > before)
        {
            Assert.True(box.TakeItem(box.GetGoodsItem()));
        }

        Assert.Equal(holds == "empty", box.GetGoodsItem().IsNull());
        var item = added is null ? ItemBase.Null : TheBoxes.Item(added);

        Assert.Equal(accepted, box.AddItem(item));
        Assert.Equal(after, box.GetAmount());
        // The box should name no item while it holds nothing, the added item when an emptied box
        // accepted it, and otherwise its former item. In the first row one unit goes in, so
        // "oil_filter" is expected; in the second nothing goes in, so null is.
        Assert.Equal(after > 0 ? (accepted && holds == "empty" ? added : holds) : null, box.GetGoodsItem().IsNull() ? null : box.GetGoodsItem().GetName());
    }

    [Fact]
    public void TheTotalCountsBoxesOfTheItemInHandsOnRacksAndOnTheFloorAlike()
    {
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 3), ("antifreeze_1_small", 1));
        boxes[0].TakeIntoHands(new TheBoxes.Hands());
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, boxes[1]));
        // Three boxes of 12 make 36 units, and this take leaves 35. The held box, the racked box
        // and the loose one must all be counted to reach that number.
        boxes[2].TakeItem(boxes[2].GetGoodsItem());

        Assert.Equal(35, TheBoxes.Controller.GetTotalAmount(TheBoxes.Item("motoroil_1_small")));
        Assert.Equal(12, TheBoxes.Controller.GetTotalAmount(TheBoxes.Item("antifreeze_1_small")));
        Assert.Equal(0, TheBoxes.Controller.GetTotalAmount(ItemBase.Null));
    }

    [Fact]
    public void AHeldBoxKeepsItsFirstLoaderAndStaysStillUntilItIsDropped()
    {
        var box = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        var changes = _session.Events.Record(GoodsContainerConstants.GoodsContainerStateChangedEvent);
        var first = new TheBoxes.Hands();

        box.TakeIntoHands(first);
        // The second taker must be ignored: the first loader stays, and no further state change is
        // announced.
        box.TakeIntoHands(new TheBoxes.Hands());
        // The box is lifted clear of the ground so that gravity would visibly move it within the
        // next half second if it still acted on the box.
        box.Entity.CachedTransform.Position += Vector3.UnitY;
        var held = box.Entity.CachedTransform.Position;
        _session.RunSeconds(0.5f);

        Assert.Same(first, box.GetCurrentLoader());
        Assert.Equal(held, box.Entity.CachedTransform.Position);
        Assert.False(box.IsInteractable(string.Empty));
        Assert.All(box.Data.PhysicallyMovableObject!.Data.CachedColliders, c => Assert.Equal(CarriedObjectConstants.HeldObjectLayer, c.GameObject.Layer));

        box.DropIfInHands();
        Assert.Null(box.GetCurrentLoader());
        Assert.Equal(GoodsContainerState.MovedByPhysics, box.GetState());
        // One change comes from the first taking and one from the drop, which leaves none for the
        // second taker.
        Assert.Equal(2, changes.Payloads(GoodsContainerConstants.GoodsContainerStateChangedEvent).Count());
        _session.RunSeconds(1f);
        Assert.True(box.Entity.CachedTransform.Position.Y < held.Y - 0.05f, "a dropped box falls");
    }

    /// <summary>A column that high topples; what matters is that the pile settles (boxes thrown off the yard are the validator's).</summary>
    [Fact]
    public void FortyBoxesDeliveredAtOnceFallIntoAPileThatSettles()
    {
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 20), ("oil_filter", 10), ("coolant_5_canister", 6), ("tyre_summer_15", 4));
        Assert.Equal(40, boxes.Count);

        _session.RunSeconds(10f);

        // Speed below 0.1 counts as resting. Half of the pile is enough, because single boxes may
        // still be rolling after ten seconds.
        var resting = boxes.Count(b => b.Data.PhysicallyMovableObject!.Data.CachedRigidbody!.Velocity.Length() < 0.1f);
        Assert.True(resting >= 20, $"only {resting} of 40 boxes rest");
    }

    [Fact]
    public void TheValidatorPutsLostLooseBoxesBackAQuarterSecondApartAndLeavesHeldAndRackedOnes()
    {
        var validator = TheBoxes.Controller.Validator!;
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 4));
        var lost = new Vector3(-60f, 50f, 0f);
        boxes[2].TakeIntoHands(new TheBoxes.Hands());
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, boxes[3]));
        foreach (var box in boxes)
        {
            // Carrying keeps every box in the air at the spot set below until the validator acts.
            // The two loose ones are still watched afterwards, as the set comparison shows.
            box.Data.PhysicallyMovableObject!.StartCarrying(heldInHands: true);
            // The boxes lie 2 apart along X, at -60, -58, -56 and -54, so the held and the racked
            // one can be checked at exactly +4 and +6 later.
            box.Entity.CachedTransform.Position = lost + new Vector3(boxes.IndexOf(box) * 2f, 0f, 0f);
        }

        Physics.SyncTransforms();
        // Intersect keeps the order of WatchedContainers, so watched[0] is the box the pass
        // reaches first. The comparison uses sets because that order need not match the delivery
        // order.
        var watched = validator.WatchedContainers.Intersect(boxes).ToList();
        Assert.Equal(boxes.Take(2).ToHashSet(), watched.ToHashSet());
        Assert.False(validator.IsPassRunning);

        // Stops a tenth of a second short of the period to show that nothing happens early, then
        // goes on frame by frame to catch the very frame in which the pass begins.
        _session.RunSeconds(GoodsContainerPositionValidatorController.ValidationFrequencyInSeconds - 0.1f);
        Assert.False(validator.IsPassRunning);
        Assert.False(validator.IsInsideVolumes(watched[0].Entity.CachedTransform.Position));
        _session.RunFramesUntil(() => validator.IsPassRunning, "the pass");

        Assert.True(validator.IsInsideVolumes(watched[0].Entity.CachedTransform.Position));
        Assert.False(validator.IsInsideVolumes(watched[1].Entity.CachedTransform.Position));
        // The first box returns as the pass begins. The second is still lost after 0.2 s and back
        // after 0.3 s, which brackets the quarter second between two boxes.
        _session.RunSeconds(0.2f);
        Assert.False(validator.IsInsideVolumes(watched[1].Entity.CachedTransform.Position));
        _session.RunSeconds(0.1f);
        Assert.True(validator.IsInsideVolumes(watched[1].Entity.CachedTransform.Position));
        Assert.False(watched[1].Data.PhysicallyMovableObject!.Data.CachedRigidbody!.IsKinematic);
        Assert.Equal(lost.X + 4f, boxes[2].Entity.CachedTransform.Position.X, 3);
        Assert.Equal(lost.X + 6f, boxes[3].Entity.CachedTransform.Position.X, 3);

        _session.RunFramesUntil(() => !validator.IsPassRunning, "the end of the pass");
        // The next pass must wait again after the end of this one, so one second short of the
        // period none may be running.
        _session.RunSeconds(GoodsContainerPositionValidatorController.ValidationFrequencyInSeconds - 1f);
        Assert.False(validator.IsPassRunning);
    }
}
