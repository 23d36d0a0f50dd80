namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>Whether customers are let in; stored in the save as its text.</summary>
public enum ShopState
{
    None = 0,
    Open = 1,
    Closed = 2,
}
