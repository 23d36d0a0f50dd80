/*
 * Exercises storage racks with real boxes: starting and filling stacks, replacing and selling
 * them, and restoring them from disk. A rack slot holds a stack entity, which in turn holds the
 * boxes, so the tests check all three levels as well as the amount tag and the events. Restart
 * swaps the session for a new one on the same data directory. Racks, stacks and boxes fetched
 * before a restart belong to the old session and must be fetched again.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>Store racks in the running shop: the player's and the storekeeper's stacking rules, amount tags, selling and restoring.</summary>
public sealed class StoreRackScenarioTests : IDisposable
{
    /// <summary>
    /// Shared by the sessions of one test, so that a restarted session finds what the one before it
    /// saved.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-racks-").FullName;
    private GameSession _session;

    public StoreRackScenarioTests()
    {
        _session = new GameSession(dataDirectory: _dataDirectory);
        _session.StartPlaying();
        // Several tests expect the boxes they deliver to be the only ones in the shop, so the
        // delivery zone is emptied first.
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose()
    {
        // The session goes before the directory, since it may still be using files in there.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// Quits, gives the quit two frames to run, and starts a new session on the same data. The
    /// callback runs before StartPlaying, so listeners added in it also hear the events raised
    /// while the save is being restored.
    /// </summary>
    private void Restart(Action<GameSession>? beforeStart = null)
    {
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();
        _session = new GameSession(dataDirectory: _dataDirectory);
        beforeStart?.Invoke(_session);
        _session.StartPlaying();
    }

    [Fact]
    public void APlayerStartsAStackOnAnEmptySlotAndOnlyAddsTheSameItemWhileTheStorekeeperNeedsAStartedStack()
    {
        var rack = TheBoxes.StorageRack();
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 5), ("antifreeze_1_small", 1));
        var oil = boxes.Where(b => b.GetGoodsItem().GetName() == "motoroil_1_small").ToList();
        var antifreeze = boxes.Single(b => b.GetGoodsItem().GetName() == "antifreeze_1_small");

        // The empty slot gets a new stack, whose template suits the size of the box and whose item
        // is that of the first box.
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, oil[0]));
        var stack = rack.GetPlacerInSlot(0)!;
        Assert.Equal("rack1_box2_placer", stack.Entity.TemplateName);
        Assert.Same(oil[0].GetGoodsItem(), stack.GetGoodsItem());
        Assert.False(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, antifreeze));
        // The refused box is left as it was, loose in the world, and is not lost or half placed.
        Assert.Equal(GoodsContainerState.MovedByPhysics, antifreeze.GetState());

        // The storekeeper stores only onto a stack of the box's own item.
        Assert.True(stack.CanAcceptContainer(oil[1]));
        Assert.False(stack.CanAcceptContainer(antifreeze));
        // This is the storekeeper's way: the box goes straight to a free spot of a known stack,
        // without the slot method the player uses.
        Assert.True(oil[1].PlaceIntoPlacer(stack, stack.GetFirstFreeSpot()));
        // Two boxes are already in, so numbers 2 and 3 fill the stack at four. The fifth, oil[4],
        // must then be refused.
        for (var i = 2; i < 4; i++)
        {
            Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, oil[i]));
        }

        Assert.False(stack.HasFreeSpot());
        Assert.False(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, oil[4]));
        Assert.Equal(GoodsContainerState.InPlacer, oil[3].GetState());
        Assert.Same(oil[3], stack.GetTopContainer());

        var tag = Assert.Single(rack.Entity.ViewPart!.GetComponent<GoodsContainerPlacersHostViewComponent>()!.Tags.OfType<AmountTagView>());
        // Four boxes of 12 make 48; taking the top one leaves 36, both on the tag and in the total
        // over the racks.
        Assert.Equal("48", tag.Text);
        oil[3].TakeIntoHands(new TheBoxes.Hands());
        Assert.Equal("36", tag.Text);
        Assert.Equal(36, TheBoxes.Racks.GetTotalAmount(oil[0].GetGoodsItem()));
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void ARacksAmountTagShowsAndHidesItsBoardIconAndCountTogether()
    {
        var rack = TheBoxes.StorageRack();
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, TheBoxes.Deliver(("motoroil_1_small", 1)).Single()));
        var tag = Assert.Single(rack.Entity.ViewPart!.GetComponent<GoodsContainerPlacersHostViewComponent>()!.Tags.OfType<AmountTagView>());
        var parts = new[] { "Board", "Icon", "Count" }.Select(name => tag.Transform.Find(name)!.GameObject.GetComponent<Renderer>()!).ToList();

        // Goes from hidden to shown and back to hidden, so a part that is switched on but never
        // off again is caught as well.
        foreach (var (state, shown) in new[] { (EntityLodState.Disabled, false), (EntityLodState.Lod0, true), (EntityLodState.Lod2, true), (EntityLodState.Disabled, false) })
        {
            tag.SetLodState(state);
            Assert.All(parts, part => Assert.Equal(shown, part.Enabled));
        }
    }

    [Fact]
    public void ANeverUsedStackIsClosedToTheStorekeeperAndAnEmptyOneOfAnotherTypeIsReplacedForThePlayer()
    {
        var rack = TheBoxes.StorageRack();
        var small = TheBoxes.Deliver(("oil_filter", 1))[0];
        var medium = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 1, small));
        var smallStack = rack.GetPlacerInSlot(1)!;
        // Taking the only box out leaves the stack in its slot: empty, but still made for the
        // small box.
        small.TakeIntoHands(new TheBoxes.Hands());
        Assert.True(smallStack.IsEmpty());
        Assert.False(smallStack.CanAcceptContainer(medium));
        // Recording starts only now, so the one event expected below can come only from the
        // replacement.
        _session.Events.Record(GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent);

        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 1, medium));
        // One frame lets the destruction of the old stack finish before it is checked.
        _session.RunFrames(1);

        // The replaced stack leaves its slot and is announced as gone.
        Assert.True(smallStack.Entity.GameObject.IsDestroyed);
        Assert.Equal([smallStack], _session.Events.Payloads(GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent));
        Assert.NotSame(smallStack, rack.GetPlacerInSlot(1));
        Assert.Equal(1, rack.GetPlacerInSlot(1)!.Data.SlotIndex);
        Assert.Equal("rack1_box2_placer", rack.GetPlacerInSlot(1)!.Entity.TemplateName);
    }

    [Fact]
    public void AStackSavedInASlotItsRackNoLongerOffersGoesQuietlyAndItsBoxLiesOnTheFloor()
    {
        var rack = TheBoxes.StorageRack();
        var box = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, box));
        // The first save fills the stack's record, the slot index in it is then set to 40, which
        // this rack does not offer, and the second save writes the changed record to disk.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        rack.GetPlacerInSlot(0)!.Entity.GetComponentSaveRecord(GoodsContainerPlacersConstants.GoodsContainerPlacerDataSaveModelKey).Body
            .SetInt(GoodsContainerPlacersConstants.ParentHostSlotIndexKey, 40);
        WorldManager.GetInstance().Save(SaveType.Synchronous);

        Restart(session => session.Events.Record(GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent));

        // This message is the only error expected. Taking the errors also checks their number, so
        // a second complaint would fail the test.
        Assert.Equal(["Invalid slot index 40 at placer host storage_rack_light!"], _session.TakeErrors());
        _session.RunFrames(1);
        // Checked a frame later, so a delayed announcement would be seen too. The stack was
        // dropped during the restore and listeners must not hear of it.
        Assert.Empty(_session.Events.Events);
        Assert.Empty(TheBoxes.Racks.Placers);
        Assert.Equal(GoodsContainerState.MovedByPhysics, Assert.Single(TheBoxes.Controller.GetContainers()).GetState());
    }

    [Fact]
    public void ARackSellsForNothingExtraAndDropsItsBoxesToTheFloor()
    {
        var rack = TheBoxes.StorageRack();
        var box = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 2, box));
        var reason = string.Empty;

        // A rack that holds a box has a sale value of 0 and can still be sold, so the goods on it
        // add nothing and do not block the sale.
        Assert.Equal(0, rack.GetSaleValue());
        Assert.True(rack.CanSell(ref reason));
        rack.DestroyWithContent();
        _session.RunFrames(1);

        Assert.Equal(GoodsContainerState.MovedByPhysics, box.GetState());
        // The body must be non-kinematic again, or the box would hang in the air where the rack
        // stood.
        Assert.False(box.Data.PhysicallyMovableObject!.Data.CachedRigidbody!.IsKinematic);
        Assert.Empty(TheBoxes.Racks.Placers);
    }

    [Fact]
    public void ASoldRackTakesItsAmountTagsOutOfTheShop()
    {
        var rack = TheBoxes.StorageRack();
        var box = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 2, box));
        // Fetched before the sale, because the rack and its view are gone afterwards.
        var tag = Assert.Single(rack.Entity.ViewPart!.GetComponent<GoodsContainerPlacersHostViewComponent>()!.Tags.OfType<AmountTagView>());
        Assert.True(tag.GameObject.ActiveSelf);

        rack.Entity.GetLogicComponent<FurnitureLogicComponent>()!.DestroyWithDependents();
        _session.RunFrames(1);

        Assert.True(rack.Entity.GameObject.IsDestroyed);
        // The tag object can still be read after the rack is gone, so it must be switched off and
        // let go of its stack, or it would stay visible in the shop.
        Assert.False(tag.GameObject.ActiveSelf);
        Assert.Null(tag.Placer);
    }

    [Fact]
    public void AfterARestartABoxSavedInHandsLiesLooseWithOneStateChangeAndARackedBoxIsBackOnItsSpot()
    {
        var boxes = TheBoxes.Deliver(("motoroil_1_small", 2));
        boxes[0].TakeIntoHands(new TheBoxes.Hands());
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 3, boxes[1]));

        var changes = new List<GoodsContainerLogicComponent>();
        // The listener is added before the start, so it hears changes made during the restore.
        // Only the box that was in hands changes state; the racked one is restored as it was and
        // raises nothing.
        Restart(session => session.Events.On(GoodsContainerConstants.GoodsContainerStateChangedEvent, changes.Add));

        var restored = TheBoxes.Controller.GetContainers();
        Assert.Equal(2, restored.Count);
        var loose = restored.Single(b => b.GetState() == GoodsContainerState.MovedByPhysics);
        var racked = restored.Single(b => b.GetState() == GoodsContainerState.InPlacer);
        Assert.Equal([loose], changes);
        // The rack is fetched again from the new session, and the box must be in the same slot, 3,
        // as before.
        Assert.Same(racked, TheBoxes.StorageRack().GetPlacerInSlot(3)!.GetTopContainer());
        Assert.Equal(12, loose.GetAmount());
    }

    [Fact]
    public void ABoxWhoseStackIsGoneAfterARestartLiesOnTheFloor()
    {
        var box = TheBoxes.Deliver(("motoroil_1_small", 1))[0];
        var rack = TheBoxes.StorageRack();
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(rack, 0, box));
        // The stack goes while the box's record still names it as on a rack.
        rack.GetPlacerInSlot(0)!.Entity.DestroyNow();
        // Set after the stack is destroyed, so whatever that does to the box's state cannot end up
        // in the save. The box is now saved as racked with no stack to return to.
        box.Data.SetState(GoodsContainerState.InPlacer);

        // No save is called here; the test relies on the quit inside Restart to write the state
        // set above.
        Restart();

        var restored = Assert.Single(TheBoxes.Controller.GetContainers());
        Assert.Equal(GoodsContainerState.MovedByPhysics, restored.GetState());
        // The box must not keep a link to the missing stack, and its body must be free to fall
        // like that of any loose box.
        Assert.Null(restored.GetParentPlacer());
        Assert.False(restored.Data.PhysicallyMovableObject!.Data.CachedRigidbody!.IsKinematic);
    }
}
