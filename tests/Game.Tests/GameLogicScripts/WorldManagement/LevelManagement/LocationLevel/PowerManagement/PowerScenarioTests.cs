/*
 * Drives the electric power switches and lamps of a running game session and checks what they
 * report and whether the lamps shine. Each test boots a session through the shared session group,
 * finds switches and lamps by room id or by preplaced name, acts on them, and compares the switch
 * state, the lamp's own power state and its light. The three are checked separately because a lamp
 * can differ from its switch or have none. Restart tests hand the first session to the group and
 * then look everything up afresh in the second. Disposing the group after each test ends its
 * sessions.
 */
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>The shop's wall switches and ceiling lamps as the first fill wires them, used by looking at them and pressing E.</summary>
public sealed class PowerScenarioTests : IDisposable
{
    private const string SalesRoom = "sales_room";

    private readonly GameSessionGroup _sessions = new("tt-power-");

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    [Theory]
    [InlineData("sales_room", 4, true)]
    [InlineData("storage_room", 2, true)]
    public void TheFirstFillWiresEachRoomsLampsToItsSwitchWhichIsOnAndTheLampsShine(string roomId, int lamps, bool on)
    {
        Boot();
        var powerSwitch = Assert.Single(ThePower.Switches(roomId));
        Assert.Equal(on, powerSwitch.IsOn());
        Assert.Equal(lamps, powerSwitch.GetConnectedConsumers().Count);
        // Compares the two lists element by element, so the switch must hold its lamps in the same
        // order in which the room lists them, with none missing or added.
        Assert.Equal(ThePower.Consumers(roomId), powerSwitch.GetConnectedConsumers());
        Assert.All(ThePower.Consumers(roomId), lamp =>
        {
            Assert.Same(powerSwitch, lamp.GetSwitch());
            Assert.Equal(on, lamp.IsPowered());
            Assert.Equal(on, ThePower.Shines(lamp));
        });
    }

    [Fact]
    public void AnExpansionRoomsLampsAreUnwiredAndDark()
    {
        Boot();
        var lamps = ThePower.Consumers("shop_ext_1_room");
        Assert.Equal(2, lamps.Count);
        Assert.All(lamps, lamp =>
        {
            Assert.Null(lamp.GetSwitch());
            Assert.False(lamp.IsPowered());
            Assert.False(ThePower.Shines(lamp));
        });
    }

    [Fact]
    public void UsingTheSwitchTurnsItsLampsOffAndOnAndItsStateAndWiringSurviveARestart()
    {
        var first = Boot();
        var changes = new List<bool>();
        var powerSwitch = ThePower.Switch(SalesRoom);
        // Subscribed after the boot, so the list holds only changes made by the test. The payload
        // arrives untyped and is cast to bool.
        powerSwitch.Entity.SubscribeMessage(ElectricPowerConstants.SwitchStateChangedMessage.Name, on => changes.Add((bool)on!));

        ThePower.UseSwitch(first, powerSwitch);
        Assert.False(powerSwitch.IsOn());
        Assert.All(ThePower.Consumers(SalesRoom), lamp => Assert.False(ThePower.Shines(lamp)));
        ThePower.UseSwitch(first, powerSwitch);
        Assert.True(powerSwitch.IsOn());
        Assert.All(ThePower.Consumers(SalesRoom), lamp => Assert.True(ThePower.Shines(lamp)));
        // The third use leaves the switch off. The first fill starts it on, so only an off state
        // can show after the restart that the saved state was restored and not simply filled in
        // again.
        ThePower.UseSwitch(first, powerSwitch);
        Assert.Equal([false, true, false], changes);
        first.RunSeconds(0.5f);
        Assert.Empty(first.Errors);

        var second = _sessions.Restart(first);
        // The earlier variable still points at the first session's switch, so it has to be looked
        // up again in the second.
        powerSwitch = ThePower.Switch(SalesRoom);
        Assert.False(powerSwitch.IsOn());
        Assert.Equal(4, powerSwitch.GetConnectedConsumers().Count);
        Assert.All(ThePower.Consumers(SalesRoom), lamp =>
        {
            Assert.False(lamp.IsPowered());
            Assert.False(ThePower.Shines(lamp));
        });
        // The storage switch was never used. It guards against a restore that turns every switch
        // off.
        Assert.True(ThePower.Switch("storage_room").IsOn());

        ThePower.UseSwitch(second, powerSwitch);
        Assert.All(ThePower.Consumers(SalesRoom), lamp => Assert.True(ThePower.Shines(lamp)));
    }

