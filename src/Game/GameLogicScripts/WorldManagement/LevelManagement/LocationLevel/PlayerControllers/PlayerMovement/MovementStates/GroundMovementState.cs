/*
 * Drives the mover while the player stands: physics steps turn the move input into a wanted
 * velocity and add up the distance walked, frames turn the view and play the footsteps, and a jump
 * or lost ground contact hands over to AirMovementState.
 */
using CoreScripts.SoundManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;

/// <summary>Walking and running on the ground, with footsteps; leaves for the air when the ground goes.</summary>
public sealed class GroundMovementState(MovementStatesSharedData shared) : MovementState(shared)
{
    public const float RunningSpeed = 6f;
    public const float RunThreshold = 0.9f;
    public const float FootstepSpacing = 2.5f;
    public const float JumpImpulseTime = 0.1f;

    public override void Enter()
    {
        Shared.Mover.SnapToGround = true;
        Shared.FootstepDistance = 0f;
    }

    public override void Jump()
    {
        // AirMovementState holds its jump speed and does not land until this runs out; at zero,
        // ground still within the sensor's reach would end the jump at once.
        Shared.JumpTimer = JumpImpulseTime;
        Shared.Movement.SwitchState<AirMovementState>();
    }

    public override void Tick(float deltaTime)
    {
        UpdateLook(deltaTime);
        if (Shared.LandingCooldown > 0f)
        {
            Shared.LandingCooldown -= deltaTime;
        }

        if (Shared.FootstepDistance >= FootstepSpacing)
        {
            // Keeps the excess so the spacing stays even: 2.6 leaves 0.1 towards the next step.
            Shared.FootstepDistance -= FootstepSpacing;
            PlayFootstep();
        }
    }

    public override void FixedTick(float deltaTime)
    {
        // Running needs forward input above the threshold: 0.95 gives a forward speed of 5.7,
        // while exactly 0.9 still walks at 3.15.
        var speed = Shared.MoveInput.Y > RunThreshold ? RunningSpeed : ForwardSpeed;
        var velocity = HorizontalVelocity(speed);
        Shared.Mover.WantedVelocity = velocity;
        // Measured from the wanted velocity, so walking against a wall also brings footsteps.
        Shared.FootstepDistance += velocity.Length() * deltaTime;
        if (!Shared.Positioning.IsGrounded)
        {
            Shared.Movement.SwitchState<AirMovementState>();
        }
    }

    private static void PlayFootstep()
    {
        var sounds = PlayerConstants.FootstepSounds;
        var name = sounds[EngineRandom.Range(0, sounds.Length)];
        GameLogicScripts.GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, name, false);
    }
}
