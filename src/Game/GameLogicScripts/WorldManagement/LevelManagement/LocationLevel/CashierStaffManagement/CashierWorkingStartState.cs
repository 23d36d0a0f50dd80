using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>Marks the start of work at the counter taken, with no walk left pending.</summary>
public sealed class CashierWorkingStartState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    public override void Enter()
    {
        Cashier.SetState(CashierStaffState.WorkingStarted);
        Board.Remove(CashierBlackboardKeys.MoveTarget);
    }

    public override BehaviourTreeStatus Update(float deltaTime) => BehaviourTreeStatus.Success;
}
