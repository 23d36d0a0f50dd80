using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>A wall switch: its position, saved, and the consumers wired to it, gathered again at every load.</summary>
public sealed class ElectricPowerSwitchDataComponent : EntityDataComponentWithSaveModel<ElectricPowerSwitchDataSaveModel>
{
    public bool IsOn { get; private set; }

    public List<ElectricPowerConsumerLogicComponent> ConnectedPowerConsumers { get; } = [];

    public void SetOn(bool on)
    {
        IsOn = on;
        SaveModel.IsPowerOn.Set(on);
    }

    protected override void RestoreDataFromSaveModel() => IsOn = SaveModel.IsPowerOn.Get();
}
