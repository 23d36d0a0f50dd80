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

    public override string GetSaveModelKey() => HouseTexts.WallHoleDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        ParentSurface = new EntityReferenceSaveModel(storedBody.TryGetNode(HouseTexts.ParentSurfaceLinkKey, out var link) ? link : null);
        DecalType = new SavedInt(storedBody.GetNode(HouseTexts.DecalTypeKey), -1);
        IsInPuttyState = new SavedBool(storedBody.GetNode(HouseTexts.IsInPuttyStateKey), false);
        Body.SetField(HouseTexts.ParentSurfaceLinkKey, ParentSurface.Node);
        Body.SetField(HouseTexts.DecalTypeKey, DecalType.GetNode());
        Body.SetField(HouseTexts.IsInPuttyStateKey, IsInPuttyState.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
