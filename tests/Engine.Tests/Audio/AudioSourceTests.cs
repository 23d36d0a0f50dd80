/*
 * Drives audio sources by stepping AudioSystem by hand, so playback time is exact and no sound
 * device is waited for. Each test builds sources through Source, starts them, calls
 * AudioSystem.Update and then reads the state that the update left. Scene objects and the audio
 * system are process-wide, so both are reset before and after each test.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// 50 samples at 100 per second last 0.5 s.
    /// </summary>
    private static readonly AudioClip HalfSecond = AudioClip.FromSamples("half", 100, new float[50]);

    public AudioSourceTests()
    {
        SceneObjects.Reset();
        AudioSystem.Reset();
    }

    public void Dispose()
    {
        SceneObjects.DestroyAll();
        AudioSystem.Reset();
    }

    [Fact]
    public void AClipPlaysForItsLengthUnlessItLoops()
    {
        var once = Source(loop: false);
        var looping = Source(loop: true);
        once.Play();
        looping.Play();

        for (var i = 0; i < 4; i++)
        {
            AudioSystem.Update(0.1f);
        }

        // After four steps 0.4 s have passed; the fifth reaches 0.5 s, the clip's end.
        Assert.True(once.IsPlaying);
        AudioSystem.Update(0.1f);
        Assert.False(once.IsPlaying);
        Assert.Equal(1, AudioSystem.PlayingCount);

        AudioSystem.Update(0.2f);
        Assert.True(looping.IsPlaying);
        // 0.7 s in total, less one full pass of 0.5 s, leaves 0.2 s.
        Assert.Equal(0.2f, looping.Time, 4);
        looping.Stop();
        AudioSystem.Update(0.1f);
        Assert.Equal(0, AudioSystem.PlayingCount);
    }

    [Fact]
    public void AWorldSoundFadesWithDistanceFromTheListenerAndSitsOnItsSide()
    {
        var ear = new GameObject("ear").AddComponent<AudioListener>();
        var source = Source(loop: true);
        source.SpatialBlend = 1f;
        source.MinDistance = 2f;
        source.MaxDistance = 12f;
        source.Volume = 0.5f;
        source.Transform.Position = new Vector3(7f, 0f, 0f);
        source.Play();
        AudioSystem.Update(0.01f);

        Assert.Same(ear, AudioSystem.Listener);
        // At distance 7 the falloff is (12 - 7) / (12 - 2) = 0.5, times the volume of 0.5 gives
        // 0.25.
        Assert.Equal(0.25f, source.EffectiveGain, 4);
        Assert.Equal(1f, source.Pan, 4);

        ear.Transform.Position = new Vector3(20f, 0f, 0f);
        AudioSystem.Update(0.01f);
        // The distance is now 13, past MaxDistance, and the source lies on the listener's other
        // side, so the pan changes sign.
        Assert.Equal(0f, source.EffectiveGain);
        Assert.Equal(-1f, source.Pan, 4);

        source.SpatialBlend = 0f;
        AudioSystem.Update(0.01f);
        Assert.Equal((0.5f, 0f), (source.EffectiveGain, source.Pan));
    }

    private static AudioSource Source(bool loop)
    {
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.Clip = HalfSecond;
        source.Loop = loop;
        return source;
    }
}
