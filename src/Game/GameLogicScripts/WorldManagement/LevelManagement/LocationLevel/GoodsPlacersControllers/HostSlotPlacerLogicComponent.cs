using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// A placer that sits in one slot of a host and saves which: loaded, it takes its slot again or goes; it
/// moves from slot to slot and leaves its slot when destroyed. What it holds is its own.
/// </summary>
/// <typeparam name="TPlacer">The placer itself, as its host takes it.</typeparam>
/// <typeparam name="THost">The furniture whose slots hold it.</typeparam>
public abstract class HostSlotPlacerLogicComponent<TPlacer, THost> : EntityLogicComponent
    where TPlacer : HostSlotPlacerLogicComponent<TPlacer, THost>
    where THost : EntityLogicComponent, IPlacerSlotsHost<TPlacer>
{
    protected abstract IHostSlotData SlotData { get; }

    /// <summary>Raised, with the placer, when it is destroyed.</summary>
    protected abstract EventKey<TPlacer> DestroyedEvent { get; }

    private TPlacer Self => (TPlacer)this;

    public THost? GetHost() => SlotData.ParentHostEntityLink.GetEntity()?.GetLogicComponent<THost>();

    /// <summary>Leaves the current slot first; a refused slot leaves the placer in none.</summary>
    public void AttachToHostSlot(THost host, int slotIndex)
    {
        ArgumentNullException.ThrowIfNull(host);
        GetHost()?.RemovePlacerFromSlot(SlotData.SlotIndex, Self);
        if (host.SetPlacerInSlot(slotIndex, Self))
        {
            SlotData.ParentHostEntityLink.SetEntity(host.Entity);
            SlotData.SetSlotIndex(slotIndex);
        }
        else
        {
            LeaveSlot();
        }
    }

    public void Destroy()
    {
        GetHost()?.RemovePlacerFromSlot(SlotData.SlotIndex, Self);
        Entity.RequestDestroy();
        EventBus.Raise(DestroyedEvent, Self);
    }

    /// <summary>
    /// A loaded placer takes its saved slot again; one without a host then, or refused by it, is destroyed
    /// quietly and false is returned.
    /// </summary>
    protected bool TakeSavedSlot()
    {
        if (SlotData.ParentHostEntityLink.Resolve() && GetHost() is { } host && !host.SetPlacerInSlot(SlotData.SlotIndex, Self))
        {
            LeaveSlot();
        }

        if (GetHost() is not null)
        {
            return true;
        }

        Entity.RequestDestroy();
        return false;
    }

    private void LeaveSlot()
    {
        SlotData.ParentHostEntityLink.SetEntity(null);
        SlotData.SetSlotIndex(-1);
    }
}
