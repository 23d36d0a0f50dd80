namespace Engine.Animation;

/// <summary>
/// A move from one state of a layer (or from any state but the target) to another when every condition
/// holds and, with an exit time, once the state has played that far; the poses cross-fade over the blend time.
/// </summary>
public sealed class AnimatorTransition
{
    public const int AnyState = -1;

    public required int From { get; init; }

    public required int To { get; init; }

    /// <summary>Seconds of cross-fade; 0 switches at once.</summary>
    public float BlendTime { get; init; }

    /// <summary>The normalised time (1 = one play of the motion) the state must have reached, or null for none.</summary>
    public float? ExitTime { get; init; }

    public AnimatorCondition[] Conditions { get; init; } = [];
}
