namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop state as the save stores it; anything unknown reads and writes as closed, so a damaged save never opens the shop.</summary>
public static class ShopStateNames
{
    public static ShopState Parse(string? text) => text switch
    {
        ShopManagementConstants.OpenStateText => ShopState.Open,
        ShopManagementConstants.NoneStateText => ShopState.None,
        _ => ShopState.Closed,
    };

    public static string ToName(ShopState state) => state switch
    {
        ShopState.Open => ShopManagementConstants.OpenStateText,
        ShopState.None => ShopManagementConstants.NoneStateText,
        _ => ShopManagementConstants.ClosedStateText,
    };
}
