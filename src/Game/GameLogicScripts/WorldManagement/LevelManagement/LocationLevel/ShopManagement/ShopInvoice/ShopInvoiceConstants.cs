using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>The invoices' events, the keys of their data and save section, and their messages.</summary>
public static class ShopInvoiceConstants
{
    public static readonly EventKey<PlayerShopInvoice> InvoiceReceivedEvent = new("invoice_received");

    /// <summary>Raised whenever an invoice is added or paid, so the invoices tab redraws.</summary>
    public static readonly EventKey<PlayerShopInvoice> InvoicesListChangedEvent = new("INVOICES_LIST_CHANGED");
    public static readonly EventKey<PlayerShopInvoice> InvoicePaidByPlayerEvent = new("invoice_paid_by_player");
    public static readonly EventKey<PlayerShopInvoice> InvoicePaidBySystemEvent = new("invoice_paid_by_system");

    public const string RentTypeText = "rent";
    public const string EnergyTypeText = "energy";
    public const string NoneTypeText = "none";

    // An invoice template of the "shop_invoices" block.
    public const string IdKey = "id";
    public const string TypeKey = "type";
    public const string LocalizedNameKey = "localized_name";
    public const string DaysAvailableKey = "days_available";
    public const string OverduePenaltyKey = "overdue_penalty";
    public const string PricesByShopLevelKey = "prices_by_shop_level";
    public const string UndefinedText = "undefined";
    public const int DefaultDaysAvailable = 4;
    public const float DefaultOverduePenalty = 0.25f;

    // The invoices' save section and one saved invoice.
    public const string LastInvoiceIdKey = "last_invoice_id";
    public const string InvoicesKey = "invoices";
    public const string TemplateIdKey = "template_id";
    public const string RuntimeIdKey = "runtime_id";
    public const string ReceivingDayIndexKey = "receiving_day_index";
    public const string ReceivingLevelKey = "receiving_level";

    public const string MissingTemplateMessage = "Failed to find invoice template; type= {0};";
    public const string NotOpenMessage = "The invoice {0} is not open any more; it is not paid again";
}
