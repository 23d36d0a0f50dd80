/*
 * Holds the one string a baseboard saves and rebuilds it from the stored section on each read.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>A baseboard's saved item: its name, empty for none.</summary>
public sealed class BaseboardDataSaveModel : ComponentSaveModel
{
    public SavedString AppliedItemName { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => BaseboardConstants.SaveModelKey;

    /// <summary>
    /// Puts a new SavedString in the property, so reach it through the model each time; a reference
    /// kept from before the read is outdated.
    /// </summary>
    protected override void OnRead(JsonNode storedBody) =>
        AppliedItemName = new SaveSectionBuilder(storedBody, Body).String(BaseboardConstants.AppliedItemKey, string.Empty);

    protected override void OnWrite()
    {
    }
}
