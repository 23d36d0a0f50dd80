namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>The invoice types as the data names them; an unknown text is no type, so no day issues it.</summary>
public static class PlayerShopInvoiceTypeNames
{
    public static PlayerShopInvoiceType Parse(string? text) => text switch
    {
        ShopInvoiceConstants.RentTypeText => PlayerShopInvoiceType.Rent,
        ShopInvoiceConstants.EnergyTypeText => PlayerShopInvoiceType.Energy,
        _ => PlayerShopInvoiceType.None,
    };

    public static string ToName(PlayerShopInvoiceType type) => type switch
    {
        PlayerShopInvoiceType.Rent => ShopInvoiceConstants.RentTypeText,
        PlayerShopInvoiceType.Energy => ShopInvoiceConstants.EnergyTypeText,
        _ => ShopInvoiceConstants.NoneTypeText,
    };
}
