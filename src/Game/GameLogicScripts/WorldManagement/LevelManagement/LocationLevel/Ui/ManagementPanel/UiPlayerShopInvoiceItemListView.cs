/*
 * Shows one invoice as a row with a pay button. SetInvoice stores the invoice and draws its title,
 * then RefreshPayment lets the shared payment look draw the rest and colours the button by its
 * answer. Pressing the button only opens the invoice's dialog; nothing is paid here.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>One open invoice in the invoices tab: its name, amount and term, and a pay button that opens its dialog, coloured by whether it is overdue.</summary>
public sealed class UiPlayerShopInvoiceItemListView : UiBaseWidgetView
{
    [DataField]
    private InvoicePaymentLook _paymentLook = new();
    [DataField]
    private UiButtonCustom? _payButton = null;
    [DataField]
    private UiSprite? _payButtonBack = null;
    [DataField]
    private Color _invoiceRegularColor = Color.White;

    public PlayerShopInvoice? Invoice { get; private set; }

    public UiPlayerShopInvoicesManagementPanel? Page { get; private set; }

    public UiButtonCustom? PayButton => _payButton;

    public void SetInvoice(PlayerShopInvoice invoice)
    {
        Invoice = invoice;
        _paymentLook.ShowTitle(invoice);
        RefreshPayment();
    }

    /// <summary>
    /// Can be called alone to update the payment part without rewriting the title. It does nothing
    /// before an invoice is set or outside a shop.
    /// </summary>
    public void RefreshPayment()
    {
        if (Invoice is null || ManagementPanelAccess.Invoices is not { } invoices)
        {
            return;
        }

        // Show both draws the payment details and returns whether the invoice is overdue, so it
        // must run even when there is no button background to colour.
        var overdue = _paymentLook.Show(invoices, Invoice);
        if (_payButtonBack is not null)
        {
            _payButtonBack.Color = overdue ? _paymentLook.OverdueColor : _invoiceRegularColor;
        }
    }

    protected override void OnInit()
    {
        Page = Parent as UiPlayerShopInvoicesManagementPanel;
        // The button is initialised as this row's child before its click handler is added.
        _payButton?.InitWidget(this, null);
        _payButton?.AddClickHandler(OnPayClicked);
    }

    private void OnPayClicked()
    {
        if (Invoice is not null)
        {
            UiPlayerShopInvoicesManagementPanel.OpenInvoiceDialog(Invoice);
        }
    }
}
