namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>What an invoice is for; the data names it by <see cref="PlayerShopInvoiceTypeNames"/>.</summary>
public enum PlayerShopInvoiceType
{
    None = 0,
    Rent = 1,
    Energy = 2,
}
