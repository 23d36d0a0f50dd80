/*
 * Boots a game session, lets the shop's sound controller start its two loops, then loads another
 * location and checks that the shop's loops ended and the new location's controller started its
 * own. Play ids tie the steps together: a controller exposes the id of each loop, and the
 * session's sound manager is searched for the sound playing under it.
 */
using CoreScripts.SoundManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;

/// <summary>The city ambience and the music loop in the background of each location and stop when it is left.</summary>
public sealed class LocationSoundScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    private static LocationSoundManager Loops() => GameSession.Location!.GetController<LocationSoundManager>()!;

    /// <summary>
    /// An id that is not playing gives a null type, volume -1 and no loop, so it can't equal an
    /// expected view.
    /// </summary>
    private AudioSourceView Playing(int playId)
    {
        var playing = _session.Game.GetSoundManager().PlayingSounds.SingleOrDefault(p => p.PlayId == playId);
        return new AudioSourceView(playing?.SourceType, playing?.Source.AudioSource.Volume ?? -1f, playing?.Source.AudioSource.Loop ?? false);
    }

    private readonly record struct AudioSourceView(SoundManager.SoundSourceType? Type, float Volume, bool Loop);

    [Fact]
    public void TheAmbienceFadesInAndTheMusicPlaysQuietlyEachLoopingUntilTheLocationIsLeft()
    {
        _session.StartPlaying();
        _session.RunSeconds(1f);
        // The shop's controller is kept in a variable because Loops() reads the current location,
        // which is another one after the load.
        var shop = Loops();
        var (ambienceId, musicId) = (shop.AmbiencePlayId, shop.MusicPlayId);
        Assert.Equal(new AudioSourceView(SoundManager.SoundSourceType.Ambience, 0.25f, true), Playing(ambienceId));
        Assert.Equal(new AudioSourceView(SoundManager.SoundSourceType.Music, 0.025f, true), Playing(musicId));

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        _session.RunFrames(2);
        var sounds = _session.Game.GetSoundManager();
        Assert.DoesNotContain(sounds.PlayingSounds, p => p.PlayId == ambienceId || p.PlayId == musicId);
        Assert.Equal(-1, shop.AmbiencePlayId);
        Assert.Equal(-1, shop.MusicPlayId);

        // The apartment has no house, and plays the same two loops.
        var home = Loops();
        // Counted over all playing sounds, so a shop loop that outlived the load would make three.
        Assert.Equal(2, sounds.PlayingSounds.Count(p => p.Source.AudioSource.Loop));
        Assert.Equal(SoundManager.SoundSourceType.Ambience, Playing(home.AmbiencePlayId).Type);
        Assert.Equal(SoundManager.SoundSourceType.Music, Playing(home.MusicPlayId).Type);
    }
}
