using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>
/// Opens the door's leaves when somebody, the player or a customer, steps into its sensing box, as if that
/// person had opened them, and closes them a while after the box is empty again. The lock does not hold here.
/// </summary>
public sealed class AutomaticDoorLogicComponent : EntityLogicComponent, ITickable
{
    private AutomaticDoorDataComponent? _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<AutomaticDoorDataComponent>();
        if (_data is null)
        {
            return;
        }

        _data.DoorLogicComponent = Entity.GetLogicComponent<DoorLogicComponent>();
        _data.VolumeCheckLogicComponent = Entity.GetLogicComponent<VolumeCheckLogicComponent>();
        _data.CheckVolumeTask = new CountdownTask(_data.CheckFrequency, CheckVolume);
        _data.CloseTask = new CountdownTask(_data.CloseDoorDelay, CloseDoor);
        _data.CloseTask.Stop();
    }

    public override void OnRestore() => Entity.AddTickable(this);

    public void Tick(float delta)
    {
        _data?.CheckVolumeTask?.Tick(delta);
        _data?.CloseTask?.Tick(delta);
    }

    private void CheckVolume()
    {
        var data = _data!;
        data.CheckVolumeTask!.Restart();
        var inside = data.VolumeCheckLogicComponent?.IsAnybodyInside() ?? false;
        if (inside == data.IsAnybodyInsideVolume)
        {
            return;
        }

        data.IsAnybodyInsideVolume = inside;
        if (inside)
        {
            data.CloseTask!.Stop();
            var sensor = data.VolumeCheckLogicComponent!;
            var first = sensor.GetFirstInside()?.Transform ?? sensor.GetFirstWalkerInside()?.Transform;
            data.DoorLogicComponent?.OpenAllLeavesFrom(first?.Position ?? Entity.CachedTransform.Position);
        }
        else
        {
            data.CloseTask!.Restart();
        }
    }

    private void CloseDoor() => _data?.DoorLogicComponent?.CloseAllLeaves();
}
