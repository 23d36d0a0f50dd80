/*
 * Keeps a switch's position under one JSON key. OnRead sets IsNew by whether the stored body has
 * that key, then builds IsPowerOn on the stored node and puts its node into Body. The data
 * component checks IsNew to choose between the scene's starting position and the saved one.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>A switch's saved position.</summary>
public sealed class ElectricPowerSwitchDataSaveModel : ComponentSaveModel
{
    public SavedBool IsPowerOn { get; private set; } = new(false);

    /// <summary>True when nothing was saved for the piece yet: the scene's starting state then holds.</summary>
    public bool IsNew { get; private set; }

    public override string GetSaveModelKey() => ElectricPowerConstants.SwitchSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        // A stored "off" still counts as saved, so it wins over a switch the scene starts on.
        IsNew = !storedBody.TryGetNode(ElectricPowerConstants.IsPowerOnKey, out _);
        IsPowerOn = new SavedBool(storedBody.GetNode(ElectricPowerConstants.IsPowerOnKey), false);
        Body.SetField(ElectricPowerConstants.IsPowerOnKey, IsPowerOn.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
