/*
 * Keeps a dirt spot's look and surface link between sessions. DirtSpotDataComponent reads and sets
 * the look here, and builds its entity reference from the link.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>A dirt spot's saved state: its look and the surface it lies on.</summary>
public sealed class DirtSpotDataSaveModel : ComponentSaveModel
{
    /// <summary>
    /// Being outside 0 to 4, -1 makes DirtSpotLogicComponent.OnRestore draw a random look.
    /// </summary>
    public SavedInt DecalType { get; private set; } = new(-1);

    public EntityReferenceSaveModel ParentSurface { get; private set; } = new(null);

    public override string GetSaveModelKey() => HouseConstants.DirtSpotDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        DecalType = fields.Int(HouseConstants.DecalTypeKey, -1);
        // A stored JSON null becomes an empty link, not one wrapping a null node.
        ParentSurface = fields.Entry(HouseConstants.DirtParentSurfaceLinkKey, json => new EntityReferenceSaveModel(json.IsNull ? null : json), link => link.Node);
    }

    protected override void OnWrite()
    {
    }
}
