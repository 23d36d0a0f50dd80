using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>How one hinged casement is shown: the side it swings to, and its rotation when shut.</summary>
public sealed class WindowRotateCasementViewData : WindowCasementViewData
{
    /// <summary>True swings to +90 degrees about the local up axis, false to -90.</summary>
    public bool OpeningSide;

    public Quaternion ClosedRotation = Quaternion.Identity;
}
