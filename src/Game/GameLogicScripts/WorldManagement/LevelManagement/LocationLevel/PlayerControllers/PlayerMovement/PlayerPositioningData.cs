namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

/// <summary>The locks that tools put on the player, and whether the body stands on the ground.</summary>
public sealed class PlayerPositioningData
{
    public bool IsMovementLocked { get; set; }

    public bool IsJumpLocked { get; set; }

    public bool IsLookLocked { get; set; }

    public bool IsGrounded { get; set; }
}
