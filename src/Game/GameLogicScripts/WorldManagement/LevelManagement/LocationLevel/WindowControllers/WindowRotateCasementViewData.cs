using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>How one hinged casement is shown: its transform, the side it swings to, and what the view last showed.</summary>
public sealed class WindowRotateCasementViewData
{
    public string CasementName = string.Empty;

    public Transform? Casement;

    /// <summary>True swings to +90 degrees about the local up axis, false to -90.</summary>
    public bool OpeningSide;

    public bool IsShownOpen;

    public Quaternion ClosedRotation = Quaternion.Identity;

    public Tween? Tween;
}
