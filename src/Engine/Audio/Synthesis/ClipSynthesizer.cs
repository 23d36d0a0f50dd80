/*
 * Mixes the layers of a recipe into one buffer by adding up notes sample by sample. Render expands
 * each layer into its repeats and notes, and RenderNote adds each one through wave, low-pass
 * filter and envelope in that order. Gain and clamping come last, on the finished sum. The only
 * randomness is a NoiseSource seeded from the recipe and the layer's index, so the order of layers
 * affects the noise.
 */
namespace Engine.Audio.Synthesis;

/// <summary>Renders a recipe into mono samples from −1 to 1, the same samples every time.</summary>
public static class ClipSynthesizer
{
    public static float[] Render(ClipRecipe recipe)
    {
        var samples = new float[recipe.SampleCount];
        if (samples.Length == 0)
        {
            return samples;
        }

        for (var layerIndex = 0; layerIndex < recipe.Layers.Count; layerIndex++)
        {
            var layer = recipe.Layers[layerIndex];
            var notes = layer.Notes.Count > 0 ? layer.Notes : [new ClipNote(0f, layer.Duration, layer.Frequency)];
            // The bend is a ratio so that it carries over to other pitches: 440 to 220 gives 0.5,
            // and a note at 880 then ends at 440.
            var pitchBend = layer.Frequency > 0f ? layer.FrequencyEnd / layer.Frequency : 1f;
            // One generator serves the whole layer, so repeated noise notes carry on the sequence
            // instead of sounding identical.
            var noise = new NoiseSource(unchecked((recipe.Seed * 31) + layerIndex + 1));
            // Length 2, start 0.5 and repeat 0.4 give ceil(3.75) = 4 soundings, the last at 1.7 s.
            var repeats = layer.Repeat > 0f ? (int)MathF.Ceiling((recipe.Length - layer.Start) / layer.Repeat) : 1;
            for (var r = 0; r < repeats; r++)
            {
                foreach (var note in notes)
                {
                    var start = layer.Start + (r * layer.Repeat) + note.Start;
                    RenderNote(samples, recipe, layer, start, note.Duration, note.Frequency, note.Frequency * pitchBend, noise);
                }
            }
        }

        var gain = recipe.Gain;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i] * gain, -1f, 1f);
        }

        return samples;
    }

    private static void RenderNote(
        float[] samples, ClipRecipe recipe, ClipLayer layer, float start, float duration, float frequency, float frequencyEnd, NoiseSource noise)
    {
        var rate = recipe.SampleRate;
        var first = (int)MathF.Round(start * rate);
        var count = (int)MathF.Round(duration * rate);
        if (count <= 0 || (!recipe.Seamless && first >= samples.Length))
        {
            return;
        }

        // A tone above half the sample rate cannot be held by the samples; it would fold back as a false pitch.
        if (layer.Wave != ClipWave.Noise && Math.Max(frequency, frequencyEnd) >= rate / 2f)
        {
            return;
        }

        var phase = 0.0;
        var filtered = 0f;
        // An alpha of 1 passes the wave unchanged; a 1000 Hz cut-off at rate 22050 gives about
        // 0.25, so each sample moves a quarter of the way to the new value.
        var alpha = layer.LowPass > 0f ? 1f - MathF.Exp(-2f * MathF.PI * layer.LowPass / rate) : 1f;
        var ratio = frequency > 0f && frequencyEnd > 0f ? frequencyEnd / frequency : 1f;
        for (var n = 0; n < count; n++)
        {
            var index = first + n;
            if (index >= samples.Length)
            {
                if (!recipe.Seamless)
                {
                    return;
                }

                // The remainder also covers notes longer than the clip, which wrap more than once
                // and add onto themselves.
                index %= samples.Length;
            }

            var t = (float)n / rate;
            var progress = (float)n / count;
            // The glide is even in pitch, not in hertz: 440 to 110 passes 220 halfway.
            var hertz = frequency * MathF.Pow(ratio, progress);
            // Phase is accumulated because the pitch changes along the note; multiplying time by
            // the current pitch would bend the glide wrongly.
            phase += hertz / rate;
            phase -= Math.Floor(phase);

            var value = Wave(layer.Wave, (float)phase, noise);
            filtered += alpha * (value - filtered);
            samples[index] += filtered * layer.Volume * Envelope(layer, t, duration);
        }
    }

    private static float Wave(ClipWave wave, float phase, NoiseSource noise) => wave switch
    {
        ClipWave.Square => phase < 0.5f ? 1f : -1f,
        ClipWave.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        ClipWave.Saw => (2f * phase) - 1f,
        ClipWave.Noise => noise.Next(),
        _ => MathF.Sin(2f * MathF.PI * phase),
    };

    /// <summary>
    /// The release lies inside the duration: with 0.1 s and a release of 0.01, the level is halved
    /// at 0.095. In a short note attack and release overlap and multiply.
    /// </summary>
    private static float Envelope(ClipLayer layer, float t, float duration)
    {
        var level = layer.Attack > 0f && t < layer.Attack ? t / layer.Attack : 1f;
        if (layer.Decay > 0f && t > layer.Attack)
        {
            level *= MathF.Exp(-layer.Decay * (t - layer.Attack));
        }

        var left = duration - t;
        if (layer.Release > 0f && left < layer.Release)
        {
            level *= Math.Max(0f, left / layer.Release);
        }

        return level;
    }

    // A small xorshift generator: the same seed gives the same hiss on every machine.
    private sealed class NoiseSource(int seed)
    {
        /// <summary>
        /// Xorshift never leaves a state of 0, so a zero seed is replaced.
        /// </summary>
        private uint _state = seed == 0 ? 0x9E3779B9u : (uint)seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return ((_state & 0xFFFFFF) / (float)0x7FFFFF) - 1f;
        }
    }
}
