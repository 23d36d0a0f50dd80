namespace Engine.Animation;

/// <summary>
/// A state of a layer: the motion it plays (none lets the layers below show through) and how fast; with a
/// speed parameter the rate is also multiplied by that parameter, so a walk cycle keeps pace with "Speed".
/// </summary>
public sealed class AnimatorState
{
    public required string Name { get; init; }

    public PoseMotion? Motion { get; init; }

    public float Speed { get; init; } = 1f;

    /// <summary>The index of the parameter that scales the rate, or -1.</summary>
    public int SpeedParameter { get; init; } = -1;
}
