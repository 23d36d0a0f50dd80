using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// A glazed opening (a glass door, a window) is seen through while it is near (its finest level of detail),
/// so its portal stays open then, shut or not; farther off the portal is open only while the opening is,
/// at once. A glazing sold leaves the opening empty, and its portal open.
/// </summary>
/// <typeparam name="TData">The data component beside it.</typeparam>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public abstract class GlazedPortalLogicComponent<TData> : EntityLogicComponent where TData : GlazedPortalDataComponent, new()
{
    protected TData Data { get; private set; } = new();

    /// <summary>The entity message that says the opening opened or shut.</summary>
    protected abstract EntityMessageKey OpeningStateChangedMessage { get; }

    public override void OnInitialize() => Data = Entity.GetDataComponent<TData>() ?? Data;

    public override void OnRestore()
    {
        Data.RoomPortalLogicComponent = DoorPortalLogicComponent.HostPortalOf(this);
        LinkOpening();
        Data.LodLogicComponent = Entity.GetLogicInterface<ILodViewSource>();
        ApplyCurrent();
        SubscribeMessage(OpeningStateChangedMessage, ApplyCurrent);
        SubscribeMessage(LodMessages.LodStateChanged, Apply);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            Data.RoomPortalLogicComponent?.OpenPortal();
        }
    }

    /// <summary>Links the door or window the data component names.</summary>
    protected abstract void LinkOpening();

    protected abstract bool IsOpeningOpen();

    private void ApplyCurrent() => Apply(Data.LodLogicComponent?.GetLodState() ?? EntityLodState.Disabled);

    private void Apply(EntityLodState state)
    {
        if (state == EntityLodState.Lod0 || IsOpeningOpen())
        {
            Data.RoomPortalLogicComponent?.OpenPortal();
        }
        else
        {
            Data.RoomPortalLogicComponent?.ClosePortal();
        }
    }
}
