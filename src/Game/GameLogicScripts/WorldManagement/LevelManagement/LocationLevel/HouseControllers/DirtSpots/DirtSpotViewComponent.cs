using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>Draws a dirt spot's decal with the stain of its look.</summary>
public sealed class DirtSpotViewComponent : MeshDecalViewComponent
{
    protected override string? LookMaterialKey() =>
        GetLogicComponent<DirtSpotLogicComponent>() is { } spot ? string.Format(HouseConstants.DirtMaterialFormat, spot.GetDecalType() + 1) : null;
}
