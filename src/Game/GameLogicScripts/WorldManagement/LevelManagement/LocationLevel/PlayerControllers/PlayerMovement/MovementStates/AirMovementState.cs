using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;

/// <summary>Jumping and falling: the state keeps its own vertical speed and lands once the jump's push is over.</summary>
public sealed class AirMovementState(MovementStatesSharedData shared) : MovementState(shared)
{
    public const float Gravity = -9.8f;
    public const float JumpSpeed = 2.5f;
    public const float LandingCooldown = 0.5f;

    private const float BlockedFallTolerance = 0.001f;

    public float VerticalSpeed { get; private set; }

    public override void Enter()
    {
        VerticalSpeed = 0f;
        Shared.Mover.SnapToGround = false;
        Shared.LandingCooldown = LandingCooldown;
    }

    public override void Tick(float deltaTime) => UpdateLook(deltaTime);

    public override void FixedTick(float deltaTime)
    {
        UpdateVerticalSpeed(deltaTime);
        Shared.Mover.WantedVelocity = Vector3.UnitY * VerticalSpeed + HorizontalVelocity(ForwardSpeed);
        if (Shared.JumpTimer <= 0f && Shared.Positioning.IsGrounded)
        {
            Shared.Movement.SwitchState<GroundMovementState>();
        }
    }

    private void UpdateVerticalSpeed(float deltaTime)
    {
        if (Shared.JumpTimer > 0f)
        {
            VerticalSpeed = JumpSpeed;
            Shared.JumpTimer -= deltaTime;
            return;
        }

        var gain = Gravity * deltaTime;
        if (VerticalSpeed < 0f && VerticalSpeed - Shared.Mover.GetVelocity().Y < -BlockedFallTolerance)
        {
            // The body falls more slowly than wanted: something stopped it, so the fall starts over.
            VerticalSpeed = gain;
        }
        else
        {
            VerticalSpeed += gain;
        }
    }
}
