using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.PhysicsBasedMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

/// <summary>The parts of the player object that the movement drives, set in the object template, and the states it runs.</summary>
public sealed class PlayerMovementDataComponent : EntityDataComponent
{
    public CharacterPhysicsMover? CharacterPhysicsMover { get; set; }

    /// <summary>The object that the look turns; the cameras hang below it.</summary>
    public Transform? RootCameraTransform { get; set; }

    [DataIgnore]
    public MovementStatesSharedData? MovementStatesSharedData { get; set; }

    [DataIgnore]
    public PlayerPositioningData? PlayerPositioningData { get; set; }

    [DataIgnore]
    public MovementState? CurrentState { get; set; }

    [DataIgnore]
    public List<MovementState> AllStates { get; } = [];
}
