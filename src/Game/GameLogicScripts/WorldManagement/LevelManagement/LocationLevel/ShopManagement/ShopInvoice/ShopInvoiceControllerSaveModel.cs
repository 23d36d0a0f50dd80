using System.Globalization;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>
/// The last runtime id given and the open invoices under "invoices", each under its runtime id. The loaded
/// "invoices" object is kept and edited in place, so an invoice whose template is gone stays saved; a save
/// without invoices gets the object with its first invoice.
/// </summary>
public sealed class ShopInvoiceControllerSaveModel
{
    public ShopInvoiceControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        LastInvoiceId = fields.Int(ShopInvoiceConstants.LastInvoiceIdKey, 0);
        Root = fields.Root;
        if (json.TryGetNode(ShopInvoiceConstants.InvoicesKey, out var invoices) && invoices.IsObject)
        {
            Root.AddField(ShopInvoiceConstants.InvoicesKey, invoices);
        }
    }

    public SavedInt LastInvoiceId { get; }

    public JsonNode Root { get; }

    /// <summary>The saved invoices in saved order.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode>> Invoices =>
        Root.TryGetField(ShopInvoiceConstants.InvoicesKey, out var invoices) ? invoices.Fields : [];

    public JsonNode GetJson() => Root;

    public void AddInvoice(PlayerShopInvoice invoice)
    {
        if (!Root.TryGetField(ShopInvoiceConstants.InvoicesKey, out var invoices))
        {
            invoices = JsonNode.CreateObject();
            Root.AddField(ShopInvoiceConstants.InvoicesKey, invoices);
        }

        invoices.SetField(Key(invoice), invoice.ToJson());
    }

    public void RemoveInvoice(PlayerShopInvoice invoice)
    {
        if (Root.TryGetField(ShopInvoiceConstants.InvoicesKey, out var invoices))
        {
            invoices.RemoveField(Key(invoice));
        }
    }

    private static string Key(PlayerShopInvoice invoice) => invoice.RuntimeId.ToString(CultureInfo.InvariantCulture);
}
