using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.PhysicsBasedMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

/// <summary>
/// Walks the player's body and turns the view. The input hands it a move input and a look delta; a
/// two-state machine (ground, air) turns the view every frame and writes the body's velocity every physics
/// step. Tools lock the look or the movement and set the view's angles and limits.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlayerMovement)]
public sealed class PlayerMovementLogicComponent : EntityLogicComponent, ITickable, IFixedTickable
{
    public static readonly Vector2 DefaultYawLimits = new(-400f, 400f);
    public static readonly Vector2 DefaultPitchLimits = new(-55f, 75f);

    private PlayerMovementDataComponent? _data;

    public PlayerMovementDataComponent Data => _data ?? throw new InvalidOperationException("The player's movement is used before its restore.");

    public MovementStatesSharedData Shared => Data.MovementStatesSharedData!;

    public PlayerPositioningData Positioning => Data.PlayerPositioningData!;

    public MovementState? CurrentState => Data.CurrentState;

    /// <summary>The rotation of view angles in degrees (yaw, pitch): yaw about the world's up, then pitch about the local right.</summary>
    public static Quaternion ViewRotation(Vector2 viewAngles) =>
        Quaternion.CreateFromYawPitchRoll(viewAngles.X * MathF.PI / 180f, viewAngles.Y * MathF.PI / 180f, 0f);

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerMovementDataComponent>()
            ?? throw new InvalidOperationException("The player has no movement data.");
        var mover = _data.CharacterPhysicsMover ?? throw new InvalidOperationException("The player has no physics mover.");
        var cameraRoot = _data.RootCameraTransform ?? throw new InvalidOperationException("The player has no camera root.");
        _data.PlayerPositioningData = new PlayerPositioningData();
        mover.Setup();
        _data.MovementStatesSharedData = new MovementStatesSharedData(Entity.CachedTransform, this, mover, _data.PlayerPositioningData, cameraRoot);
        _data.AllStates.Clear();
        _data.AllStates.Add(new GroundMovementState(_data.MovementStatesSharedData));
        _data.AllStates.Add(new AirMovementState(_data.MovementStatesSharedData));
        _data.CurrentState = _data.AllStates[0];
        _data.CurrentState.Enter();
        Entity.AddTickable(this);
        Entity.AddFixedTickable(this);
        ResetViewLimits();
    }

    public void Tick(float delta) => Data.CurrentState?.Tick(delta);

    public void FixedTick(float delta)
    {
        var shared = Shared;
        shared.Mover.BeginPhysicsStep(delta);
        Positioning.IsGrounded = shared.Mover.IsGrounded;
        if (Positioning.IsMovementLocked)
        {
            shared.MoveInput = Vector2.Zero;
        }

        Data.CurrentState?.FixedTick(delta);
        shared.Mover.ApplyVelocity();
        shared.Mover.KeepUpright();
    }

    public void SetMoveInput(float x, float y) => Shared.MoveInput = new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));

    /// <summary>Replaces the pending delta; the next look update uses it.</summary>
    public void AddLookDelta(Vector2 delta) => Shared.LookDelta = delta;

    public void Jump()
    {
        var positioning = Positioning;
        if (positioning.IsMovementLocked || positioning.IsJumpLocked || Shared.LandingCooldown > 0f)
        {
            return;
        }

        Data.CurrentState?.Jump();
    }

    public void TeleportTo(Vector3 position) => Shared.Mover.Teleport(position);

    /// <summary>Sets the view at once, without easing; yaw is clamped to its limits, not wrapped.</summary>
    public void SetViewAngles(float yaw, float pitch)
    {
        var shared = Shared;
        shared.ViewAngles = new Vector2(
            Math.Clamp(yaw, shared.YawLimits.X, shared.YawLimits.Y),
            Math.Clamp(pitch, shared.PitchLimits.X, shared.PitchLimits.Y));
        shared.TargetRotation = ViewRotation(shared.ViewAngles);
        shared.CameraRoot.Rotation = shared.TargetRotation;
    }

    /// <summary>The limits hold from the next change of the angles.</summary>
    public void SetViewLimits(float yawMin, float yawMax, float pitchMin, float pitchMax)
    {
        Shared.YawLimits = new Vector2(yawMin, yawMax);
        Shared.PitchLimits = new Vector2(pitchMin, pitchMax);
    }

    public void ResetViewLimits() => SetViewLimits(DefaultYawLimits.X, DefaultYawLimits.Y, DefaultPitchLimits.X, DefaultPitchLimits.Y);

    public void LockLook() => Positioning.IsLookLocked = true;

    public void UnlockLook() => Positioning.IsLookLocked = false;

    public void LockMovement()
    {
        Positioning.IsMovementLocked = true;
        Positioning.IsJumpLocked = true;
    }

    public void UnlockMovement()
    {
        Positioning.IsMovementLocked = false;
        Positioning.IsJumpLocked = false;
    }

    public Vector3 GetVelocity() => Shared.Mover.GetVelocity();

    /// <summary>Where the physics body is, which the drawn player may trail until the next step.</summary>
    public Vector3 GetBodyPosition() => Shared.Mover.GetPosition();

    public Vector3 GetViewEulerAngles() => Shared.CameraRoot.EulerAngles;

    public Vector3 ViewPointToWorld(Vector3 point) => Shared.CameraRoot.Position + Vector3.Transform(point, Shared.CameraRoot.Rotation);

    public Transform GetCameraRoot() => Shared.CameraRoot;

    /// <summary>Only a state of exactly the type: the current one exits, that one enters.</summary>
    public void SwitchState<T>() where T : MovementState
    {
        foreach (var state in Data.AllStates)
        {
            if (state.GetType() != typeof(T))
            {
                continue;
            }

            Data.CurrentState?.Exit();
            Data.CurrentState = state;
            state.Enter();
            return;
        }
    }
}
