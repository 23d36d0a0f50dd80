using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>One leaf of a door: its name (also the link id of its interaction points), whether it is open, and the side it was last opened from.</summary>
public sealed class DoorLeafData
{
    public string Name = string.Empty;

    /// <summary>Not saved: each load starts from the template's value.</summary>
    public bool IsOpen;

    public Vector3 OpeningDirection = Vector3.UnitZ;
}
