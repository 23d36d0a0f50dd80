namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>How a room of the upgrades plan shows its expansion.</summary>
public enum ExpansionRoomLook
{
    Locked = 0,
    Available = 1,
    Purchased = 2,
}
