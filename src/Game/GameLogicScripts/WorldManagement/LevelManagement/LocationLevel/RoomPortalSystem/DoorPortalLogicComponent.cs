using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// Opens the portal of the opening a solid door stands in as soon as the door starts to open, and closes it a
/// while after a closing movement would have ended, so the room behind stays drawn while the leaf still moves.
/// A door sold leaves the opening empty, and its portal open.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class DoorPortalLogicComponent : EntityLogicComponent, ITickable
{
    private DoorPortalDataComponent _data = new();

    public override void OnInitialize() => _data = Entity.GetDataComponent<DoorPortalDataComponent>() ?? _data;

    public override void OnRestore()
    {
        _data.RoomPortalLogicComponent = HostPortalOf(this);
        _data.DoorLogicComponent = Entity.GetLogicInterface<IDoor>();
        Apply();
        SubscribeMessage(DoorConstants.DoorStateChangedMessage, Apply);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            Entity.RemoveTickable(this);
            _data.RoomPortalLogicComponent?.OpenPortal();
        }
    }

    public void Tick(float delta)
    {
        _data.WaitTimer -= delta;
        if (_data.WaitTimer <= 0f)
        {
            Entity.RemoveTickable(this);
            _data.RoomPortalLogicComponent?.ClosePortal();
        }
    }

    /// <summary>The portal of the placer host the entity sits in; none when it sits in none or the host has no portal.</summary>
    public static RoomPortalLogicComponent? HostPortalOf(EntityLogicComponent component) =>
        component.Entity.GetLogicComponent<PlacerDependentFurnitureLogicComponent>()?.GetPlacerHost()?.Entity
            .GetLogicComponent<RoomPortalLogicComponent>();

    private void Apply()
    {
        var door = _data.DoorLogicComponent;
        if (door is null || door.IsOpen())
        {
            Entity.RemoveTickable(this);
            _data.RoomPortalLogicComponent?.OpenPortal();
            return;
        }

        _data.WaitTimer = door.GetAnimationTime() + RoomPortalConstants.DoorPortalChangeStateWaitTimer;
        Entity.AddTickable(this);
    }
}
