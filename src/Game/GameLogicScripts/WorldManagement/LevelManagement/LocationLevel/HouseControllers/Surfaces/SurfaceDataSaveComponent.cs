/*
 * Carries the finish of a surface through the save: SurfaceDataComponent writes the item's name
 * here whenever the finish changes and looks the item up by it on restore.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A surface's saved finish: the applied item's name, empty for none.</summary>
public sealed class SurfaceDataSaveComponent : ComponentSaveModel
{
    public SavedString AppliedItemName { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => HouseConstants.SurfaceDataSaveComponentKey;

    /// <summary>
    /// Swaps in a new SavedString, so a reference taken before the read goes stale.
    /// </summary>
    protected override void OnRead(JsonNode storedBody) =>
        AppliedItemName = new SaveSectionBuilder(storedBody, Body).String(HouseConstants.AppliedItemNameKey, string.Empty);

    protected override void OnWrite()
    {
    }
}