    [Fact]
    public void FlippingALampByItselfLeavesItsSwitchAndTheOtherLampsAndTheSwitchBringsItBackInStep()
    {
        var session = Boot();
        var powerSwitch = ThePower.Switch(SalesRoom);
        var lamps = ThePower.Consumers(SalesRoom);
        var lamp = lamps[0];

        // Flips only the first lamp, which puts it out of step with its switch; the rest of the
        // list is the control group.
        ThePower.UseLamp(session, lamp);
        Assert.False(lamp.IsPowered());
        Assert.False(ThePower.Shines(lamp));
        Assert.True(powerSwitch.IsOn());
        Assert.All(lamps.Skip(1), other => Assert.True(other.IsPowered()));

        // Two toggles take the switch off and on again. If each toggle inverted the lamps, the
        // flipped one would go off, on, off and end dark; it ends powered only because the switch
        // gives its own state to each lamp.
        powerSwitch.Toggle();
        powerSwitch.Toggle();
        Assert.All(lamps, other => Assert.True(other.IsPowered()));
    }

    [Fact]
    public void SellingTheSwitchLeavesItsLampsUnwiredAsTheyWereThroughARestart()
    {
        var first = Boot();
        var powerSwitch = ThePower.Switch(SalesRoom);
        // Removes the switch by way of its furniture component. The two frames that follow let the
        // removal complete before the room is searched again.
        powerSwitch.Entity.GetLogicComponent<FurnitureLogicComponent>()!.DestroyWithDependents();
        first.RunFrames(2);
        Assert.Empty(ThePower.Switches(SalesRoom));
        Assert.All(ThePower.Consumers(SalesRoom), lamp =>
        {
            Assert.Null(lamp.GetSwitch());
            // Power is the lamp's own state and not read from a switch, so a lamp that was on when
            // its switch went stays on, before and after the restart.
            Assert.True(lamp.IsPowered());
        });

        _sessions.Restart(first);
        Assert.Empty(ThePower.Switches(SalesRoom));
        Assert.All(ThePower.Consumers(SalesRoom), lamp =>
        {
            Assert.Null(lamp.GetSwitch());
            Assert.True(lamp.IsPowered());
            Assert.True(ThePower.Shines(lamp));
        });
    }

    [Fact]
    public void TheApartmentsLampsStartOnWiredToTheirRoomsSwitchesAndASwitchUsedThereStaysOffAfterComingBack()
    {
        var session = Boot();
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        session.RunUntilPlaying();
        string[] rooms = ["hallway", "living_room", "kitchen", "bedroom", "bathroom"];
        foreach (var room in rooms)
        {
            // Preplaced pieces are found by a name built from the room, such as "kitchen.lamp" and
            // "kitchen.switch". Each pair must be wired to each other and start on.
            var lamp = ThePower.Preplaced<ElectricPowerConsumerLogicComponent>($"{room}.lamp");
            Assert.Same(ThePower.Preplaced<ElectricPowerSwitchLogicComponent>($"{room}.switch"), lamp.GetSwitch());
            Assert.True(lamp.IsPowered());
            Assert.True(ThePower.Shines(lamp));
        }

        ThePower.UseSwitch(session, ThePower.Preplaced<ElectricPowerSwitchLogicComponent>("bedroom.switch"));
        Assert.False(ThePower.Shines(ThePower.Preplaced<ElectricPowerConsumerLogicComponent>("bedroom.lamp")));

        // Going to the shop and back unloads and reloads the apartment within one session. The
        // pieces are looked up by name again afterwards, and the kitchen lamp shows that only the
        // used switch stayed off.
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        session.RunUntilPlaying();
        Assert.False(ThePower.Preplaced<ElectricPowerSwitchLogicComponent>("bedroom.switch").IsOn());
        Assert.False(ThePower.Shines(ThePower.Preplaced<ElectricPowerConsumerLogicComponent>("bedroom.lamp")));
        Assert.True(ThePower.Shines(ThePower.Preplaced<ElectricPowerConsumerLogicComponent>("kitchen.lamp")));
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData("ceiling_lamp_panel")]
    [InlineData("wall_spotlight")]
    [InlineData("floor_lamp")]
    [InlineData("neon_open_sign")]
    [InlineData("tv_set")]
    [InlineData("drinks_machine")]
    public void APoweredPieceFromTheCatalogueStartsOffUnwiredAndShinesWhilePowered(string template)
    {
        var session = Boot();
        // The null-forgiving operator relies on each listed template carrying a power consumer
        // component; one without it would fail on the next line.
        var piece = TheFurniture.Spawn(template, new System.Numerics.Vector3(-30f, 0f, -3f)).Entity.GetLogicComponent<ElectricPowerConsumerLogicComponent>()!;
        Assert.False(piece.IsPowered());
        Assert.Null(piece.GetSwitch());
        Assert.False(ThePower.Shines(piece));

        // Power is set on the piece directly, as no switch is wired to it. The light must follow
        // within the same call, since no frame is run in between.
        piece.SetPowered(true);
        Assert.True(ThePower.Shines(piece));
        piece.SetPowered(false);
        Assert.False(ThePower.Shines(piece));
        Assert.Empty(session.Errors);
    }
}
