using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>How one hinged leaf is shown: its transforms, swing rule, and what the view last showed.</summary>
public sealed class DoorLeafViewData
{
    public Transform? Handle;

    public Transform? Leaf;

    public string LeafName = string.Empty;

    public RotationType RotationType;

    public bool IsShownOpen;

    public Quaternion ClosedRotation = Quaternion.Identity;

    public Tween? Tween;

    /// <summary>True when the pivot lies on the +X side of the leaf's visual centre.</summary>
    public bool IsHingeOnPositiveSide;
}
