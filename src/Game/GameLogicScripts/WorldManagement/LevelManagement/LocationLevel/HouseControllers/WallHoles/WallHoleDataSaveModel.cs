/*
 * Holds a wall hole's saved fields as typed values, which WallHoleDataComponent reads and sets
 * through its own properties. The initial values stand until OnRead replaces all three with
 * entries taken from the stored body.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>A wall hole's saved state: the surface it is on, its look and whether it is puttied.</summary>
public sealed class WallHoleDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentSurface { get; private set; } = new(null);

    /// <summary>
    /// -1 lies outside the looks 0 to 3, so WallHoleLogicComponent.OnRestore picks a random one in
    /// its place.
    /// </summary>
    public SavedInt DecalType { get; private set; } = new(-1);

    public SavedBool IsInPuttyState { get; private set; } = new(false);

    public override string GetSaveModelKey() => HouseConstants.WallHoleDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        ParentSurface = fields.Entry(HouseConstants.ParentSurfaceLinkKey, json => new EntityReferenceSaveModel(json.IsNull ? null : json), link => link.Node);
        DecalType = fields.Int(HouseConstants.DecalTypeKey, -1);
        IsInPuttyState = fields.Bool(HouseConstants.IsInPuttyStateKey, false);
    }

    protected override void OnWrite()
    {
    }
}
