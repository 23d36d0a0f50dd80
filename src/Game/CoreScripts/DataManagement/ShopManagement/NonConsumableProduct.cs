namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>A product bought once that unlocks something for good. The money shop sells only money, so none is on sale.</summary>
public sealed record NonConsumableProduct(string InnerName, string LocalizedName, string GooglePlayId, string AppStoreId);
