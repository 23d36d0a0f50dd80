using CoreScripts.SoundManagement;

namespace Game.Tests.CoreScripts.SoundManagement;

/// <summary>
/// A content folder of its own for sound tests: a two-second tone, a quarter-second loop, a blip with
/// two variants, the game's mixer and, unless left out, its source templates.
/// </summary>
internal sealed class SoundContentFixture : IDisposable
{
    public SoundContentFixture(bool withSourceTemplates = true)
    {
        Root = Directory.CreateTempSubdirectory("tt-sound-").FullName;
        var sounds = Directory.CreateDirectory(Path.Combine(Root, "Sounds")).FullName;
        var setup = Directory.CreateDirectory(Path.Combine(sounds, "Setup")).FullName;
        Clip(sounds, "tone", 2f);
        Clip(sounds, "hum", 0.25f);
        foreach (var name in new[] { "blip_a", "blip_b", "blip_c" })
        {
            Clip(sounds, name, 0.1f);
        }

        File.WriteAllText(Path.Combine(setup, "SoundsData.json"), """
            {"sounds": [
              {"name": "tone_sound", "clip": "tone", "volume": 0.5},
              {"name": "hum_sound", "clip": "hum", "volume": 0.25},
              {"name": "blip_sound", "clip": "blip_a", "variants": ["blip_b", "blip_c"], "volume": 0.8},
              {"name": "tone_sound", "clip": "tone", "volume": 0.75},
              {"name": "broken_sound", "clip": "no_such_clip"}
            ]}
            """);
        var real = Path.Combine(FindRealContent(), "Sounds", "Setup");
        File.Copy(Path.Combine(real, "Mixer.json"), Path.Combine(setup, "Mixer.json"));
        if (withSourceTemplates)
        {
            File.Copy(Path.Combine(real, "SoundSources.json"), Path.Combine(setup, "SoundSources.json"));
        }
    }

    public string Root { get; }

    public SoundContent Content() => new(Root);

    /// <summary>
    /// The sound paths of the resource table for this content: "chime" names the tone's recipe under
    /// another name, and "hum" is left out, so it plays only as sound data.
    /// </summary>
    public IReadOnlyDictionary<string, string> SoundPaths { get; } = new Dictionary<string, string>
    {
        ["tone"] = "Sounds/tone",
        ["chime"] = "Sounds/tone",
        ["blip_a"] = "Sounds/blip_a",
        ["blip_b"] = "Sounds/blip_b",
        ["blip_c"] = "Sounds/blip_c",
    };

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static void Clip(string folder, string name, float length) =>
        File.WriteAllText(Path.Combine(folder, name + ".json"), $$"""{"length": {{length}}, "layers": [{"wave": "sine", "duration": {{length}}}]}""");

    private static string FindRealContent() => SoundContent.Find().Root
        ?? throw new InvalidOperationException("No content folder above the test binaries.");
}
