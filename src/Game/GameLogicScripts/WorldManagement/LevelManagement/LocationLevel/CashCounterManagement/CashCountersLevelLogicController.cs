using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// The shop's cash counters, in the order their entities were restored: which take customers, which one a
/// cashier may take, and whether every checkout is closed. The counters are furniture and save themselves.
/// </summary>
public sealed class CashCountersLevelLogicController : LevelLogicController
{
    private readonly List<CashCounterLogicComponent> _counters = [];

    public IReadOnlyList<CashCounterLogicComponent> Counters => _counters;

    public void Register(CashCounterLogicComponent counter)
    {
        if (!_counters.Contains(counter))
        {
            _counters.Add(counter);
        }
    }

    public void Unregister(CashCounterLogicComponent counter) => _counters.Remove(counter);

    public List<CashCounterLogicComponent> GetCountersAcceptingCustomers() => _counters.FindAll(counter => counter.IsAcceptingCustomers());

    public CashCounterLogicComponent? GetRandomFreeCounterForCashier()
    {
        var free = _counters.FindAll(counter => counter.IsFreeForCashier());
        return free.Count == 0 ? null : free[EngineRandom.Range(0, free.Count)];
    }

    public bool AreAllCheckoutsClosed() => _counters.TrueForAll(counter => counter.IsCheckoutClosed());
}
