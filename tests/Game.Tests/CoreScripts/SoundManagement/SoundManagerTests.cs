/*
 * Exercises a SoundManager by itself, with time passed by hand through Tick and no game running.
 * Tests start sounds, then look at PlayingSounds, the count of free sources, the mixer and the
 * log. The scene objects, the audio system and the log sinks are static and outlive a test, so the
 * constructor resets the first two before Initialize, and Dispose cleans up afterwards. Errors
 * empties the log as it reads it, so each call reports what was logged since the last clear.
 */
using System.Numerics;
using CoreScripts.SoundManagement;
using Engine.Audio;
using Engine.Core;

namespace Game.Tests.CoreScripts.SoundManagement;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundContentFixture _fixture = new();
    private readonly LogRecorder _log = new();
    private readonly SoundManager _sounds = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one. The sink is added
    /// ahead of Initialize so that errors logged while the content loads are caught too.
    /// </summary>
    public SoundManagerTests()
    {
        SceneObjects.Reset();
        AudioSystem.Reset();
        Log.AddSink(_log);
        _sounds.Initialize(_fixture.Content(), _fixture.SoundPaths);
    }

    public void Dispose()
    {
        // The sink list is static; left in, this recorder would go on collecting messages from
        // later tests.
        Log.RemoveSink(_log);
        SceneObjects.DestroyAll();
        AudioSystem.Reset();
        _fixture.Dispose();
    }

    [Fact]
    public void PlayIdsStartAtOneAndOnlyGrowAndFailuresGiveMinusOneWithTheirMessage()
    {
        // This error comes from Initialize in the constructor: the fixture's broken_sound entry
        // names a clip that has no file. Reading it also clears it away for the check further
        // down.
        Assert.Equal(["Sound broken_sound names a clip no_such_clip that can't be loaded"], Errors());

        var first = _sounds.PlaySound(SoundSource2DType.UiSound, "blip_sound", false);
        var second = _sounds.PlayClip(SoundSource2DType.GameFx, "tone", 0f, 1f, false);
        // One second ends the 0.1-second blip but not the 2-second tone. The next id is still 3,
        // so the number of a finished sound is not handed out again.
        _sounds.Tick(1f);
        var third = _sounds.PlaySoundAt(SoundSource3DType.WorldGameFx, "blip_sound", Vector3.One, false);

        Assert.Equal([1, 2, 3], [first, second, third]);
        Assert.Equal(-1, _sounds.PlaySound(SoundSource2DType.UiSound, "missing_sound", false));
        Assert.Equal(-1, _sounds.PlayClip(SoundSource2DType.UiSound, "", 0f, 1f, false));
        Assert.Equal(-1, _sounds.PlayClipAt(SoundSource3DType.WorldAmbience, "not_preloaded", Vector3.Zero, 0f, 1f, false));
        // Three calls failed but two messages are expected: a clip name that isn't among the sound
        // paths gives -1 silently.
        Assert.Equal(["Unexpected sound data name missing_sound!", "Can't find sound with name !"], Errors());
        // The id follows directly on 3, so failed calls use up no number.
        Assert.Equal(4, _sounds.PlaySound(SoundSource2DType.Music, "hum_sound", true));
    }

    [Fact]
    public void ClipsPlayByTheNamesOfTheSoundPathsAndNotByTheFilesInTheContentFolder()
    {
        // Drops the broken_sound error from Initialize, so the empty check below covers this
        // test's own calls.
        _log.Clear();

        var chime = _sounds.PlayClip(SoundSource2DType.UiSound, "chime", 0f, 1f, false);
        Assert.True(chime > 0, "a clip name of the sound paths plays the recipe its path leads to");
        // "chime" has no file of its own; its path leads to the tone, hence the length of 2
        // seconds.
        Assert.Equal(2f, Playing(chime).Source.AudioSource.Clip!.Length, 2);

        // The hum file does exist in the folder, but the sound paths leave it out, so it can be
        // reached through hum_sound only.
        Assert.Equal(-1, _sounds.PlayClip(SoundSource2DType.UiSound, "hum", 0f, 1f, false));
        Assert.Empty(Errors());
        Assert.True(_sounds.PlaySound(SoundSource2DType.UiSound, "hum_sound", false) > 0);
    }

    [Fact]
    public void TheLaterOfTwoEntriesWithOneNameIsTheOnePlayedAndA3DSoundSitsWhereItWasAsked()
    {
        var id = _sounds.PlaySoundAt(SoundSource3DType.WorldAmbience, "tone_sound", new Vector3(3, 0, 4), false);

        var source = Playing(id).Source;
        // The fixture lists tone_sound twice, at volume 0.5 and then 0.75, and the second entry
        // wins.
        Assert.Equal(0.75f, source.AudioSource.Volume);
        Assert.Equal(new Vector3(3, 0, 4), source.Transform.Position);
        Assert.Equal(1f, source.AudioSource.SpatialBlend);
        Assert.Equal("WorldAmbienceSource", source.Name);
        Assert.Same(_sounds.SceneManager!.AudioSourceRoot, source.Transform.Parent);
    }

    [Fact]
    public void ANonLoopingClipFreesItsSourceOnTheFirstTickThatCoversItsLengthAndTheSourceIsReused()
    {
        var id = _sounds.PlayClip(SoundSource2DType.UiSound, "tone", 0f, 1f, false);
        var source = Playing(id).Source;
        Assert.Equal("UiSoundSource", source.Name);

        // Three ticks make 1.5 of the tone's 2 seconds, so it still plays. The fourth reaches
        // exactly 2.0, and that same tick must free the source.
        for (var i = 0; i < 3; i++)
        {
            _sounds.Tick(0.5f);
        }

        Assert.Single(_sounds.PlayingSounds);
        _sounds.Tick(0.5f);
        Assert.Empty(_sounds.PlayingSounds);
        Assert.Equal(1, _sounds.FreeSourceCount(SoundManager.SoundSourceType.UiSound));

        // The freed source is taken before a new one is made, so the free count falls from 1 to 0.
        // The next sound finds none free and gets another source.
        var next = _sounds.PlaySound(SoundSource2DType.UiSound, "blip_sound", false);
        Assert.Same(source, Playing(next).Source);
        Assert.Equal(0, _sounds.FreeSourceCount(SoundManager.SoundSourceType.UiSound));

        var other = _sounds.PlaySound(SoundSource2DType.UiSound, "blip_sound", false);
        Assert.NotSame(source, Playing(other).Source);
    }

    [Fact]
    public void ALoopingSoundKeepsItsSourceUntilStoppedAndAStopFreesItOnTheNextTick()
    {
        var id = _sounds.PlaySound(SoundSource2DType.Ambience, "hum_sound", true);
        // Ten seconds in all, forty times the hum's 0.25-second length, so a sound that didn't
        // loop would be long gone.
        for (var i = 0; i < 100; i++)
        {
            _sounds.Tick(0.1f);
        }

        Assert.Single(_sounds.PlayingSounds);
        _sounds.StopSound(id, 0f);
        // An unknown id and -1, the result of a failed play, are ignored, so a caller may pass on
        // an id without checking it.
        _sounds.StopSound(999, 0f);
        _sounds.StopSound(-1, 0f);
        _sounds.SetSoundVolume(-1, 0.5f, 0f);
        Assert.Single(_sounds.PlayingSounds);
        // Even a stop without a fade leaves the sound listed until a tick, however short, frees
        // its source.
        _sounds.Tick(0.001f);
        Assert.Empty(_sounds.PlayingSounds);
        Assert.Equal(1, _sounds.FreeSourceCount(SoundManager.SoundSourceType.Ambience));
    }

    [Fact]
    public void EveryClipOfARandomVariantSoundComesUp()
    {
        var clips = new HashSet<string>();
        // The pick is random. If the three clips are equally likely, the chance that a given one
        // is missing after 60 draws is (2/3)^60, about 3 in 100 billion.
        for (var i = 0; i < 60; i++)
        {
            var id = _sounds.PlayRandomVariantAt(SoundSource3DType.WorldGameFx, "blip_sound", Vector3.Zero, false);
            clips.Add(Playing(id).Source.AudioSource.Clip!.Name);
        }

        Assert.Equal(["blip_a", "blip_b", "blip_c"], clips.Order());
    }

    /// <summary>
    /// The expected values fit 20 · ln(level + 0.001), with the natural logarithm: level 0 gives 20
    /// · ln(0.001) = -138.155, and level 1 gives 20 · ln(1.001) = 0.01999. The small offset keeps
    /// level 0 finite.
    /// </summary>
    [Theory]
    [InlineData(0f, -138.155f)]
    [InlineData(1f, 0.019990f)]
    [InlineData(0.5f, -13.8231f)]
    public void AVolumeLevelSetsItsMixerParameterInDecibels(float level, float decibels)
    {
        var mixer = _sounds.SceneManager!.Mixer;
        _sounds.SetMasterVolume(level);
        _sounds.SetMainSoundsVolume(level);
        _sounds.SetMusicVolume(level);
        _sounds.SetGameSoundVolume(level);
        _sounds.SetAmbienceVolume(level);
        _sounds.SetUiSoundsVolume(level);

        foreach (var parameter in new[] { "MasterVolume", "MainSounds", "MusicVolume", "GameSoundVolume", "AmbienceSoundsVolume", "UiSoundsVolume" })
        {
            Assert.True(mixer.TryGetFloat(parameter, out var value), parameter);
            Assert.Equal(decibels, value, 3);
        }
    }

    [Fact]
    public void TheListenerFollowsItsTargetAndGoesBackToTheOriginWhenCleared()
    {
        var camera = new GameObject("camera");
        camera.Transform.SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));
        var listener = _sounds.SceneManager!.MainAudioListenerController!;

        _sounds.SetListenerTarget(camera.Transform);
        _sounds.Tick(0.01f);
        Assert.Equal(new Vector3(1, 2, 3), listener.Transform.Position);
        Assert.Same(listener.GetComponent<AudioListener>(), AudioSystem.Listener);

        _sounds.ClearListenerTarget();
        // Moved after the clear, so a listener that still followed the camera would end up at (9,
        // 9, 9) and not at the origin.
        camera.Transform.Position = new Vector3(9, 9, 9);
        _sounds.Tick(0.01f);
        Assert.Equal(Vector3.Zero, listener.Transform.Position);
        Assert.Equal(Quaternion.Identity, listener.Transform.Rotation);
    }

    [Fact]
    public void WithoutATemplateForItsKindNoSourceCanBeHadAndNothingStarts()
    {
        using var bare = new SoundContentFixture(withSourceTemplates: false);
        // The constructor has already set up a manager with templates in the same static scene.
        // Its objects have to go before a second manager is built from content without them.
        SceneObjects.DestroySceneObjects();
        SceneObjects.DestroyAll();
        var sounds = new SoundManager();
        sounds.Initialize(bare.Content(), bare.SoundPaths);
        _log.Clear();

        Assert.Equal(-1, sounds.PlaySound(SoundSource2DType.UiSound, "blip_sound", false));
        Assert.Equal(["Unexpected behaviour. Missing sound source for type UiSound"], Errors());
        Assert.Empty(sounds.PlayingSounds);
    }

    /// <summary>
    /// Single throws when no playing sound has the id, so a play that failed with -1 stops the test
    /// here.
    /// </summary>
    private PlayingSound Playing(int id) => _sounds.PlayingSounds.Single(p => p.PlayId == id);

    private List<string> Errors()
    {
        // The messages are copied into a list before the log they come from is cleared.
        var errors = _log.Messages(LogLevel.Error).ToList();
        _log.Clear();
        return errors;
    }
}
