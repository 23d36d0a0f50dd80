using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Where one unit's model stands on a placer, in the placer view's space.</summary>
public sealed class GoodsItemSpotData
{
    public Vector3 LocalPosition;

    public Quaternion LocalRotation = Quaternion.Identity;
}
