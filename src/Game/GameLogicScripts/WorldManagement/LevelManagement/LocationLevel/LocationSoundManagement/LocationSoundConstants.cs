namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;

/// <summary>The levels and fades of a location's background loops.</summary>
public static class LocationSoundConstants
{
    public const float AmbienceFadeIn = 0.25f;
    public const float AmbienceVolume = 0.25f;
    public const float AmbienceRoomFade = 0.25f;
    public const float MusicFadeIn = 0f;
    public const float MusicVolume = 0.025f;
}
