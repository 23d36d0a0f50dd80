/*
 * Checks the path from a JSON recipe to samples: ClipRecipeReader turns the JSON into a recipe,
 * and ClipSynthesizer or an AudioClip renders it. The tests look at single samples or at peaks in
 * short windows, with positions worked out from 22050 samples per second. Faulty input is expected
 * to give log errors and a usable recipe, not an exception.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using Engine.Core;
using Engine.Json;

namespace Engine.Tests.Audio;

public sealed class ClipSynthesisTests
{
    [Fact]
    public void ARecipeKnowsItsLengthBeforeRenderingAndRendersTheSameSamplesEveryTime()
    {
        var recipe = Read("""
            {"length": 0.2, "layers": [
              {"wave": "noise", "duration": 0.1, "volume": 0.5, "lowpass": 2000},
              {"wave": "sine", "start": 0.1, "duration": 0.1, "freq": 880, "freq_end": 440, "decay": 20}
            ]}
            """, "tick");
        var clip = AudioClip.FromRecipe("tick", recipe);

        Assert.Equal(0.2f, clip.Length, 4);
        Assert.False(clip.IsRendered);
        // Asking for the samples is what renders the clip; its length above came from the recipe
        // alone. 0.2 s * 22050 = 4410 samples, with the layers meeting at sample 2205.
        var samples = clip.GetSamples();
        Assert.Equal(4410, samples.Length);
        // A second, separate rendering must match sample for sample, so the noise has to be
        // repeatable too.
        Assert.Equal(samples, ClipSynthesizer.Render(recipe));
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Take(2205).Max(MathF.Abs) > 0.05f, "the noise sounds in the first half");
        Assert.True(samples.Skip(2205).Max(MathF.Abs) > 0.1f, "the tone sounds in the second half");
    }

    [Fact]
    public void RepeatedNotesFillTheClipAndASeamlessClipWrapsWhatRunsPastItsEnd()
    {
        var looped = Read("""
            {"length": 1.0, "seamless": true, "layers": [
              {"wave": "square", "start": 0.9, "duration": 0.2, "freq": 100, "release": 0}
            ]}
            """, "loop");
        var samples = ClipSynthesizer.Render(looped);
        // The note runs from 0.9 s to 1.1 s, so its last 0.1 s wraps onto samples 0 to about 2204:
        // sample 1000 sounds and 5000 is silent.
        Assert.NotEqual(0f, samples[1000]);
        Assert.Equal(0f, samples[5000]);

        var pattern = Read("""
            {"length": 1.0, "layers": [{"wave": "triangle", "repeat": 0.5, "notes": [[0, 0.1, 220], [0.25, 0.1, 330]]}]}
            """, "pattern");
        var rendered = ClipSynthesizer.Render(pattern);
        // Repeating every 0.5 s puts notes at 0, 0.25, 0.5 and 0.75 s; each probe starts 0.05 s
        // into one of them.
        foreach (var second in new[] { 0.05f, 0.3f, 0.55f, 0.8f })
        {
            // 200 samples span about two periods at 220 Hz, so a peak is caught wherever the
            // window starts.
            var window = rendered.Skip((int)(second * 22050)).Take(200);
            Assert.True(window.Max(MathF.Abs) > 0.1f, $"a note sounds at {second} s");
        }

        // 0.2 s falls in the gap between the first note's end at 0.1 s and the second's start at
        // 0.25 s.
        Assert.Equal(0f, rendered[(int)(0.2f * 22050)]);
    }

    [Fact]
    public void AWrongRecipeIsReportedAndReadAsTheNearestSensibleOne()
    {
        var log = new LogRecorder();
        Log.AddSink(log);
        try
        {
            var recipe = Read("""{"layers": [{"wave": "kazoo", "notes": [[0, 1]]}]}""", "bad");
            // Without a length the recipe has no samples, the unknown wave becomes a sine, and the
            // note with two numbers in place of three is dropped.
            Assert.Equal(0, recipe.SampleCount);
            Assert.Equal(ClipWave.Sine, recipe.Layers.Single().Wave);
            Assert.Empty(recipe.Layers.Single().Notes);
        }
        finally
        {
            Log.RemoveSink(log);
        }

        Assert.Equal(
            ["Sound recipe bad needs a length above 0", "Sound recipe bad has an unknown wave kazoo", "Sound recipe bad has a note that is not [start, duration, freq]"],
            log.Messages(LogLevel.Error));
    }

    private static ClipRecipe Read(string json, string name) => ClipRecipeReader.Read(JsonNode.Parse(json).Node, name);
}
