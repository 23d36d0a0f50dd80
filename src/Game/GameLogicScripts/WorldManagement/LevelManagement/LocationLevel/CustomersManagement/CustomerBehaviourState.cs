using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.State;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>A behaviour of one customer, run by its tree over the customer's shared behaviour data.</summary>
public abstract class CustomerBehaviourState : BaseBehaviorState<CustomerBehaviourDataComponent>
{
    protected CustomerBehaviourState(CustomerBehaviourLogicComponent owner) => Owner = owner;

    public CustomerBehaviourLogicComponent Owner { get; }

    protected Blackboard Board => SharedData.BlackBoard;

    protected CustomerLogicComponent Customer => SharedData.CustomerLogic;

    protected NavMeshAgentLogicComponent Agent => SharedData.NavMeshAgentLogicComponent;

    protected CustomersLevelLogicController? Controller => SharedData.CustomersLevelController;

    /// <summary>Logs what should not have happened, with the behaviour as context, and fails.</summary>
    public BehaviourTreeStatus ReportUnexpectedFailure(string code)
    {
        Log.Error(CustomersConstants.UnexpectedFailureMessage, code);
        return BehaviourTreeStatus.Failure;
    }
}
