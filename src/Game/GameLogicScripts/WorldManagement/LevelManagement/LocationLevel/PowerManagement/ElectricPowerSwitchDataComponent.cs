using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>
/// A wall switch: its position, saved, and the consumers wired to it, gathered again at every load. A switch
/// set in a scene may start on, until it has a save of its own.
/// </summary>
public sealed class ElectricPowerSwitchDataComponent : EntityDataComponentWithSaveModel<ElectricPowerSwitchDataSaveModel>
{
    [DataField]
    public bool IsOnAtStart;

    public bool IsOn { get; private set; }

    public List<ElectricPowerConsumerLogicComponent> ConnectedPowerConsumers { get; } = [];

    /// <summary>Saving the switch from now on, so that a switch set in the scene keeps the change too.</summary>
    public void SetOn(bool on)
    {
        IsOn = on;
        SaveModel.IsPowerOn.Set(on);
        Entity.RegisterForSave();
    }

    protected override void RestoreDataFromSaveModel()
    {
        IsOn = SaveModel.IsNew ? IsOnAtStart : SaveModel.IsPowerOn.Get();
        SaveModel.IsPowerOn.Set(IsOn);
    }
}
