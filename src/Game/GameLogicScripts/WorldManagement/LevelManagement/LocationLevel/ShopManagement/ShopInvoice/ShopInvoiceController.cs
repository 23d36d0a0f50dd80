using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>The shop's rent and energy invoices; until they are priced and paid, a new day only notes that they are due.</summary>
public sealed class ShopInvoiceController
{
    public ShopInvoiceController(PlayerShopInvoiceTemplates templates, ShopInvoiceControllerSaveModel saveModel)
    {
        Templates = templates;
        SaveModel = saveModel;
    }

    public PlayerShopInvoiceTemplates Templates { get; }

    public ShopInvoiceControllerSaveModel SaveModel { get; }

    public void IssueDailyInvoices() => Log.Info(ShopManagementConstants.DailyInvoicesIssuedMessage);
}
