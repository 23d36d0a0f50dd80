namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>The common fields of an item.</summary>
public sealed record ItemBaseInfo(
    IReadOnlyList<string> Names,
    string LocalizedName,
    string LocalizedDescription,
    string Icon,
    ItemBaseCategory Category,
    ItemTag Tags,
    int ShopPrice,
    string LinkedEntityTemplateName);
