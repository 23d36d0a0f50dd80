namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>A product as the game names it and as the store names it.</summary>
public sealed record StoreProduct(string InnerName, string StoreId, ProductType Type);
