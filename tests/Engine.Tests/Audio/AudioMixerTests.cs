/*
 * Checks that a mixer read from JSON links its groups into a tree and turns decibel parameters
 * into gains. The test parses the groups while a recorder listens to the log, then sets parameters
 * by name and reads the gain of Ui, which sits below Main and Master.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Json;

namespace Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    private const string Groups = """
        {"groups": [
          {"name": "Master", "volume_parameter": "MasterVolume"},
          {"name": "Main", "parent": "Master", "volume_parameter": "MainSounds"},
          {"name": "Ui", "parent": "Main", "volume_parameter": "UiSoundsVolume"},
          {"name": "Stray", "parent": "Nowhere"}
        ]}
        """;

    [Fact]
    public void GroupGainsMultiplyUpTheTreeAndExposedParametersSetThem()
    {
        var log = new LogRecorder();
        Log.AddSink(log);
        AudioMixer mixer;
        try
        {
            mixer = AudioMixer.FromJson(JsonNode.Parse(Groups).Node, "Mixer.json");
        }
        finally
        {
            Log.RemoveSink(log);
        }

        Assert.Equal(["Mixer group Stray names an unknown parent Nowhere in Mixer.json"], log.Messages(LogLevel.Error));
        Assert.Same(mixer.Master, mixer.FindGroup("Stray")!.Parent);

        var ui = mixer.FindGroup("Ui");
        // -6.0206 dB is a factor of 10^(-6.0206 / 20) = 0.5, so Main and Ui give 0.5 * 0.5 = 0.25
        // while Master stays at 1.
        Assert.True(mixer.SetFloat("MainSounds", -6.0206f));
        Assert.True(mixer.SetFloat("UiSoundsVolume", -6.0206f));
        Assert.Equal(0.25f, AudioMixer.GainOf(ui), 3);
        Assert.True(mixer.TryGetFloat("UiSoundsVolume", out var db));
        Assert.Equal(-6.0206f, db);

        // As a plain factor this is about 1e-7, yet the gain must be exactly 0.
        Assert.True(mixer.SetFloat("MasterVolume", -138.16f));
        Assert.Equal(0f, AudioMixer.GainOf(ui));
        Assert.False(mixer.SetFloat("Unknown", 0f));
        Assert.False(mixer.TryGetFloat("Unknown", out _));
    }
}
