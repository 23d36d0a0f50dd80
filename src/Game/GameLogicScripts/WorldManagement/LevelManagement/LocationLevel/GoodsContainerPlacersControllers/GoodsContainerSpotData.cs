using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>One box spot of a stack, in the stack's own space. Shared by every stack of the template, so it holds no run-time state.</summary>
public sealed class GoodsContainerSpotData
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
}
