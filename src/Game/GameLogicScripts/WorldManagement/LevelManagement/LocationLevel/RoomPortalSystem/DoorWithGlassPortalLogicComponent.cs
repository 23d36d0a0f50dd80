using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// A glazed door is seen through while it is near (its finest level of detail), so its opening's portal stays
/// open then, shut or not; farther off the portal follows the door, at once.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class DoorWithGlassPortalLogicComponent : EntityLogicComponent
{
    private DoorWithGlassPortalDataComponent _data = new();

    public override void OnInitialize() => _data = Entity.GetDataComponent<DoorWithGlassPortalDataComponent>() ?? _data;

    public override void OnRestore()
    {
        _data.RoomPortalLogicComponent = DoorPortalLogicComponent.HostPortalOf(this);
        _data.DoorLogicComponent = Entity.GetLogicInterface<IDoor>();
        _data.LodLogicComponent = Entity.GetLogicInterface<ILodViewSource>();
        ApplyCurrent();
        SubscribeMessage(DoorConstants.DoorStateChangedMessage, ApplyCurrent);
        SubscribeMessage(LodMessages.LodStateChanged, Apply);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _data.RoomPortalLogicComponent?.OpenPortal();
        }
    }

    private void ApplyCurrent() => Apply(_data.LodLogicComponent?.GetLodState() ?? EntityLodState.Disabled);

    private void Apply(EntityLodState state)
    {
        if (state == EntityLodState.Lod0 || (_data.DoorLogicComponent?.IsOpen() ?? false))
        {
            _data.RoomPortalLogicComponent?.OpenPortal();
        }
        else
        {
            _data.RoomPortalLogicComponent?.ClosePortal();
        }
    }
}
