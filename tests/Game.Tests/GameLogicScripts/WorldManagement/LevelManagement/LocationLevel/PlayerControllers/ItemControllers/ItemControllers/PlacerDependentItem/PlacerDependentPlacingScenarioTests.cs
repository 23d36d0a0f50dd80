/*
 * Buys doors and windows through the placer-dependent tool in a running shop, and checks the
 * opening, the balance and the recorded events together. Each test takes an item, aims so that the
 * tool picks a host and slot or none, and fires the accept command; a frame then passes before the
 * slot is read. The three tests cover a purchase followed by a refusal at the same opening, the
 * choice among the slots of a mixed host, and a purchase the player cannot afford.
 */
using System.Numerics;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

/// <summary>A bought door or window in the hands: the openings it may go into, what a confirmation buys and places, and the refusals that cost nothing.</summary>
public sealed class PlacerDependentPlacingScenarioTests : IDisposable
{
    /// <summary>In the storage room, looking east at the middle of the free loading bay.</summary>
    private static readonly Vector3 BeforeBackDoor = new(-23.5f, 0f, -3.25f);
    /// <summary>
    /// Lies 2.475 east of the standing point at the same Z, so the player looks straight into the
    /// bay, at a height of 1.4.
    /// </summary>
    private static readonly Vector3 BackDoor = new(-21.025f, 1.4f, -3.25f);

    private readonly GameSession _session = new(seed: 7);

    /// <summary>
    /// Recording begins before play does, so the payload checks cover everything announced during
    /// play and not just the step under test.
    /// </summary>
    public PlacerDependentPlacingScenarioTests()
    {
        _session.Events.Record(EconomyConstants.ItemBoughtEvent);
        _session.Events.Record(FurnitureItemConstants.FurniturePurchasedEvent);
        _session.StartPlaying();
    }

    public void Dispose() => _session.Dispose();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private void AimAt(Vector3 feet, Vector3 point)
    {
        ThePlayer.StandAndLookAt(feet, point);
        _session.RunFrames(20);
    }

