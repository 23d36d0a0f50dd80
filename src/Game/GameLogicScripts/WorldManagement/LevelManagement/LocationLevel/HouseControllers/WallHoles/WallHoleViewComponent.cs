using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>Draws a wall hole's decal with the look of its kind, bare or puttied.</summary>
public sealed class WallHoleViewComponent : MeshDecalViewComponent
{
    public override void OnAttached()
    {
        base.OnAttached();
        SubscribeMessage(HouseConstants.WallHoleStateChangedMessage, OnStateChanged);
    }

    protected override string? LookMaterialKey() =>
        GetLogicComponent<WallHoleLogicComponent>() is { } hole
            ? string.Format(hole.IsPuttied() ? HouseConstants.PuttiedWallHoleMaterialFormat : HouseConstants.WallHoleMaterialFormat, hole.GetDecalType() + 1)
            : null;

    /// <summary>The hole already holds the state the message tells of.</summary>
    private void OnStateChanged(bool puttied) => ShowLook();
}
