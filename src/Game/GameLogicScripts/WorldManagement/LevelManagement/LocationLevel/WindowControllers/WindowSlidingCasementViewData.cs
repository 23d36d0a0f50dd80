using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>How one sliding casement is shown: its transform, how far it slides in its parent's frame, and what the view last showed.</summary>
public sealed class WindowSlidingCasementViewData
{
    public string CasementName = string.Empty;

    public Transform? Casement;

    public Vector3 SlideOffset;

    public bool IsShownOpen;

    public Vector3 ClosedPosition;

    public Vector3 OpenPosition;

    public Tween? Tween;
}
