using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A placer that has room for goods, waiting for a storekeeper's job; its cooldown may run below zero.</summary>
public abstract class StorekeeperJobRequest<TPlacer>
    where TPlacer : EntityLogicComponent
{
    protected StorekeeperJobRequest(TPlacer placer) => Placer = placer;

    public TPlacer Placer { get; }

    public float Cooldown { get; set; }

    public abstract ItemBase GetGoodsItem();

    /// <summary>Takes in a change of the placer's room; only a request that keeps a count of it has anything to do.</summary>
    public virtual void Refresh()
    {
    }
}
