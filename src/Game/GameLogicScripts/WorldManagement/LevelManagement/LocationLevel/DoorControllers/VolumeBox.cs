using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>An axis-aligned box given by its centre and size.</summary>
public sealed class VolumeBox
{
    public Vector3 Center;

    public Vector3 Size = Vector3.One;
}
