/*
 * Turns the parsed JSON of a sound into a ClipRecipe that ClipSynthesizer can render. Read takes
 * the clip-wide settings and passes each entry of "layers" to ReadLayer, which resolves the wave
 * name and the note triples. Optional numbers go through Number, which puts a default in place of
 * a missing or non-numeric value without reporting it. No state is kept between calls.
 */
using Engine.Core;
using Engine.Json;

namespace Engine.Audio.Synthesis;

/// <summary>
/// Reads a clip recipe: {"length", "seamless", "gain", "layers": [{"wave", "start", "duration", "freq",
/// "freq_end", "volume", "attack", "release", "decay", "lowpass", "repeat", "notes": [[start, duration, freq]]}]}.
/// What is wrong is reported with the recipe's name and read as the nearest sensible value.
/// </summary>
public static class ClipRecipeReader
{
    public static ClipRecipe Read(JsonNode root, string name)
    {
        var length = root["length"]?.AsFloat ?? 0f;
        // The recipe is still returned, with its length raised to 0, so the clip has no samples
        // and loading goes on.
        if (length <= 0f)
        {
            Log.Error("Sound recipe {0} needs a length above 0", name);
        }

        var layers = new List<ClipLayer>();
        foreach (var node in root["layers"]?.Elements ?? [])
        {
            layers.Add(ReadLayer(node, name));
        }

        // The sample rate is not read and stays at the default; the seed follows the name, so
        // renaming a recipe changes its noise.
        return new ClipRecipe
        {
            Length = Math.Max(0f, length),
            Seamless = root["seamless"]?.AsBool ?? false,
            Gain = Number(root, "gain", 1f),
            Seed = StableHash(name),
            Layers = layers,
        };
    }

    private static ClipLayer ReadLayer(JsonNode node, string name)
    {
        var waveText = node["wave"]?.AsString ?? "sine";
        // Enum.TryParse also accepts digits, so "7" would pass as an undefined wave without the
        // int check.
        if (!Enum.TryParse<ClipWave>(waveText, ignoreCase: true, out var wave) || int.TryParse(waveText, out _))
        {
            Log.Error("Sound recipe {0} has an unknown wave {1}", name, waveText);
            wave = ClipWave.Sine;
        }

        // Read ahead of the layer because freq_end falls back to it: "freq": 220 alone runs from
        // 220 to 220, a steady tone.
        var frequency = Number(node, "freq", 440f);
        var notes = new List<ClipNote>();
        foreach (var note in node["notes"]?.Elements ?? [])
        {
            // Elements past the third are ignored. If no note survives, the layer sounds once with
            // its own duration and frequency.
            if (note.Count < 3)
            {
                Log.Error("Sound recipe {0} has a note that is not [start, duration, freq]", name);
                continue;
            }

            notes.Add(new ClipNote(note[0]!.AsFloat, note[1]!.AsFloat, note[2]!.AsFloat));
        }

        return new ClipLayer
        {
            Wave = wave,
            Start = Number(node, "start", 0f),
            Duration = Number(node, "duration", 0f),
            Frequency = frequency,
            FrequencyEnd = Number(node, "freq_end", frequency),
            Volume = Number(node, "volume", 1f),
            Attack = Number(node, "attack", 0.002f),
            Release = Number(node, "release", 0.01f),
            Decay = Number(node, "decay", 0f),
            LowPass = Number(node, "lowpass", 0f),
            Repeat = Number(node, "repeat", 0f),
            Notes = notes,
        };
    }

    private static float Number(JsonNode node, string key, float fallback) =>
        node[key] is { IsNumber: true } value ? value.AsFloat : fallback;

    // FNV-1a: string.GetHashCode changes from run to run, and the noise must not.
    private static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return unchecked((int)hash);
    }
}
