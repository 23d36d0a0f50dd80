/*
 * Plays through the life of the shop's shelves: stocking, taking, pricing, moving, selling and
 * reloading from a save. Each test gets its own data directory, and Boot starts a game in it;
 * Reload quits that game and boots a second one on the same directory, so saved state passes
 * between them only through files. After a reload, entities have to be looked up again, since the
 * former ones belong to the closed session. Most tests stock a slot through TheShelves and then
 * compare the placer's logic, its view and the controller's total, which must agree.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>The shop's shelves in a running game: their slots, the placers put in them, the units and price tags they show, and their sale.</summary>
public sealed class ShelvesScenarioTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-shelves-").FullName;
    /// <summary>
    /// Not readonly, because Reload puts the new game here; Dispose then closes whichever session
    /// is current.
    /// </summary>
    private GameSession _session;

    public ShelvesScenarioTests() => _session = Boot();

    public void Dispose()
    {
        // The session is closed before its directory is deleted, so the game is no longer using
        // the files.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    [Fact]
    public void TheShopsShelvesArePricedFurnitureWithSlotsOfOneKind()
    {
        var large = TheShelves.Of("shelf_metal_large");
        var small = TheShelves.Of("shelf_metal_small");
        Assert.Equal((12, 12, 6), (large.GetSlotCount(), large.GetEmptySlotCount(), small.GetSlotCount()));
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(GoodsPlacerType.CarPartsShelf, large.GetSlotPlacerType(i)));
        // A shelf priced at 320 sells for 70 percent, which is 224.
        Assert.Equal(320f * 0.7f, large.Entity.GetLogicComponent<FurnitureLogicComponent>()!.GetSalePrice());
        Assert.True(Vector3.Distance(new Vector3(-30f, 0f, -6.05f), large.GetNavigationPoint()) < 1e-3f);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void EveryUnitAddedOrTakenIsAnnouncedOnceShownAsAModelAndKeptByAReload()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var box = new GameObject("box").Transform;
        box.Position = shelf.Entity.CachedTransform.Position + new Vector3(0f, 1.2f, 1.5f);
        var placer = TheShelves.Stock(shelf, 4, Oil, 0);
        var view = ViewOf(placer);
        var messages = 0;
        // A change is announced twice over, as a message on the placer's entity and as a game
        // event. Both are counted so that neither can be missed or doubled.
        placer.Entity.SubscribeMessage(GoodsPlacersConstants.GoodsAmountChangedMessage, _ => messages++);
        _session.Events.Record(GoodsPlacersConstants.GoodsPlacerItemAmountChangedEvent);

        // The first two units come from the box and fly in from its position. The third has no
        // source and stands on its spot at once.
        Assert.True(placer.AddItem(Oil, box) && placer.AddItem(Oil, box) && placer.AddItem(Oil, null));
        Assert.Equal((3, 3, 3), (messages, _session.Events.Events.Count, TheShelves.Controller.GetTotalAmount(Oil)));
        Assert.Equal(3, view.ItemViews.Count);
        Assert.True(view.ItemViews[0].IsFlying && !view.ItemViews[2].IsFlying);
        // Waits slightly longer than the flight, after which each model has to stand on the spot
        // with its own index.
        _session.RunSeconds(GoodsItemViewController.AnimDuration + 0.1f);
        var spots = view.GoodsItemSpots;
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(Vector3.Distance(spots[i].LocalPosition, view.ItemViews[i].CachedTransform.LocalPosition) < 1e-4f));

        // A customer's take passes no place to fly to: the model goes back to the pool at once.
        Assert.True(shelf.TakeItem(Oil, out var remaining));
        Assert.Equal((2, 2, 4, 4), (remaining, view.ItemViews.Count, messages, _session.Events.Events.Count));
        Assert.Equal(2, TheShelves.Controller.GetTotalAmount(Oil));
        Assert.Equal(11, shelf.GetEmptySlotCount());

        // The save is synchronous, so the record can be read on the next line.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        var saved = FirstPlacerRecord();
        // The default of -1 lies outside the valid values, so a missing field cannot pass for a
        // saved one.
        Assert.Equal((4, 2), (saved.GetInt("parent_host_slot_index", -1), saved.GetInt("items_amount", -1)));
        Assert.NotEqual(-1, saved.GetNode("parent_host_entity_link_save_model").GetInt("linked_entity_id", -1));

        var again = Reload();
        var reloaded = TheShelves.Of("shelf_metal_large").GetPlacerInSlot(4)!;
        // Both the amount and the models are checked, as the view has to be rebuilt from the
        // loaded number.
        Assert.Equal((2, 2), (reloaded.GetAmount(), ViewOf(reloaded).ItemViews.Count));
        Assert.Equal(2, TheShelves.Controller.GetTotalAmount(Oil));
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void APlacerTakesOnlyItsOwnItemUpToItsCapacity()
    {
        var shelf = TheShelves.Of("shelf_metal_small");
        var antifreeze = ItemBaseManager.GetItem("antifreeze_1_small");
        // Eleven of twelve leaves exactly one free place, which lets the checks below reach the
        // limit.
        var placer = TheShelves.Stock(shelf, 0, Oil, 11);
        _session.Events.Record(GoodsPlacersConstants.GoodsPlacerItemAmountChangedEvent);

        Assert.False(placer.AddItem(antifreeze, null));
        // AddItems returns the number of units that did not fit, so all 5 of the wrong item come
        // back.
        Assert.Equal(5, placer.AddItems(antifreeze, 5));
        Assert.False(placer.TakeItem(antifreeze, out var remaining, null));
        Assert.Equal(0, remaining);
        Assert.Empty(_session.Events.Events);

        // One of the five fits and 4 are returned. The whole call raises a single event, and the
        // refused AddItem after it raises none.
        Assert.Equal(4, placer.AddItems(Oil, 5));
        Assert.False(placer.AddItem(Oil, null));
        Assert.Equal((12, 0, false), (placer.GetAmount(), placer.GetFreeSpace(), placer.IsNotFull()));
        Assert.Single(_session.Events.Events);

        // The shelf fills only placers of that very item, in slot order.
        TheShelves.Stock(shelf, 1, antifreeze, 0);
        // The antifreeze placer takes 12 of the 14 and 2 remain. The empty slots do not help,
        // since the shelf makes no new placers here.
        Assert.False(shelf.PutItems(antifreeze, 14, out remaining));
        Assert.Equal(2, remaining);
        // The oil placer is full, yet putting 0 units succeeds because nothing remains.
        Assert.True(shelf.PutItems(Oil, 0, out remaining));
    }

    [Fact]
    public void ATagShowsADashUntilThePriceIsSetThenFollowsOnlyItsItem()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var antifreeze = ItemBaseManager.GetItem("antifreeze_1_small");
        var oil = TheShelves.Stock(shelf, 0, Oil, 1);
        TheShelves.Stock(shelf, 1, antifreeze, 1);
        // The collection is fetched once and read again after each change, so the shelf's view
        // must update it in place.
        var tags = shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags;
        Assert.Equal(["-", "-"], tags.Take(2).Select(t => t!.PriceText));
        Assert.All(tags.Skip(2), Assert.Null);
        Assert.Same(oil.Entity, tags[0]!.InteractionPoint!.TargetEntity);
        Assert.Equal("price_tag", tags[0]!.InteractionPoint!.LinkId);

        var prices = GameSession.Location!.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!;
        prices.SetPlayerPrice(Oil, 12.5f);
        Assert.Equal(["12.5", "-"], tags.Take(2).Select(t => t!.PriceText));
        prices.SetPlayerPrice(antifreeze, 7f);
        Assert.Equal(["12.5", "7"], tags.Take(2).Select(t => t!.PriceText));

        // Emptied, the placer keeps its slot and its tag; removed, the tag goes back to the pool.
        Assert.True(oil.TakeItem(Oil, out _, null));
        Assert.NotNull(shelf.GetPlacerInSlot(0));
        Assert.NotNull(tags[0]);
        _session.Events.Record(GoodsPlacersConstants.GoodsPlacerDestroyedEvent);
        Assert.True(oil.DestroyIfEmpty());
        Assert.Null(tags[0]);
        Assert.Equal([oil], _session.Events.Payloads(GoodsPlacersConstants.GoodsPlacerDestroyedEvent));
        // The slot and the tag are checked directly after the call, while the entity's own
        // destruction is checked one frame later.
        _session.RunFrames(1);
        Assert.True(oil.IsDestroyed);
        Assert.Equal(0, TheShelves.Controller.GetTotalAmount(Oil));
    }

    [Fact]
    public void AShelfSellsWithAShareOfItsGoodsCostButTheLastShelfStays()
    {
        var large = TheShelves.Of("shelf_metal_large");
        var small = TheShelves.Of("shelf_metal_small");
        TheShelves.Stock(large, 0, Oil, 3);
        TheShelves.Stock(large, 1, ItemBaseManager.GetItem("antifreeze_1_small"), 2);
        TheShelves.Stock(large, 2, ItemBaseManager.GetItem("washer_fluid_2"), 0);
        // The goods cost 5.0 × 3 + 4.5 × 2 = 24, of which 70 percent is 16.8, rounded down to 16.
        // The empty third placer adds nothing.
        Assert.Equal((int)MathF.Floor(0.7f * ((5.0f * 3) + (4.5f * 2))), large.GetSaleValue());
        var reason = string.Empty;
        Assert.True(large.CanSell(ref reason) && small.CanSell(ref reason));

        _session.Events.Record(GoodsPlacersConstants.GoodsPlacerDestroyedEvent);
        large.Entity.GetLogicComponent<FurnitureLogicComponent>()!.DestroyWithDependents();
        // One event for each of the three placers on the shelf, the empty one included.
        Assert.Equal(3, _session.Events.Events.Count);
        // The pegboard counts as a shelf too, so it has to go before the small shelf is the last
        // one.
        TheShelves.Of("pegboard_wall").Entity.GetLogicComponent<FurnitureLogicComponent>()!.DestroyWithDependents();
        _session.RunFrames(1);
        Assert.Equal([small], TheShelves.All);
        Assert.Equal(0, TheShelves.Controller.GetTotalAmount(Oil));
        Assert.False(small.CanSell(ref reason));
        // CanSell passes the refusal back through the ref argument as a text key.
        Assert.Equal("ui-required_at_least_one_shelf", reason);
    }

    [Fact]
    public void MovingAShelfKeepsItsPlacersAndTagsOnTheirSlots()
    {
        var shelf = TheShelves.Of("shelf_metal_small");
        var placer = TheShelves.Stock(shelf, 3, Oil, 2);
        var furniture = shelf.Entity.GetLogicComponent<FurnitureLogicComponent>()!;
        var tag = shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[3]!;

        furniture.EnterMoveMode();
        // While the shelf is being moved its goods are hidden in both forms, as single models and
        // as blocks.
        Assert.All(ViewOf(placer).ItemViews, v => Assert.All(v.LodGroups, g => Assert.False(g.IsVisible)));
        Assert.Equal(0, ViewOf(placer).Blocks.ShownCount);
        furniture.MoveTo(new Vector3(-29f, 0f, -2f), Quaternion.Identity);
        furniture.ExitMoveMode();

        var slot = shelf.Entity.CachedTransform.Find("Slots/Slot_3")!;
        var tagSpot = shelf.Entity.CachedTransform.Find("View/Tags/Tag_3")!;
        // The placer and the tag are compared with their anchors on the shelf after the move, so
        // both must have followed it.
        Assert.True(Vector3.Distance(slot.Position, placer.Entity.CachedTransform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(tagSpot.Position, tag.CachedTransform.Position) < 1e-4f);
        _session.RunFrames(10);
        var view = ViewOf(placer);
        // Blocks or single models may appear, depending on how far away the player stands; either
        // shows that drawing has resumed.
        Assert.True(view.Blocks.ShownCount > 0 || view.ItemViews[0].LodGroups.Any(g => g.IsVisible), "the placer draws nothing after the move");
    }

    [Fact]
    public void APlacerSavedInASlotItsShelfNoLongerOffersIsDroppedWithoutAnAnnouncement()
    {
        TheShelves.Stock(TheShelves.Of("shelf_metal_small"), 5, Oil, 4);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        // The first save creates the record with slot 5, this line points it at slot 40, and the
        // second save writes the change. The small shelf has only slots 0 to 5.
        FirstPlacerRecord().SetInt("parent_host_slot_index", 40);
        WorldManager.GetInstance().Save(SaveType.Synchronous);

        // The recorder is attached before the game starts, because placers are restored during the
        // start and an event raised then would otherwise be missed.
        var again = Reload(session => session.Events.Record(GoodsPlacersConstants.GoodsPlacerDestroyedEvent));
        Assert.Equal(["Invalid slot index 40 at placer host shelf_metal_small!"], again.TakeErrors());
        // One frame lets a pending destruction finish before the events, the total and the free
        // slots are checked.
        again.RunFrames(1);
        Assert.Empty(again.Events.Events);
        Assert.Equal(0, TheShelves.Controller.GetTotalAmount(Oil));
        Assert.Equal(6, TheShelves.Of("shelf_metal_small").GetEmptySlotCount());
    }

    [Fact]
    public void AUnitIsLentAgainFromThePoolAndFlyingOutLandsOnItsMovingTarget()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var placer = TheShelves.Stock(shelf, 6, Oil, 2);
        var unit = ViewOf(placer).ItemViews[1];
        // The take returns the model to the pool, and the add must lend the same one again.
        Assert.True(placer.TakeItem(Oil, out _, null) && placer.AddItem(Oil, null));
        Assert.Same(unit, ViewOf(placer).ItemViews[1]);

        var hand = new GameObject("hand").Transform;
        hand.Position = shelf.Entity.CachedTransform.Position + new Vector3(0.5f, 1.4f, 1.2f);
        Assert.True(placer.TakeItem(Oil, out _, hand));
        Assert.True(unit.IsFlying);

        (Vector3 Position, Quaternion Rotation)? landed = null;
        // The flight is started anew with a callback of the test's own, which stores the pose at
        // the moment of landing, before anything can move the unit further.
        unit.FlyTo(hand, () => landed = (unit.CachedTransform.Position, unit.CachedTransform.Rotation));
        for (var frame = 0; landed is null; frame++)
        {
            Assert.True(frame < 60, "the unit never landed");
            // The target moves before each frame, so a unit that aimed only at the starting
            // position would miss. The loop ends right after the landing frame, which leaves the
            // hand at the pose the unit had to reach.
            hand.Position += new Vector3(0.02f, 0f, 0.01f);
            hand.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * 0.05f);
            _session.RunFrames(1);
        }

        Assert.True(Vector3.Distance(hand.Position, landed.Value.Position) < 1e-5f);
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(hand.Rotation, landed.Value.Rotation)) > 0.99999f);
    }

    [Fact]
    public void AUnitShowsOneLevelOfDetailAtATimeAndTurnsForTheBelt()
    {
        var unit = ViewOf(TheShelves.Stock(TheShelves.Of("shelf_metal_small"), 0, Oil, 1)).ItemViews[0];
        Assert.Equal(2, unit.LodGroups.Count);
        // The unit has only two models, so a level beyond them has to show the coarser one and not
        // nothing.
        unit.SetLodState(EntityLodState.Lod5);
        Assert.Equal([false, true], unit.LodGroups.Select(g => g.IsVisible));
        unit.SetLodState(EntityLodState.Lod0);
        Assert.Equal([true, false], unit.LodGroups.Select(g => g.IsVisible));
        unit.SetLodState(EntityLodState.Disabled);
        Assert.Equal([false, false], unit.LodGroups.Select(g => g.IsVisible));

        unit.CachedTransform.LocalPosition = new Vector3(0.1f, 0.2f, 0.3f);
        unit.SetFlipped(true);
        // Turning the unit for the belt also clears its local Z, from 0.3 to 0. Turning it back
        // resets the rotation but leaves Z at 0, as the last check shows.
        Assert.Equal(new Vector3(0.1f, 0.2f, 0f), unit.CachedTransform.LocalPosition);
        Assert.True(MathF.Abs(unit.CachedTransform.LocalEulerAngles.Y - 180f) < 1e-3f);
        unit.SetFlipped(false);
        Assert.Equal(Vector3.Zero, unit.CachedTransform.LocalEulerAngles);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0f), unit.CachedTransform.LocalPosition);
    }

    private static GoodsPlacerViewComponent ViewOf(GoodsPlacerLogicComponent placer) => placer.Entity.ViewPart!.GetComponent<GoodsPlacerViewComponent>()!;

    /// <summary>
    /// Returns the first placer found, which is unambiguous only while a single one is stocked, and
    /// throws if there is none. A change made to the returned node reaches the save, which the test
    /// with slot 40 relies on.
    /// </summary>
    private static Engine.Json.JsonNode FirstPlacerRecord() =>
        TheFurniture.Entities.EnumerateAllEntities().First(e => e.TemplateName.StartsWith("placer_", StringComparison.Ordinal))
            .GetComponentSaveRecord("GoodsPlacerDataSaveModel").Body;

    private GameSession Boot(Action<GameSession>? beforeStart = null)
    {
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        // Runs between construction and start, the only point at which a test can attach recorders
        // that hear the loading itself.
        beforeStart?.Invoke(session);
        session.StartPlaying();
        return session;
    }

    /// <summary>The game booted again in the same data directory, after the running one quit as the window's close does.</summary>
    private GameSession Reload(Action<GameSession>? beforeStart = null)
    {
        _session.Host.Quit();
        // The quit request is given two frames to be carried out before the session is disposed
        // and the next game reads the same directory.
        _session.RunFrames(2);
        _session.Dispose();
        _session = Boot(beforeStart);
        return _session;
    }
}
