using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Input;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

namespace Game.Tests.Harness;

/// <summary>The switches and powered pieces of the running location's rooms, for scenario tests.</summary>
public static class ThePower
{
    public static ElectricPowerSwitchLogicComponent Switch(string roomId) =>
        Switches(roomId).FirstOrDefault() ?? throw new InvalidOperationException($"The room {roomId} has no switch.");

    public static List<ElectricPowerSwitchLogicComponent> Switches(string roomId) =>
        [.. PartObjects(roomId).Select(e => e.GetLogicComponent<ElectricPowerSwitchLogicComponent>()).OfType<ElectricPowerSwitchLogicComponent>()];

    public static List<ElectricPowerConsumerLogicComponent> Consumers(string roomId) =>
        [.. PartObjects(roomId).Select(e => e.GetLogicComponent<ElectricPowerConsumerLogicComponent>()).OfType<ElectricPowerConsumerLogicComponent>()];

    /// <summary>The logic of the entity the scene sets with that id, such as "bedroom.switch".</summary>
    public static T Preplaced<T>(string uniqueId) where T : EntityLogicComponent =>
        TheFurniture.Entities.EnumerateAllEntities().Single(e => e.UniqueId == uniqueId).GetLogicComponent<T>()
        ?? throw new InvalidOperationException($"{uniqueId} has no {typeof(T).Name}.");

    /// <summary>Whether the piece's light shines now; false for a piece without a view or a light.</summary>
    public static bool Shines(ElectricPowerConsumerLogicComponent consumer) =>
        consumer.Entity.ViewPart?.GetComponentInChildren<Light>() is { IsShining: true };

    /// <summary>Stands a metre in front of the wall switch, looks at its plate and presses and releases E.</summary>
    public static void UseSwitch(GameSession session, ElectricPowerSwitchLogicComponent powerSwitch)
    {
        LookAt(session, powerSwitch);
        Press(session, Key.E);
    }

    /// <summary>Stands beside the ceiling lamp, looks up at it and presses and releases E.</summary>
    public static void UseLamp(GameSession session, ElectricPowerConsumerLogicComponent lamp)
    {
        LookAt(session, lamp);
        Press(session, Key.E);
    }

    /// <summary>Stands a metre in front of the wall switch and looks at its plate for a few frames.</summary>
    public static void LookAt(GameSession session, ElectricPowerSwitchLogicComponent powerSwitch)
    {
        var at = powerSwitch.Entity.CachedTransform;
        var plate = at.Position + new Vector3(0f, 0.045f, 0f);
        ThePlayer.StandAndLookAt(new Vector3(plate.X + (at.Forward.X * 1.1f), 0f, plate.Z + (at.Forward.Z * 1.1f)), plate);
        session.RunFrames(10);
    }

    /// <summary>Stands a metre and a fifth beside the ceiling lamp and looks up at it for a few frames.</summary>
    public static void LookAt(GameSession session, ElectricPowerConsumerLogicComponent lamp)
    {
        var at = lamp.Entity.CachedTransform.Position;
        ThePlayer.StandAndLookAt(new Vector3(at.X, 0f, at.Z + 1.2f), at + new Vector3(0f, -0.04f, 0f));
        session.RunFrames(10);
    }

    public static void Press(GameSession session, Key key)
    {
        GameSession.Keyboard.Press(key);
        session.RunFrames(1);
        GameSession.Keyboard.Release(key);
        session.RunFrames(1);
    }

    private static IEnumerable<EntityController> PartObjects(string roomId) =>
        (TheHouse.Controller.GetRoom(roomId) ?? throw new InvalidOperationException($"The house has no room {roomId}.")).GetChildPartObjects();
}
