namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>A room volume seen through a portal, and what is seen through the further portals of that volume.</summary>
public sealed record RoomPortalGraphNode(int LinkedRoomVolumeId, int PortalId, IReadOnlyList<RoomPortalGraphNode> ChildNodes);
