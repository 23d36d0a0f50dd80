using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>
/// A lamp or other powered piece: whether it is powered and the switch it is wired to, both saved. A piece
/// set in a scene may name its power and switch at the start, which hold until it has a save of its own.
/// </summary>
public sealed class ElectricPowerConsumerDataComponent : EntityDataComponentWithSaveModel<ElectricPowerConsumerDataSaveModel>
{
    [DataField]
    public bool IsPoweredAtStart;

    [DataField]
    public EntityController? SwitchAtStart;

    public bool IsPowered { get; private set; }

    public EntityReference ParentSwitchFieldEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    /// <summary>The scene's switch for a piece without a save of its own, none otherwise.</summary>
    public EntityController? StartingSwitch => SaveModel.IsNew ? SwitchAtStart : null;

    /// <summary>Saving the piece from now on, so that a piece set in the scene keeps the change too.</summary>
    public void SetPowered(bool powered)
    {
        IsPowered = powered;
        SaveModel.IsPowerOn.Set(powered);
        Entity.RegisterForSave();
    }

    protected override void RestoreDataFromSaveModel()
    {
        IsPowered = SaveModel.IsNew ? IsPoweredAtStart : SaveModel.IsPowerOn.Get();
        SaveModel.IsPowerOn.Set(IsPowered);
        ParentSwitchFieldEntityLink = new EntityReference(SaveModel.ParentSwitch);
    }
}
