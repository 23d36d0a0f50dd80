using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>A lamp or other powered piece: whether it is powered and the switch it is wired to, both saved.</summary>
public sealed class ElectricPowerConsumerDataComponent : EntityDataComponentWithSaveModel<ElectricPowerConsumerDataSaveModel>
{
    public bool IsPowered { get; private set; }

    public EntityReference ParentSwitchFieldEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    public void SetPowered(bool powered)
    {
        IsPowered = powered;
        SaveModel.IsPowerOn.Set(powered);
    }

    protected override void RestoreDataFromSaveModel()
    {
        IsPowered = SaveModel.IsPowerOn.Get();
        ParentSwitchFieldEntityLink = new EntityReference(SaveModel.ParentSwitch);
    }
}
