namespace Engine.Audio.Synthesis;

/// <summary>How to build a clip from waves: its length, its layers and whether its end runs seamlessly into its start.</summary>
public sealed record ClipRecipe
{
    public const int DefaultSampleRate = 22050;

    public float Length { get; init; }

    public int SampleRate { get; init; } = DefaultSampleRate;

    /// <summary>Sound that runs past the end comes back in at the start, so the clip loops without a seam.</summary>
    public bool Seamless { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Seeds the noise, so one recipe always renders the same samples.</summary>
    public int Seed { get; init; }

    public IReadOnlyList<ClipLayer> Layers { get; init; } = [];

    public int SampleCount => Math.Max(0, (int)MathF.Round(Length * SampleRate));
}
