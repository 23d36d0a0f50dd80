using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;

/// <summary>A state of the player's movement: the look every frame, the motion every physics step.</summary>
public abstract class MovementState(MovementStatesSharedData shared)
{
    public const float SidewaysSpeed = 2f;
    public const float ForwardSpeed = 3.5f;

    private const float LookSmoothing = 30f;

    protected MovementStatesSharedData Shared { get; } = shared;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void Jump()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void FixedTick(float deltaTime)
    {
    }

    /// <summary>Turns the view by the pending delta within the limits, then eases the camera root towards it.</summary>
    protected void UpdateLook(float deltaTime)
    {
        if (Shared.Positioning.IsLookLocked)
        {
            return;
        }

        var delta = Shared.LookDelta;
        if (delta != Vector2.Zero)
        {
            var angles = Shared.ViewAngles;
            var yaw = Math.Clamp((angles.X + delta.X) % 360f, Shared.YawLimits.X, Shared.YawLimits.Y);
            var pitch = Math.Clamp(angles.Y + delta.Y, Shared.PitchLimits.X, Shared.PitchLimits.Y);
            Shared.ViewAngles = new Vector2(yaw, pitch);
            Shared.LookDelta = Vector2.Zero;
        }

        Shared.TargetRotation = PlayerMovementLogicComponent.ViewRotation(Shared.ViewAngles);

        // Past one the easing would overshoot the target at low frame rates.
        var factor = MathF.Min(1f, deltaTime * LookSmoothing);
        Shared.CameraRoot.Rotation = Quaternion.Slerp(Shared.CameraRoot.Rotation, Shared.TargetRotation, factor);
    }

    /// <summary>The walking velocity for the move input, turned by the view's yaw alone so that looking down does not slow walking.</summary>
    protected Vector3 HorizontalVelocity(float forwardSpeed)
    {
        var input = Shared.MoveInput;
        var forward = input.Y * forwardSpeed;
        if (input.Y < 0f)
        {
            forward *= 0.5f;
        }

        var local = new Vector3(input.X * SidewaysSpeed, 0f, forward);
        return Vector3.Transform(local, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Shared.ViewAngles.X * MathF.PI / 180f));
    }
}
