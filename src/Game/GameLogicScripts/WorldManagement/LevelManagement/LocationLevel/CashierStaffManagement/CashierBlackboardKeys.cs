namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>What a cashier's behaviour states hand each other on its blackboard.</summary>
public static class CashierBlackboardKeys
{
    public const string MoveTarget = "move_target";
    public const string LookTarget = "look_target";
    public const string CashCounter = "cash_counter";
}
