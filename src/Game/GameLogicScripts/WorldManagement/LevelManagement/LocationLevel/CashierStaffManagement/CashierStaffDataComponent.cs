using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>A hired cashier's state: its post's id (saved), where it is in its work, the time since its last scan or payment, and the counter it works.</summary>
public sealed class CashierStaffDataComponent : EntityDataComponentWithSaveModel<CashierStaffDataComponentSaveModel>
{
    [DataIgnore]
    public CashierStaffState State { get; set; }

    [DataIgnore]
    public float WorkTime { get; set; }

    [DataIgnore]
    public CashierStaffBehaviourLogicComponent? CashierStaffBehaviourLogicComponent { get; set; }

    [DataIgnore]
    public CashCounterLogicComponent? AssignedCashCounter { get; set; }

    [DataIgnore]
    public CashCounterBeltLogicComponent? AssignedCashCounterBelt { get; set; }
}
