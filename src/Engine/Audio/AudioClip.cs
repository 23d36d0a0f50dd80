namespace Engine.Audio;

/// <summary>
/// A sound's mono samples at one rate. Clips made from recipes know their length at once and render their
/// samples only when a device first asks, so a silent run never pays for synthesis.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]> _render;
    private float[]? _samples;

    private AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> render)
    {
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        _render = render;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    /// <summary>Seconds.</summary>
    public float Length => SampleRate > 0 ? (float)SampleCount / SampleRate : 0f;

    public bool IsRendered => _samples is not null;

    public static AudioClip FromSamples(string name, int sampleRate, float[] samples) =>
        new(name, sampleRate, samples.Length, () => samples);

    public static AudioClip FromRecipe(string name, Synthesis.ClipRecipe recipe) =>
        new(name, recipe.SampleRate, recipe.SampleCount, () => Synthesis.ClipSynthesizer.Render(recipe));

    /// <summary>The samples from −1 to 1, rendered on the first call.</summary>
    public float[] GetSamples() => _samples ??= _render();
}
