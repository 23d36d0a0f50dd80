namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>A catalogue row is usable, or locked behind its fade overlay.</summary>
public enum GoodsItemViewMode
{
    Normal = 0,
    Inactive = 1,
}
