/*
 * Plays the game's real sound content inside a running GameSession, where frames and not hand-made
 * ticks move time on. One test follows a fade frame by frame; the others check that the named
 * sounds, their clips and the audio system agree with each other. The sound manager is created
 * during start-up, so the constructor fetches it after Start.
 */
using System.Reflection;
using CoreScripts.SoundManagement;
using Engine.Audio;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.SoundManagement;

/// <summary>The game's own sound content, played through the whole game frame by frame on the headless host.</summary>
public sealed class SoundScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly SoundManager _sounds;

    public SoundScenarioTests()
    {
        _session.Start();
        _sounds = _session.Game.GetSoundManager();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void ALoopingAmbienceFadesInToItsVolumeAndFadesOutOverASecondBeforeItsSourceIsFreed()
    {
        // Started between frames, as if in the next frame's tick: fades count from the end of that frame.
        var id = _sounds.PlayClip(SoundSource2DType.Ambience, SoundNames.CityAmbient, 0.25f, 0.25f, true);
        var source = _sounds.PlayingSounds.Single(p => p.PlayId == id).Source.AudioSource;
        _session.RunFrames(1);
        Assert.Equal(0f, source.Volume);

        // At 60 frames a second the 0.25-second fade takes 15 frames. After 14 of them the volume
        // is 0.25 · 14/15, about 0.233, and the next frame brings the full 0.25.
        _session.RunFrames(14);
        Assert.InRange(source.Volume, 0.2f, 0.2499f);
        _session.RunFrames(1);
        Assert.Equal(0.25f, source.Volume);

        // The location's own loops start meanwhile and play on beside it.
        _session.RunFrames(600);
        Assert.Contains(_sounds.PlayingSounds, p => p.PlayId == id);
        Assert.True(source.IsPlaying);

        _sounds.StopSound(id, 1f);
        // One frame passes before the fade counts, then 30 of its 60 frames halve the volume: 0.25
        // · 0.5 = 0.125.
        _session.RunFrames(31);
        Assert.Equal(0.125f, source.Volume, 4);
        _session.RunFrames(29);
        Assert.True(source.IsPlaying);
        // The 61st frame ends the fade and stops the source, but the entry stays in PlayingSounds
        // until the frame after that frees it.
        _session.RunFrames(1);
        Assert.False(source.IsPlaying);
        Assert.Contains(_sounds.PlayingSounds, p => p.PlayId == id);
        _session.RunFrames(1);
        Assert.DoesNotContain(_sounds.PlayingSounds, p => p.PlayId == id);
        Assert.Equal(1, _sounds.FreeSourceCount(SoundManager.SoundSourceType.Ambience));
    }

    [Fact]
    public void EveryNamedSoundIsInTheSoundDataAndPreloadedAsAClip()
    {
        // IsLiteral picks the constants, so a name added to SoundNames is tested without a change
        // to the loop.
        var names = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();
        // Guards against an empty list, with which the loop below would pass without testing
        // anything. The number has to change along with the constants.
        Assert.Equal(64, names.Count);

        foreach (var name in names)
        {
            Assert.True(_sounds.PlaySound(SoundSource2DType.GameFx, name, false) > 0, $"{name} is no sound data entry");
            Assert.True(_sounds.PlayClip(SoundSource2DType.UiSound, name, 0f, 1f, false) > 0, $"{name} is no preloaded clip");
        }
    }

    [Fact]
    public void EveryClipRendersAudibleSamplesWithinRange()
    {
        // Takes each entry's main clip and its variants; a clip shared by several entries counts
        // once.
        var clips = _sounds.SceneManager!.GameSoundsData.Sounds.SelectMany(s => s.Variants.Prepend(s.Clip)).Distinct().ToList();
        Assert.Equal(80, clips.Count);
        Assert.All(clips, clip =>
        {
            var samples = clip.GetSamples();
            Assert.Equal(clip.SampleCount, samples.Length);
            // Looks at the loudest sample of either sign, which has to exceed 5 percent of full
            // scale.
            Assert.True(samples.Max(MathF.Abs) > 0.05f, $"{clip.Name} is nearly silent");
            Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        });
        Assert.Equal(96f, clips.Single(c => c.Name == SoundNames.Music1).Length, 3);
    }

    [Fact]
    public void NoSoundDeviceIsNeededAndNothingIsRenderedForOne()
    {
        Assert.False(AudioSystem.Device.IsAvailable);
        _sounds.PlaySound(SoundSource2DType.Music, SoundNames.Music1, true);
        _session.RunFrames(5);

        // The music has been playing for five frames, yet its samples were never computed: without
        // a device, playback is tracked without them.
        Assert.False(_sounds.SceneManager!.GameSoundsData.Sounds.Single(s => s.Name == SoundNames.Music1).Clip.IsRendered);
        Assert.Equal(_sounds.PlayingSounds.Count, AudioSystem.PlayingCount);
    }
}
