using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>A wall hole's saved state: the surface it is on, its look and whether it is puttied.</summary>
public sealed class WallHoleDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentSurface { get; private set; } = new(null);

    public SavedInt DecalType { get; private set; } = new(-1);

    public SavedBool IsInPuttyState { get; private set; } = new(false);

    public override string GetSaveModelKey() => HouseConstants.WallHoleDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        ParentSurface = new EntityReferenceSaveModel(storedBody.TryGetNode(HouseConstants.ParentSurfaceLinkKey, out var link) ? link : null);
        DecalType = new SavedInt(storedBody.GetNode(HouseConstants.DecalTypeKey), -1);
        IsInPuttyState = new SavedBool(storedBody.GetNode(HouseConstants.IsInPuttyStateKey), false);
        Body.SetField(HouseConstants.ParentSurfaceLinkKey, ParentSurface.Node);
        Body.SetField(HouseConstants.DecalTypeKey, DecalType.GetNode());
        Body.SetField(HouseConstants.IsInPuttyStateKey, IsInPuttyState.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
