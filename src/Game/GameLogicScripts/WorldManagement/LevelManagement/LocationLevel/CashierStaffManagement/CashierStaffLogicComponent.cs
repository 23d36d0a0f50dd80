/*
 * Holds the cashier's link to its counter, its work state and a timer that others read to pace
 * scans and payments. The counter side sets and clears the link through AssignCashCounter and
 * ReleaseCashCounter, and the working state polls it to learn whether it may go on. StartWork and
 * StopWork pass on to the behaviour component found in OnRestore, so restoring comes first.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>
/// A hired cashier as the counter and the staff hiring see it: the counter's operator, the post's person,
/// and its work timer, which runs from restore on so that a scan after an idle spell comes at once.
/// </summary>
public sealed class CashierStaffLogicComponent : EntityLogicComponent, ITickable, Cashier, ShopStaffMember, IEntityInterface
{
    private CashierStaffDataComponent _data = null!;

    public CashierStaffDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<CashierStaffDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CashierStaffDataComponent)}.");

    public override void OnRestore()
    {
        // May be null; StartWork then does nothing and StopWork only lets go of the counter.
        _data.CashierStaffBehaviourLogicComponent = Entity.GetLogicComponent<CashierStaffBehaviourLogicComponent>();
        _data.WorkTime = 0f;
        Entity.AddTickable(this);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason) => Entity.RemoveTickable(this);

    public void Tick(float delta) => _data.WorkTime += delta;

    public void ResetWorkTime() => _data.WorkTime = 0f;

    public float GetWorkTime() => _data.WorkTime;

    public CashierStaffState GetState() => _data.State;

    public void SetState(CashierStaffState state) => _data.State = state;

    public void AssignCashCounter(CashCounterLogicComponent counter)
    {
        // Counter and belt are set and cleared together, so the belt is never one of another
        // counter.
        _data.AssignedCashCounter = counter;
        _data.AssignedCashCounterBelt = counter.GetBelt();
        _data.State = CashierStaffState.WorkingWaitCustomer;
    }

    public void ReleaseCashCounter()
    {
        _data.AssignedCashCounter = null;
        _data.AssignedCashCounterBelt = null;
        // The working state finds no counter on its next step and fails, which sends the cashier
        // to a rest point.
        _data.State = CashierStaffState.WorkingFinished;
    }

    public CashCounterLogicComponent? GetAssignedCashCounter() => _data.AssignedCashCounter;

    public CashCounterBeltLogicComponent? GetAssignedBelt() => _data.AssignedCashCounterBelt;

    public void SetStaffId(string staffId) => _data.SaveModel.LinkedShopStaffId.Set(staffId);

    public string GetStaffId() => _data.SaveModel.LinkedShopStaffId.Get();

    public void PlaceAt(Vector3 position)
    {
        // With an agent the move goes through Warp, so that the agent and the transform do not
        // disagree about the position.
        if (Entity.GetLogicComponent<NavMeshAgentLogicComponent>() is { } agent)
        {
            agent.Warp(position);
        }
        else
        {
            Entity.CachedTransform.Position = position;
        }
    }

    public void StartWork() => _data.CashierStaffBehaviourLogicComponent?.StartBehaviour();

    /// <summary>The counter is let go at once; a service under way stays on it for whoever comes next.</summary>
    public void StopWork()
    {
        if (_data.AssignedCashCounter is { } counter)
        {
            counter.RemoveCashier(this);
            _data.AssignedCashCounter = null;
            _data.AssignedCashCounterBelt = null;
        }

        // Called with or without a counter, because a cashier still on its way holds only a
        // reservation, and StopBehaviour is what cancels it.
        _data.CashierStaffBehaviourLogicComponent?.StopBehaviour();
    }
}
