namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>What an expansion enlarges: the sales floor, the storage or the signboard.</summary>
public enum ShopExpansionType
{
    None = 0,
    Shop = 1,
    Storage = 2,
    Signboard = 3,
}
