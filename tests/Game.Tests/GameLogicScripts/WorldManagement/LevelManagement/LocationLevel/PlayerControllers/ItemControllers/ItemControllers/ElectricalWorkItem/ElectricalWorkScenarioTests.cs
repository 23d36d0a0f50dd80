/*
 * Drives the wiring tool through its two states in a running shop. SelectRootState waits for a
 * switch to be chosen, and WiringState then draws the wires of that root switch and connects or
 * disconnects the lamp aimed at. Tests look at a switch or lamp, check the action offered, press F
 * and compare the switch's consumers with the tool's views. Most start from
 * BootWiringTheSalesRoom, which leaves the tool in WiringState with the sales room's switch as
 * root. The expected counts rest on four lamps in the sales room and two in the storage room.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The wiring kit in the shop: choosing a switch with F, then wiring and unwiring the lamps aimed at.</summary>
public sealed class ElectricalWorkScenarioTests : IDisposable
{
    private const string SalesRoom = "sales_room";
    private const string StorageRoom = "storage_room";

    private readonly GameSessionGroup _sessions = new("tt-wiring-");

    public void Dispose() => _sessions.Dispose();

    private static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    private static ElectricalWorkItemController Tool => Equipment.GetEquipmentManager<ElectricalWorkEquipmentManager>()!.GetController();

    /// <summary>
    /// Picks the storage lamp with the smallest Z, so the same lamp is found again after a restart
    /// even though its object is a new one.
    /// </summary>
    private static ElectricPowerConsumerLogicComponent StorageLamp =>
        ThePower.Consumers(StorageRoom).MinBy(l => l.Entity.CachedTransform.Position.Z)!;

    private GameSession Boot() => _sessions.Boot();

    /// <summary>Takes the kit and chooses the sales room's switch.</summary>
    private GameSession BootWiringTheSalesRoom()
    {
        var session = Boot();
        Assert.True(Equipment.Equip(ItemBaseManager.GetItem("wiring_tool")));
        Assert.Same(Tool.SelectRootState, Tool.CurrentState);
        ThePower.LookAt(session, ThePower.Switch(SalesRoom));
        // The state must accept the aimed switch before F is pressed, as the press acts on the
        // current target.
        Assert.True(Tool.SelectRootState.IsValid);
        Assert.Equal(PlayerActionType.SelectRootElectricalSwitch, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());
        ThePower.Press(session, Key.F);
        Assert.Same(Tool.WiringState, Tool.CurrentState);
        Assert.Same(ThePower.Switch(SalesRoom), Tool.WiringState.Root);
        return session;
    }

    [Fact]
    public void ChoosingASwitchShowsAMarkerOnItAndAWireAndMarkerForEachOfItsLamps()
    {
        BootWiringTheSalesRoom();
        var wiring = Tool.WiringState;
        // One marker for the switch and one for each of its four lamps make five, against four
        // wires.
        Assert.Equal(5, wiring.MarkerViews.Count);
        Assert.Equal(4, wiring.ConnectionViews.Count);
        var switchAt = ThePower.Switch(SalesRoom).Entity.CachedTransform.Position;
        Assert.All(wiring.ConnectionViews, wire =>
        {
            Assert.True(wire.Line!.Enabled);
            // Point 0 of a wire lies at the switch and point 1 at the lamp.
            Assert.Equal(switchAt, wire.Line.GetPosition(0));
        });
        // Both lists are sorted the same way first, because the order in which wires are made is
        // not part of the check.
        Assert.Equal(
            ThePower.Consumers(SalesRoom).Select(l => l.Entity.CachedTransform.Position).Order(new PositionOrder()),
            wiring.ConnectionViews.Select(w => w.Line!.GetPosition(1)).Order(new PositionOrder()));
    }

    [Fact]
    public void TheToolRewiresALampFromAnotherSwitchToTheChosenOneAndTheWiringLastsThroughARestart()
    {
        var first = BootWiringTheSalesRoom();
        var lamp = StorageLamp;
        ThePower.LookAt(first, lamp);
        Assert.Equal(PlayerActionType.ConnectElectricalConsumer, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());
        ThePower.Press(first, Key.F);
        // Lets the tool and the interaction refresh, after which the same lamp offers to be
        // disconnected.
        first.RunFrames(2);
        Assert.Equal(PlayerActionType.DisconnectElectricalConsumer, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        Assert.Same(ThePower.Switch(SalesRoom), lamp.GetSwitch());
        // The sales room goes from four lamps to five and the storage room from two to one, so the
        // lamp has moved and is not shared by both switches.
        Assert.Equal(5, ThePower.Switch(SalesRoom).GetConnectedConsumers().Count);
        Assert.Single(ThePower.Switch(StorageRoom).GetConnectedConsumers());
        Assert.Equal(5, Tool.WiringState.ConnectionViews.Count);
        Assert.True(lamp.IsPowered());

        // Turning the new switch off darkens the moved lamp, while the lamp left on the storage
        // switch stays lit.
        ThePower.Switch(SalesRoom).Toggle();
        Assert.False(lamp.IsPowered());
        Assert.True(ThePower.Switch(StorageRoom).GetConnectedConsumers()[0].IsPowered());

        _sessions.Restart(first);
        Assert.Same(ThePower.Switch(SalesRoom), StorageLamp.GetSwitch());
        Assert.Equal(5, ThePower.Switch(SalesRoom).GetConnectedConsumers().Count);
        // The lamp is still dark after the restart, so the switch's off position is kept along
        // with the wiring.
        Assert.False(StorageLamp.IsPowered());
    }

    [Fact]
    public void UnwiringALampLeavesItOnItsOwnAsPoweredAsItWas()
    {
        var session = BootWiringTheSalesRoom();
        var lamp = ThePower.Consumers(SalesRoom)[0];
        ThePower.LookAt(session, lamp);
        // This lamp already hangs on the chosen root, so the same key unwires it instead of wiring
        // it.
        Assert.Equal(PlayerActionType.DisconnectElectricalConsumer, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());
        ThePower.Press(session, Key.F);

        Assert.Null(lamp.GetSwitch());
        // Losing its switch does not cut the power: the lamp keeps the state it had.
        Assert.True(lamp.IsPowered());
        Assert.Equal(3, ThePower.Switch(SalesRoom).GetConnectedConsumers().Count);
        Assert.Equal(3, Tool.WiringState.ConnectionViews.Count);
        // The former switch is turned off to prove that it no longer reaches the lamp.
        ThePower.Switch(SalesRoom).Toggle();
        Assert.True(lamp.IsPowered());
    }

    [Fact]
    public void AimingAtAnotherSwitchAndPressingShowsItsWiringAndPuttingTheToolAwayTakesEveryWireAway()
    {
        var session = BootWiringTheSalesRoom();
        ThePower.LookAt(session, ThePower.Switch(StorageRoom));
        // A switch other than the root can be chosen straight from WiringState, without going back
        // to the first state.
        Assert.Equal(PlayerActionType.SelectRootElectricalSwitch, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());
        ThePower.Press(session, Key.F);
        Assert.Same(ThePower.Switch(StorageRoom), Tool.WiringState.Root);
        Assert.Equal(3, Tool.WiringState.MarkerViews.Count);
        // Copied into a separate list, because the tool's own collection is empty once it is put
        // away and the lines must still be checked.
        var wires = Tool.WiringState.ConnectionViews.ToList();
        Assert.Equal(2, wires.Count);

        ThePower.LookAt(session, ThePower.Switch(StorageRoom));
        // The root is already chosen, so aiming at it offers no action.
        Assert.Equal(PlayerActionType.None, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        Equipment.UnequipItem();
        Assert.Empty(Tool.WiringState.ConnectionViews);
        Assert.Empty(Tool.WiringState.MarkerViews);
        // Forgetting the views is not enough; their lines must be switched off too, or the wires
        // would stay visible.
        Assert.All(wires, wire => Assert.False(wire.Line!.Enabled));
        Assert.Empty(session.Errors);
    }

    private sealed class PositionOrder : IComparer<System.Numerics.Vector3>
    {
        /// <summary>
        /// Sorts by X and then Z. Height is left out, so two points differing only in Y count as
        /// equal here.
        /// </summary>
        public int Compare(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => (a.X, a.Z).CompareTo((b.X, b.Z));
    }
}
