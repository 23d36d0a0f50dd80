/*
 * Stores one item name, which the surface data component sets whenever the finish is assigned and
 * looks up in the catalogue on restore.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;

/// <summary>The finish a bathtub or shower cabin wears, by item name.</summary>
public sealed class FurnitureSurfaceDataSaveComponent : ComponentSaveModel
{
    public const string Key = "FurnitureSurfaceDataSaveComponent";
    public const string AppliedItemNameKey = "applied_item_name";

    public SavedString AppliedItemName { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => Key;

    protected override void OnRead(JsonNode storedBody)
    {
        // Reading replaces the SavedString, so a reference kept from before goes stale; the new
        // one's node is put into the body, and OnWrite copies nothing.
        AppliedItemName = new SavedString(storedBody.GetNode(AppliedItemNameKey), string.Empty);
        Body.SetField(AppliedItemNameKey, AppliedItemName.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
