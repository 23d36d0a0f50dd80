namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>The portal graph's file and JSON keys, the portal drivers' timings and the system's log messages.</summary>
public static class RoomPortalConstants
{
    /// <summary>{0}: the active scene's name.</summary>
    public const string GraphResourcePath = "SceneData/RoomPortalVolumeManagement/{0}";

    public const string RootNodesKey = "root_nodes";
    public const string LinkedRoomVolumeKey = "linked_room_volume";
    public const string PortalKey = "portal";
    public const string ChildNodesKey = "child_nodes";

    /// <summary>The squared distance (0.1 m) the player must move before their volume is looked up again.</summary>
    public const float MovementThresholdSqr = 0.01f;

    /// <summary>How long after a closing movement would have ended a door's portal closes.</summary>
    public const float DoorPortalChangeStateWaitTimer = 1.5f;

    public const string MissingGraphMessage = "Cant find room portal graph data of scene ";
    public const string InvalidRootIndexMessage = "Invalid root index";
    public const string MissingRootNodeMessage = "Can't find root node with id {0}";
    public const string MissingPortalMessage = "Can't find portal with id ";
    public const string MissingVolumeMessage = "Can't find volume with id ";
}
