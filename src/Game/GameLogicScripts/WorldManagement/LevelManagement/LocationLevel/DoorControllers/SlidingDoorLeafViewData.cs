using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>How one sliding leaf is shown: its transform, how far it slides along its local X, and what the view last showed.</summary>
public sealed class SlidingDoorLeafViewData
{
    public Transform? Leaf;

    public string LeafName = string.Empty;

    /// <summary>Metres; negative slides towards -X.</summary>
    public float SlideDistance;

    public bool IsShownOpen;

    public Vector3 ClosedPosition;

    public Vector3 OpenPosition;

    public Tween? Tween;
}
