using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// Marks a face of the partition that stands in a wall's opening until the shop expansion behind it is
/// bought, which removes it. Its blocks carry navigation obstacles rather than baked walls, so walkers may
/// pass the opening as soon as the partition is gone. While it stands it closes the opening's portal; taken
/// away, it opens it, so the room behind is drawn.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class SurfacePortalLogicComponent : EntityLogicComponent
{
    private SurfacePortalDataComponent _data = new();

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<SurfacePortalDataComponent>() ?? _data;
        _data.RoomPortalLogicComponent = Entity.GetLogicComponent<RoomPortalLogicComponent>();
    }

    public override void OnRestore() => _data.RoomPortalLogicComponent?.ClosePortal();

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _data.RoomPortalLogicComponent?.OpenPortal();
        }
    }
}
