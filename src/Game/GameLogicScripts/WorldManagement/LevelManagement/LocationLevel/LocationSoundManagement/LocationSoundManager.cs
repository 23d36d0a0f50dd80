/*
 * Starts two looping clips once the location's entities are ready and stops them on disposal. The
 * play ids returned by the sound manager are the only handles to the loops, so they are kept for
 * the volume change and the stop. A room change near the player leads to the same volume call as
 * the check made at the start.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;

/// <summary>
/// The city's ambience and the music, looping in the background for as long as the player is in the location.
/// The ambience keeps one level in every room; the room near the player only refreshes it.
/// </summary>
public sealed class LocationSoundManager : LevelLogicController
{
    /// <summary>
    /// NoPlayId marks a loop that has not started or has been stopped.
    /// </summary>
    private int _ambiencePlayId = SoundManager.NoPlayId;
    private int _musicPlayId = SoundManager.NoPlayId;

    public int AmbiencePlayId => _ambiencePlayId;

    public int MusicPlayId => _musicPlayId;

    public override void OnEntitiesReady()
    {
        var sounds = GameManager.GetInstance().GetSoundManager();
        _ambiencePlayId = sounds.PlayClip(
            SoundSource2DType.Ambience, SoundNames.CityAmbient, LocationSoundConstants.AmbienceFadeIn, LocationSoundConstants.AmbienceVolume, loop: true);
        _musicPlayId = sounds.PlayClip(
            SoundSource2DType.Music, SoundNames.Music1, LocationSoundConstants.MusicFadeIn, LocationSoundConstants.MusicVolume, loop: true);
        EventBus.Subscribe(this, HouseConstants.CurrentNearPlayerRoomChangedEvent, OnNearPlayerRoomChanged);

        // A room that was already near the player before the subscription is handled here, without
        // waiting for a change event.
        if (LocationLevelManager?.GetController<HouseLevelLogicController>()?.GetRoomNearPlayer() is { } room)
        {
            OnNearPlayerRoomChanged(room);
        }
    }

    public override void Dispose()
    {
        // Unsubscribing first keeps a room change from setting the volume of a loop that is being
        // stopped.
        EventBus.UnsubscribeAll(this);
        var sounds = GameManager.GetInstance().GetSoundManager();
        sounds.StopSound(_ambiencePlayId, 0f);
        sounds.StopSound(_musicPlayId, 0f);
        _ambiencePlayId = SoundManager.NoPlayId;
        _musicPlayId = SoundManager.NoPlayId;
    }

    /// <summary>
    /// The room is ignored, so null gives the same result: the ambience fades to its one fixed
    /// volume.
    /// </summary>
    private void OnNearPlayerRoomChanged(RoomLogicComponent? room) =>
        GameManager.GetInstance().GetSoundManager().SetSoundVolume(
            _ambiencePlayId, LocationSoundConstants.AmbienceVolume, LocationSoundConstants.AmbienceRoomFade);
}
