namespace Engine.Animation;

/// <summary>What a channel moves on its part: a turn in degrees about a local axis, or a shift in metres along it.</summary>
public enum PoseProperty
{
    RotationX,
    RotationY,
    RotationZ,
    PositionX,
    PositionY,
    PositionZ,
}
