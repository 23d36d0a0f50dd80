using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// A window is seen through while its glass is clear (its finest level of detail), so its opening's portal
/// stays open then; farther off, with matt glass, the portal is open only while a casement is, at once.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class WindowPortalLogicComponent : EntityLogicComponent
{
    private WindowPortalDataComponent _data = new();

    public override void OnInitialize() => _data = Entity.GetDataComponent<WindowPortalDataComponent>() ?? _data;

    public override void OnRestore()
    {
        _data.RoomPortalLogicComponent = DoorPortalLogicComponent.HostPortalOf(this);
        _data.WindowLogicComponent = Entity.GetLogicComponent<WindowLogicComponent>();
        _data.LodLogicComponent = Entity.GetLogicInterface<ILodViewSource>();
        ApplyCurrent();
        SubscribeMessage(WindowConstants.WindowStateChangedMessage, ApplyCurrent);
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
        if (state == EntityLodState.Lod0 || (_data.WindowLogicComponent?.IsOpen() ?? false))
        {
            _data.RoomPortalLogicComponent?.OpenPortal();
        }
        else
        {
            _data.RoomPortalLogicComponent?.ClosePortal();
        }
    }
}
