using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>How one sliding casement is shown: how far it slides in its parent's frame, and where it stands shut and open.</summary>
public sealed class WindowSlidingCasementViewData : WindowCasementViewData
{
    public Vector3 SlideOffset;

    public Vector3 ClosedPosition;

    public Vector3 OpenPosition;
}
