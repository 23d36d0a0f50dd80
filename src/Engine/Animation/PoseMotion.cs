namespace Engine.Animation;

/// <summary>
/// A procedural pose over time for a rig of rigid parts: channels that turn and shift parts away from
/// their rest pose, and the events it raises. One play lasts <see cref="Length"/> seconds at rate 1 (with a
/// speed parameter, <see cref="Length"/> units of that parameter, such as metres of a walk cycle).
/// </summary>
public sealed class PoseMotion
{
    public required string Name { get; init; }

    public float Length { get; init; } = 1f;

    /// <summary>A looping motion repeats; one that does not holds its last pose.</summary>
    public bool Loop { get; init; }

    public PoseChannel[] Channels { get; init; } = [];

    public PoseEvent[] Events { get; init; } = [];

    /// <summary>The pose entries (part x 6 + property) that the channels move; the others pass through.</summary>
    internal int[] Entries { get; init; } = [];

    /// <summary>The motion's own time in [0, 1] for a state's normalised time that may run past 1.</summary>
    public float LocalTime(float normalizedTime) =>
        Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
}
