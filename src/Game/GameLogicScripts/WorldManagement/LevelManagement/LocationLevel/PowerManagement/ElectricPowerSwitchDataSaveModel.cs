using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>A switch's saved position.</summary>
public sealed class ElectricPowerSwitchDataSaveModel : ComponentSaveModel
{
    public SavedBool IsPowerOn { get; private set; } = new(false);

    public override string GetSaveModelKey() => ElectricPowerConstants.SwitchSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        IsPowerOn = new SavedBool(storedBody.GetNode(ElectricPowerConstants.IsPowerOnKey), false);
        Body.SetField(ElectricPowerConstants.IsPowerOnKey, IsPowerOn.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
