/*
 * Covers doors and windows from the single slot up to the whole house. The smaller tests build a
 * test host at a fixed spot, place furniture into its slots and read back occupants, hint
 * colliders, prices and logged errors. The larger ones use the house's own hosts and move between
 * shop and apartment, since leaving a location saves it and returning restores it. Each test boots
 * its sessions through one group, which also lets a second session continue from the first one's
 * save.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>Doors and windows in the slots of placer hosts: which slots are free, the hints the placing tool aims at, prices, sale locks and the house's own openings.</summary>
public sealed class PlacerScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(-30.5f, 1f, -3.5f);

    /// <summary>
    /// Recording is set up in the prepare step so that the placements made while the shop first
    /// loads are caught too.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-placers-", prepare: session => session.Events.Record(HouseConstants.FurniturePlacedInHousePartHostEvent));

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    /// <summary>
    /// A hint is nothing more than the slot's collider being enabled, so one flag per slot, in slot
    /// order, describes the host.
    /// </summary>
    private static bool[] Hinted(PlacerHostLogicComponent host) => [.. host.Slots.Select(slot => slot.Collider!.Enabled)];

    [Fact]
    public void AHostGivesItsFreeSlotsOfAKindInOrderAndRefusesATakenOrUnknownSlot()
    {
        var session = Boot();
        // The door slot between the two windows shows that the search goes by kind: after slot 0
        // is filled the next free window is 2, not 1.
        var host = ThePlacers.Host(Spot, PlacerType.Window, PlacerType.SingleDoor, PlacerType.Window);

        Assert.Equal(0, host.FindFreeSlot(PlacerType.Window));
        var first = ThePlacers.Place("window_single", host, 0);
        Assert.Equal(2, host.FindFreeSlot(PlacerType.Window));
        ThePlacers.Place("window_single", host, 2);
        Assert.Equal(-1, host.FindFreeSlot(PlacerType.Window));
        // Slot 1 is empty, yet free only for its own kind.
        Assert.Equal((true, false), (host.IsSlotFreeFor(1, PlacerType.SingleDoor), host.IsSlotFreeFor(1, PlacerType.Window)));
        Assert.Equal(1, host.FindSlotByCollider(host.GetSlotCollider(1)));

        // A full slot keeps its occupant; the refused window is in no slot.
        var refused = ThePlacers.Place("window_single", host, 0);
        Assert.Same(first, host.Slots[0].Occupant);
        Assert.Equal((-1, null), (refused.GetSlotIndex(), refused.GetPlacerHost()));
        Assert.False(host.IsSlotFree(7));
        // The first message comes from the refused window, the second from asking about slot 7.
        // The whole list is compared, so nothing else may be logged.
        Assert.Equal(["Placer slot with index 0 is already have child object!", "Invalid slot index 7 at placer host test_placer_host!"], session.TakeErrors());
    }

    [Fact]
    public void TwoDoorsOfferedOneSlotLeaveTheSecondWithoutOneAndADestroyedDoorFreesItsSlot()
    {
        var session = Boot();
        var host = ThePlacers.Host(Spot, PlacerType.SingleDoor);
        var first = ThePlacers.Place("door_single_wood", host, 0);
        // The slot goes to whoever came first; the second door still exists but has neither index
        // nor host, and one error is logged.
        var second = ThePlacers.Place("door_single_metal", host, 0);

        Assert.Equal((0, -1), (first.GetSlotIndex(), second.GetSlotIndex()));
        Assert.Same(host, first.GetPlacerHost());
        Assert.Null(second.GetPlacerHost());
        Assert.Single(session.TakeErrors());

        first.DestroyWithDependents();
        // The slot is looked at only after a frame has run since the door was destroyed.
        session.RunFrames(1);
        Assert.True(host.IsSlotFree(0));
        Assert.Empty(host.GetPlacedObjects());
    }

    [Fact]
    public void HintsSwitchOnExactlyTheFreeSlotsOfTheOfferedKind()
    {
        Boot();
        var host = ThePlacers.Host(Spot, PlacerType.Window, PlacerType.SingleDoor, PlacerType.Window);
        Assert.Equal([false, false, false], Hinted(host));

        ThePlacers.Hints.SetHintedPlacerType(PlacerType.SingleDoor);
        Assert.Equal([false, true, false], Hinted(host));
        // Filling the only door slot turns its hint off at once, without another call to
        // SetHintedPlacerType.
        ThePlacers.Place("door_single_wood", host, 1);
        Assert.Equal([false, false, false], Hinted(host));

        ThePlacers.Hints.SetHintedPlacerType(PlacerType.Window);
        Assert.Equal([true, false, true], Hinted(host));

        // Offering the same kind again leaves every host as it is.
        host.Slots[0].Collider!.Enabled = false;
        // Slot 0 is free and would light up again if this call refreshed the hosts; it stays dark
        // because the kind has not changed.
        ThePlacers.Hints.SetHintedPlacerType(PlacerType.Window);
        Assert.Equal([false, false, true], Hinted(host));

        ThePlacers.Hints.SetHintedPlacerType(PlacerType.None);
        Assert.Equal([false, false, false], Hinted(host));

        // A host that arrives while a kind is offered shows its free slots of it at once.
        ThePlacers.Hints.SetHintedPlacerType(PlacerType.DoubleDoor);
        // Nothing sets the kind again after this host is made, so it has to pick up the offered
        // kind by itself.
        var late = ThePlacers.Host(Spot + Vector3.UnitZ, PlacerType.DoubleDoor, PlacerType.Window);
        Assert.Equal([true, false], Hinted(late));
        ThePlacers.Hints.SetHintedPlacerType(PlacerType.None);
    }

    [Fact]
    public void ADoorSellsForSevenTenthsOfItsPriceWithItsOptionsRoundedDown()
    {
        Boot();
        var host = ThePlacers.Host(Spot, PlacerType.SingleDoor, PlacerType.SingleDoor);
        var item = ItemBase.FromJson(JsonNode.Parse("""{"names": ["test_door"], "shop_price": 149}""").Node);
        var door = ThePlacers.Place("door_single_metal", host, 0, item);
        // 149 × 0.7 is 104.3, rounded down to 104.
        Assert.Equal(104f, door.GetSalePrice());

        // The brown frame costs 30 on top of the wooden door's 120.
        var wooden = ThePlacers.Place("door_single_wood", host, 1);
        wooden.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>()!.SetViewSets(new Dictionary<string, string> { ["frame"] = "brown" });
        // 120 + 30 makes 150, and seven tenths of that is exactly 105.
        Assert.Equal((150f, 105f), (wooden.GetTotalPrice(), wooden.GetSalePrice()));
        // The contents are summed at full price, not sale price: 299 for the two doors.
        Assert.Equal(149f + 150f, host.GetContentsPrice());
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void TheSaleLockIsTheTemplatesAtEveryRestoreWhateverWasSetBefore(bool lockedByDefault, bool canSellBefore, bool canSell)
    {
        Boot();
        var host = ThePlacers.Host(Spot, PlacerType.SingleDoor);
        var door = ThePlacers.Spawn("door_single_wood");
        door.Data.IsSellingLockedByDefault = lockedByDefault;
        door.AttachToPlacerSlot(host, 0);
        // Each row sets the opposite of what it expects, so the final answer can only come from
        // the restore below. In the first row a sellable door ends up locked, in the second a
        // locked one ends up sellable.
        door.SetPermissions(canMove: true, canSell: canSellBefore);
        TheFurniture.Entities.RestorePendingEntities();

        Assert.Equal(canSell, door.CanSell());
        // The flags field appears in the save only for a door that is locked by default.
        Assert.Equal(lockedByDefault, door.Data.SaveModel.Body.HasField(PlacerConstants.AdditionalPropertiesFlagsKey));
    }

    [Fact]
    public void ANewShopGetsTheDoorsAndWindowsOfItsHouseFileOnceAndKeepsThemInTheirSlotsAfterARestartWhileTheApartmentsOpeningsStayFree()
    {
        var first = Boot();
        (string Part, string Occupant)[] expected =
        [
            ("hp_front_entrance", "door_double_glass"), ("hp_front_window_main", "window_double"), ("hp_storage_door", "door_single_auto"),
            ("hp_back_door", string.Empty), ("hp_storage_window", "window_barred"), ("hp_ext3_window", "window_double"),
        ];
        foreach (var (part, occupant) in expected)
        {
            // An empty string stands for a free slot, so the back door is expected to have one
            // slot with nothing in it.
            Assert.Equal([occupant], ThePlacers.Occupants(ThePlacers.HousePartHost(part)));
        }

        // Six house parts are listed and one stays empty, which leaves five placements.
        Assert.Equal(5, first.Events.Payloads(HouseConstants.FurniturePlacedInHousePartHostEvent).Count());
        // The door must stand exactly where its slot's collider is, not just be registered as its
        // occupant.
        Assert.Equal(
            ThePlacers.HousePartHost("hp_front_entrance").GetSlotCollider(0)!.Transform.Position,
            ThePlacers.HousePartHost("hp_front_entrance").Slots[0].Occupant!.Entity.CachedTransform.Position);

        // Entering the apartment saves the world; a new run reads the doors back into the same slots, nothing twice.
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        first.RunUntilPlaying();

        // The apartment's openings are hosts too, with no house file to fill them.
        Assert.Equal(8, ThePlacers.Hints.Hosts.Count);
        Assert.All(ThePlacers.Hints.Hosts, host => Assert.False(host.HasPlacedObjects()));
        // The first session is closed before the second boots, as both work on the same group's
        // saves.
        _sessions.Close(first);
        var second = Boot();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        second.RunUntilPlaying();
        foreach (var (part, occupant) in expected)
        {
            Assert.Equal([occupant], ThePlacers.Occupants(ThePlacers.HousePartHost(part)));
        }

        // Counted over all entities, so a duplicate door that found no free slot would show up as
        // well.
        Assert.Equal(5, TheFurniture.Entities.EnumerateAllEntities().Count(e => e.HasLogicComponent<PlacerDependentFurnitureLogicComponent>()));
    }

    [Fact]
    public void AnOlderFillingOfTheFirstShopGetsBackTheDoorsAndWindowsItLacksIntoItsFreeSlotsOnly()
    {
        var session = Boot();
        // The group records only placements, so removals have to be recorded here, before the
        // window is destroyed.
        session.Events.Record(HouseConstants.FurnitureRemovedFromHousePartHostEvent);
        // Kept so that the event's payload can be compared with this very object after its
        // destruction.
        var window = ThePlacers.HousePartHost("hp_front_window_main").Slots[0].Occupant!;
        window.DestroyWithDependents();
        session.RunFrames(1);
        Assert.Equal([string.Empty], ThePlacers.Occupants(ThePlacers.HousePartHost("hp_front_window_main")));
        Assert.Same(window, Assert.Single(session.Events.Payloads(HouseConstants.FurnitureRemovedFromHousePartHostEvent)).Furniture);

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        session.RunUntilPlaying();
        // The edit has to fall between leaving the shop, which saves it, and returning, which
        // reads that save. Setting the applied template version back to 1 is what makes the house
        // fill its openings again on the next load.
        GameManager.GetInstance().GetSaveManager().GetSceneSave(ReferenceDataTables.LevelTemplates["shop_1"]).RawSaveData
            .SetField("HouseLevelLogicSaveModel", JsonNode.Parse("""{"applied_template_version_save_model": 1}""").Node);
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        session.RunUntilPlaying();

        Assert.Equal(["window_double"], ThePlacers.Occupants(ThePlacers.HousePartHost("hp_front_window_main")));
        // Four openings kept their occupants and one was refilled. A fill that ignored taken slots
        // would leave more than five.
        Assert.Equal(5, TheFurniture.Entities.EnumerateAllEntities().Count(e => e.HasLogicComponent<PlacerDependentFurnitureLogicComponent>()));
    }

    [Fact]
    public void ARoomEntryOfADoorPutsOneCopyIntoEachHostOfTheRoomWithAFreeSlotOfItsKind()
    {
        Boot();
        var room = TheHouse.Controller.GetRoom("storage_room")!;
        var host = ThePlacers.Host(new Vector3(-24f, 1f, -3f), PlacerType.SingleDoor, PlacerType.SingleDoor);
        // The host has to belong to the room before the update, because the entry is spread over
        // the room's own hosts.
        room.AddPartObject(host.Entity);
        // An amount of 2 against a host with two free slots shows that the limit is one copy per
        // host, not the number of slots.
        var entries = JsonNode.Parse("""[{"item_name": "door_single_metal", "amount": 2, "can_sell": false}]""").Node;

        room.ApplyRoomTemplateUpdate(new RoomFillTemplate(JsonNode.CreateObject(), entries));

        // The storage room's own door slot is taken and its loading bay is for double doors: one copy only.
        Assert.Equal(["door_single_metal", string.Empty], ThePlacers.Occupants(host));
        var door = host.Slots[0].Occupant!;
        // The new door joins the room of its host.
        Assert.Same(room, door.Entity.GetLogicComponent<RoomPartObjectLogicComponent>()!.GetRoom());
        // The entry's can_sell of false does not carry over to a door placed this way, which stays
        // sellable.
        Assert.True(door.CanSell());
    }
}
