using Engine.Audio;
using Engine.Audio.Synthesis;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.SoundManagement;

/// <summary>
/// The sound files of the content folder: one recipe per clip under "Sounds" (the clip's resource path is
/// "Sounds/{name}"), and the sound holder's sound data, mixer and source templates under "Sounds/Setup".
/// Clips are loaded once and shared, so the sound data and the preloaded clips hold the same objects.
/// </summary>
public sealed class SoundContent
{
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);

    public SoundContent(string? root) => Root = root;

    /// <summary>The content folder, or none when it could not be found.</summary>
    public string? Root { get; }

    /// <summary>The sounds of the resources' content folder.</summary>
    public static SoundContent Find()
    {
        var candidate = Engine.Resources.Resources.ContentRoot;
        if (Directory.Exists(Path.Combine(candidate, SoundConstants.SoundsFolder)))
        {
            return new SoundContent(candidate);
        }

        Log.Warning(SoundConstants.NoSoundContentMessage);
        return new SoundContent(null);
    }

    /// <summary>The clip at a resource path; none (with the reason logged) when its recipe is missing or unreadable.</summary>
    public AudioClip? LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var name = Path.GetFileName(path);
        var root = ReadJson(path + ".json", reportMissing: false);
        var clip = root is null ? null : AudioClip.FromRecipe(name, ClipRecipeReader.Read(root, name));
        _clips[path] = clip;
        return clip;
    }

    /// <summary>Reads {"sounds": [{"name", "clip", "variants": [clip names], "volume"}]}; entries whose clip can't be had are left out.</summary>
    public SoundsData LoadSoundsData()
    {
        var sounds = new List<SoundData>();
        var root = ReadJson($"{SoundConstants.SetupFolder}/{SoundConstants.SoundsDataFile}");
        foreach (var entry in root?["sounds"]?.Elements ?? [])
        {
            var name = entry["name"]?.AsString ?? string.Empty;
            var clipName = entry["clip"]?.AsString ?? string.Empty;
            var clip = ClipByName(clipName);
            if (clip is null)
            {
                Log.Error(SoundConstants.MissingSoundClipMessage, name, clipName);
                continue;
            }

            var variants = new List<AudioClip>();
            foreach (var variantName in (entry["variants"]?.Elements ?? []).Select(v => v.AsString))
            {
                if (ClipByName(variantName) is { } variant)
                {
                    variants.Add(variant);
                }
                else
                {
                    Log.Error(SoundConstants.MissingSoundClipMessage, name, variantName);
                }
            }

            var volume = entry["volume"] is { IsNumber: true } v ? Math.Clamp(v.AsFloat, 0f, 1f) : 1f;
            sounds.Add(new SoundData(name, clip, variants, volume));
        }

        return new SoundsData(sounds);
    }

    public AudioMixer LoadMixer()
    {
        var file = $"{SoundConstants.SetupFolder}/{SoundConstants.MixerFile}";
        var root = ReadJson(file);
        return root is null ? new AudioMixer() : AudioMixer.FromJson(root, file);
    }

    /// <summary>Reads {"{template}": {"mixer_group", "spatial_blend", "min_distance", "max_distance"}}.</summary>
    public IReadOnlyDictionary<string, SoundSourceTemplate> LoadSourceTemplates()
    {
        var templates = new Dictionary<string, SoundSourceTemplate>(StringComparer.Ordinal);
        var root = ReadJson($"{SoundConstants.SetupFolder}/{SoundConstants.SourceTemplatesFile}");
        foreach (var (name, node) in root?.Fields ?? [])
        {
            templates[name] = new SoundSourceTemplate(
                name,
                node["mixer_group"]?.AsString ?? string.Empty,
                node["spatial_blend"]?.AsFloat ?? 0f,
                node["min_distance"] is { IsNumber: true } min ? min.AsFloat : 1f,
                node["max_distance"] is { IsNumber: true } max ? max.AsFloat : 30f);
        }

        return templates;
    }

    private AudioClip? ClipByName(string name) =>
        string.IsNullOrEmpty(name) ? null : LoadClip($"{SoundConstants.SoundsFolder}/{name}");

    /// <summary>A missing clip is told by whoever asked for it, in its own words; other missing files are reported here.</summary>
    private JsonNode? ReadJson(string relativePath, bool reportMissing = true)
    {
        if (Root is null)
        {
            return null;
        }

        var file = Path.Combine(Root, relativePath);
        if (!reportMissing && !File.Exists(file))
        {
            return null;
        }

        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(SoundConstants.UnreadableSoundFileMessage, relativePath, exception.Message);
            return null;
        }

        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded)
        {
            Log.Error(SoundConstants.UnreadableSoundFileMessage, relativePath, parsed.Error);
            return null;
        }

        return parsed.Node;
    }
}
