using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Game.Tests.Harness;

/// <summary>The player of the running location and its components, for scenario tests.</summary>
public static class ThePlayer
{
    public static PlayerLevelLogicController Controller =>
        LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>() ?? throw new InvalidOperationException("No location runs.");

    public static EntityController Entity => Controller.GetPlayerEntity() ?? throw new InvalidOperationException("The location has no player.");

    public static PlayerMovementLogicComponent Movement => Logic<PlayerMovementLogicComponent>();

    public static PlayerInputLogicComponent Input => Logic<PlayerInputLogicComponent>();

    public static PlayerCameraLogicComponent Camera => Logic<PlayerCameraLogicComponent>();

    public static PlayerLogicComponent Main => Logic<PlayerLogicComponent>();

    public static T Logic<T>() where T : EntityLogicComponent =>
        Entity.GetLogicComponent<T>() ?? throw new InvalidOperationException($"The player has no {typeof(T).Name}.");

    /// <summary>Puts the player at the spot and turns the view so that the crosshair is on the point; the camera follows in the next frame.</summary>
    public static void StandAndLookAt(Vector3 feet, Vector3 point)
    {
        Movement.TeleportTo(feet);
        var eye = Camera.GetMainCamera()!.Transform.Position - Entity.CachedTransform.Position + feet;
        var direction = Vector3.Normalize(point - eye);
        Movement.SetViewAngles(MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI, MathF.Asin(-direction.Y) * 180f / MathF.PI);
    }

    /// <summary>Stands at the spot, looks at the point and presses and releases E, as the player uses a door or window.</summary>
    public static void UseAt(GameSession session, Vector3 feet, Vector3 point)
    {
        StandAndLookAt(feet, point);
        session.RunFrames(10);
        GameSession.Keyboard.Press(Key.E);
        session.RunFrames(1);
        GameSession.Keyboard.Release(Key.E);
        session.RunFrames(1);
    }
}
