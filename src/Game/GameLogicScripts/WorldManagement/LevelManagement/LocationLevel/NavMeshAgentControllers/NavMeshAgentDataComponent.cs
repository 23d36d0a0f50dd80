using CoreScripts.EntitySystem;
using Engine.Navigation;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

/// <summary>The walker's agent (set up with its speed and stopping distance in the object template) and its walk.</summary>
public sealed class NavMeshAgentDataComponent : EntityDataComponent
{
    [DataIgnore]
    public NavMeshAgent Agent { get; private set; } = null!;

    [DataIgnore]
    public NavMeshPath Path { get; set; } = null!;

    [DataIgnore]
    public MoveState CurrentMoveState { get; set; }

    public override void OnInitialize() =>
        Agent = GetComponent<NavMeshAgent>() ?? throw new InvalidOperationException($"{Entity.Name} has no navigation agent.");
}
