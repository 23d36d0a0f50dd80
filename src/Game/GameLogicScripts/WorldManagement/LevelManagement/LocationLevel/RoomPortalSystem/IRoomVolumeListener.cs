namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>The one owner a room volume tells when the player enters it and when it is switched on or off.</summary>
public interface IRoomVolumeListener
{
    void OnEntered(RoomVolumeController volume);

    void OnActivated(RoomVolumeController volume);

    void OnDeactivated(RoomVolumeController volume);
}