    [Fact]
    public void ABoughtGarageDoorGoesIntoTheFreeBackOpeningForItsPriceAndTheTakenOpeningIsRefusedAfterwards()
    {
        var balance = Balance;
        var back = ThePlacers.HousePartHost("hp_back_door");
        var entrance = ThePlacers.HousePartHost("hp_front_entrance");
        Assert.True(TheFurnitureTools.TakeItem("door_roller_garage"));
        var tool = TheFurnitureTools.Manager.PlacerDependent;
        Assert.True(tool.IsActive);
        // Taking the door switches on the slot collider of the opening it may go into, while the
        // entrance stays off. Cancelling switches the back one off again, which the end of the
        // test checks.
        Assert.True(back.GetSlotCollider(0)!.Enabled);
        Assert.False(entrance.GetSlotCollider(0)!.Enabled);

        // Floating in front of the player: nothing to put it into.
        ActionCommands.Fire<AcceptCommand>();
        Assert.Equal(TheFurnitureTools.Text("ui-cant_place_furniture_here_error"), TheFurnitureTools.Notification);

        AimAt(BeforeBackDoor, BackDoor);
        Assert.Same(back, tool.TargetHost);
        Assert.True(tool.Preview!.IsValid);
        ActionCommands.Fire<AcceptCommand>();
        _session.RunFrames(1);

        // The occupant must be the bought piece in full: its template, its item, the room it was
        // assigned to and the exact position of the slot.
        var door = Assert.IsType<PlacerDependentFurnitureLogicComponent>(back.Slots[0].Occupant);
        Assert.Equal("door_roller_garage", door.Entity.TemplateName);
        Assert.Equal("door_roller_garage", door.GetTemplateItem().GetName());
        Assert.Equal("storage_room", door.Entity.GetLogicComponent<RoomPartObjectLogicComponent>()!.GetRoom()!.GetRoomId());
        Assert.Equal(back.GetSlotCollider(0)!.Transform.Position, door.Entity.CachedTransform.Position);
        // The garage door costs 600, and the balance is compared to two decimals because it is a
        // double.
        Assert.Equal(balance - 600, Balance, 2);
        Assert.Equal([600d], _session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        // A door bought this way is announced by the item event alone; the furniture event stays
        // silent.
        Assert.Empty(_session.Events.Payloads(FurnitureItemConstants.FurniturePurchasedEvent));
        // The tool stays in the hands after a purchase, which is what lets the next step try the
        // same opening again.
        Assert.True(tool.IsActive);

        // The opening is taken now: the ghost floats red and a confirmation buys nothing.
        AimAt(BeforeBackDoor + new Vector3(0f, 0f, 0.3f), BackDoor);
        Assert.Null(tool.TargetHost);
        Assert.False(tool.Preview!.IsValid);
        ActionCommands.Fire<AcceptCommand>();
        Assert.Equal(TheFurnitureTools.Text("ui-cant_place_furniture_here_error"), TheFurnitureTools.Notification);
        Assert.Equal(balance - 600, Balance, 2);

        ActionCommands.Fire<CancelCommand>();
        Assert.False(tool.IsActive);
        Assert.False(back.GetSlotCollider(0)!.Enabled);
        Assert.Empty(_session.TakeErrors());
    }

    [Fact]
    public void AWindowFindsOnlyTheFreeWindowSlotsOfAHostAndTellsTheHostWhereItsAimIs()
    {
        // The slots are window, single door, window, so a window may go into 0 and 2 but not into
        // 1.
        var host = ThePlacers.Host(new Vector3(-31.5f, 1.5f, -2.5f), PlacerType.Window, PlacerType.SingleDoor, PlacerType.Window);
        var aims = new List<bool>();
        // Collects the payload of each try-on message; the handler relies on it being a bool and
        // would throw on null.
        host.Entity.SubscribeMessage(PlacerConstants.FurnitureTryOnSlotMessage.Name, aim => aims.Add((bool)aim!));
        var feet = new Vector3(-30.5f, 0f, -0.5f);
        Assert.True(TheFurnitureTools.TakeItem("window_single"));
        var tool = TheFurnitureTools.Manager.PlacerDependent;

        AimAt(feet, host.GetSlotCollider(0)!.Transform.Position);
        Assert.Equal((host, 0), (tool.TargetHost, tool.TargetSlot));
        // Extra frames on an unchanged aim must send no further message; the list checked below
        // would otherwise hold more than one true for slot 0.
        _session.RunFrames(5);
        AimAt(feet, host.GetSlotCollider(1)!.Transform.Position);
        Assert.Null(tool.TargetHost);
        AimAt(feet, host.GetSlotCollider(2)!.Transform.Position);
        Assert.Equal((host, 2), (tool.TargetHost, tool.TargetSlot));
        // True on reaching slot 0, false on leaving it for the door slot, true on reaching slot 2:
        // one message for each change.
        Assert.Equal([true, false, true], aims);

        // A host that belongs to no room and no house part is a fault of its data: logged, and nothing is bought.
        var balance = Balance;
        // The aim still rests on the free slot 2, so the confirmation gets past the choice of
        // opening and fails only at the host itself.
        ActionCommands.Fire<AcceptCommand>();
        _session.RunFrames(1);
        Assert.Null(host.Slots[2].Occupant);
        Assert.Equal(balance, Balance, 2);
        // The expected error is taken out of the session's log here and matched by its text,
        // including the host's name.
        Assert.Contains(_session.TakeErrors(), e => e.Contains("Can't find RoomPartObjectLogicComponent or HousePartObjectLogicComponent on test_placer_host", StringComparison.Ordinal));
    }

    [Fact]
    public void TooLittleMoneyLeavesTheOpeningFreeAndTakesTheNewDoorAwayAgain()
    {
        var back = ThePlacers.HousePartHost("hp_back_door");
        Assert.True(TheFurnitureTools.TakeItem("door_roller_garage"));
        AimAt(BeforeBackDoor, BackDoor);
        // Spends all but 100, which is less than the 600 the door costs. The aim is already on a
        // free opening, so money is the only thing in the way.
        Assert.True(PlayerBalanceManager.GetInstance().TrySpend(Balance - 100, "test"));
        // Counted just before the confirmation, so that a door made for the purchase would show up
        // as one more than this.
        var doors = TheFurniture.Entities.EnumerateAllEntities().Count(e => e.TemplateName == "door_roller_garage");

        ActionCommands.Fire<AcceptCommand>();
        _session.RunFrames(1);

        Assert.Equal(TheFurnitureTools.Text("ui-not_enough_money_error"), TheFurnitureTools.Notification);
        Assert.Null(back.Slots[0].Occupant);
        // Doors already marked for destruction are left out, since a removal that was requested
        // need not be finished after one frame.
        Assert.Equal(doors, TheFurniture.Entities.EnumerateAllEntities().Count(e => e.TemplateName == "door_roller_garage" && !e.IsDestroyRequested));
        Assert.Equal(100, Balance, 2);
        Assert.Empty(_session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
    }
}
