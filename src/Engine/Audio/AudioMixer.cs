using Engine.Core;
using Engine.Json;

namespace Engine.Audio;

/// <summary>
/// Groups of sources in a tree, each with a volume in decibels; a source's loudness is the product of the
/// gains from its group up to the root. The volumes are set through exposed parameters by name.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>At or below this the group is silent.</summary>
    public const float SilenceDecibels = -80f;

    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _byParameter = new(StringComparer.Ordinal);

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>The first group added; sources without a group play through it.</summary>
    public AudioMixerGroup? Master => _groups.Count > 0 ? _groups[0] : null;

    /// <summary>
    /// Reads {"groups": [{"name", "parent", "volume_parameter"}]}; parents come before their children.
    /// A group with an unknown parent is reported and hung under the master.
    /// </summary>
    public static AudioMixer FromJson(JsonNode root, string source)
    {
        var mixer = new AudioMixer();
        foreach (var entry in root["groups"]?.Elements ?? [])
        {
            var name = entry["name"]?.AsString ?? string.Empty;
            if (name.Length == 0)
            {
                Log.Error("Mixer group without a name in {0}", source);
                continue;
            }

            var parentName = entry["parent"]?.AsString ?? string.Empty;
            var parent = parentName.Length == 0 ? null : mixer.FindGroup(parentName);
            if (parentName.Length > 0 && parent is null)
            {
                Log.Error("Mixer group {0} names an unknown parent {1} in {2}", name, parentName, source);
                parent = mixer.Master;
            }

            var parameter = entry["volume_parameter"]?.AsString;
            mixer.AddGroup(name, parent, string.IsNullOrEmpty(parameter) ? null : parameter);
        }

        return mixer;
    }

    public static float DecibelsToGain(float decibels) =>
        decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent, string? volumeParameter)
    {
        var group = new AudioMixerGroup(name, parent ?? Master, volumeParameter);
        _groups.Add(group);
        if (volumeParameter is not null)
        {
            _byParameter[volumeParameter] = group;
        }

        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.Find(g => g.Name == name);

    /// <summary>Sets an exposed parameter; false when the mixer exposes none of that name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_byParameter.TryGetValue(parameter, out var group))
        {
            return false;
        }

        group.VolumeDecibels = decibels;
        return true;
    }

    public bool TryGetFloat(string parameter, out float decibels)
    {
        decibels = 0f;
        if (!_byParameter.TryGetValue(parameter, out var group))
        {
            return false;
        }

        decibels = group.VolumeDecibels;
        return true;
    }

    /// <summary>The linear gain of the group with every group above it.</summary>
    public static float GainOf(AudioMixerGroup? group)
    {
        var gain = 1f;
        for (var g = group; g is not null; g = g.Parent)
        {
            gain *= DecibelsToGain(g.VolumeDecibels);
        }

        return gain;
    }
}
