namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The staff posts as the data names them; an unknown text is no post, which nobody can fill.</summary>
public static class ShopStaffPostNames
{
    public static ShopStaffPost Parse(string? text) => text switch
    {
        ShopStaffConstants.CashierPostText => ShopStaffPost.Cashier,
        ShopStaffConstants.StorekeeperPostText => ShopStaffPost.Storekeeper,
        _ => ShopStaffPost.None,
    };

    public static string ToName(ShopStaffPost post) => post switch
    {
        ShopStaffPost.Cashier => ShopStaffConstants.CashierPostText,
        ShopStaffPost.Storekeeper => ShopStaffConstants.StorekeeperPostText,
        _ => ShopStaffConstants.NonePostText,
    };
}
