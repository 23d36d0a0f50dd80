using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>A consumer's saved power flag and the switch it is wired to; the wiring lives on this side only.</summary>
public sealed class ElectricPowerConsumerDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentSwitch { get; private set; } = new(null);

    public SavedBool IsPowerOn { get; private set; } = new(false);

    /// <summary>True when nothing was saved for the piece yet: the scene's starting state then holds.</summary>
    public bool IsNew { get; private set; }

    public override string GetSaveModelKey() => ElectricPowerConstants.ConsumerSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        ParentSwitch = new EntityReferenceSaveModel(storedBody.TryGetNode(ElectricPowerConstants.ParentSwitchLinkKey, out var link) ? link : null);
        IsNew = !storedBody.TryGetNode(ElectricPowerConstants.IsPowerOnKey, out _);
        IsPowerOn = new SavedBool(storedBody.GetNode(ElectricPowerConstants.IsPowerOnKey), false);
        Body.SetField(ElectricPowerConstants.ParentSwitchLinkKey, ParentSwitch.Node);
        Body.SetField(ElectricPowerConstants.IsPowerOnKey, IsPowerOn.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
