using System.Numerics;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.PhysicsBasedMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

/// <summary>What the movement states share: the parts of the player they drive, the input, the view and the timers.</summary>
public sealed class MovementStatesSharedData(
    Transform playerTransform,
    PlayerMovementLogicComponent movement,
    CharacterPhysicsMover mover,
    PlayerPositioningData positioning,
    Transform cameraRoot)
{
    public Transform PlayerTransform { get; } = playerTransform;

    public PlayerMovementLogicComponent Movement { get; } = movement;

    public CharacterPhysicsMover Mover { get; } = mover;

    public PlayerPositioningData Positioning { get; } = positioning;

    public Transform CameraRoot { get; } = cameraRoot;

    /// <summary>Each axis −1..1: x sideways, y forward.</summary>
    public Vector2 MoveInput { get; set; }

    /// <summary>Degrees, x yaw and y pitch, waiting for the next look update.</summary>
    public Vector2 LookDelta { get; set; }

    /// <summary>Degrees: x yaw, y pitch (positive looks down).</summary>
    public Vector2 ViewAngles { get; set; }

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>Minimum and maximum, degrees.</summary>
    public Vector2 YawLimits { get; set; }

    public Vector2 PitchLimits { get; set; }

    public float JumpTimer { get; set; }

    public float LandingCooldown { get; set; }

    public float FootstepDistance { get; set; }
}
