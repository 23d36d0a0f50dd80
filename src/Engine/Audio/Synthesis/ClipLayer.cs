namespace Engine.Audio.Synthesis;

/// <summary>
/// One voice of a recipe: a wave with an envelope, sounded once or as a run of notes, optionally repeated
/// every so many seconds to the end of the clip.
/// </summary>
public sealed record ClipLayer
{
    public ClipWave Wave { get; init; } = ClipWave.Sine;

    public float Start { get; init; }

    public float Duration { get; init; }

    public float Frequency { get; init; } = 440f;

    /// <summary>The pitch at the end of each note; equal to the start for a steady tone. Notes keep the ratio.</summary>
    public float FrequencyEnd { get; init; } = 440f;

    public float Volume { get; init; } = 1f;

    public float Attack { get; init; } = 0.002f;

    public float Release { get; init; } = 0.01f;

    /// <summary>Exponential fall after the attack, per second; 0 holds the level.</summary>
    public float Decay { get; init; }

    /// <summary>Cut-off of a one-pole low-pass filter in hertz; 0 leaves the wave bright.</summary>
    public float LowPass { get; init; }

    /// <summary>Seconds between repeats of the whole layer; 0 sounds it once.</summary>
    public float Repeat { get; init; }

    /// <summary>Empty: one note at the layer's start, duration and frequency.</summary>
    public IReadOnlyList<ClipNote> Notes { get; init; } = [];
}
