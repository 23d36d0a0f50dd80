using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>One open invoice in the invoices tab: its name, amount and term, and a pay button that opens its dialog, coloured by whether it is overdue.</summary>
public sealed class UiPlayerShopInvoiceItemListView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiLabel? _paymentValueLabel = null;
    [DataField]
    private UiLabel? _daysInfoLabel = null;
    [DataField]
    private UiLabel? _remainingDaysKeyLabel = null;
    [DataField]
    private UiLabel? _overdueDaysKeyLabel = null;
    [DataField]
    private UiSprite? _tipIcon = null;
    [DataField]
    private UiLabel? _tipLabel = null;
    [DataField]
    private UiButtonCustom? _payButton = null;
    [DataField]
    private UiSprite? _payButtonBack = null;
    [DataField]
    private Color _invoiceRegularTipColor = Color.White;
    [DataField]
    private Color _invoiceRegularColor = Color.White;
    [DataField]
    private Color _invoiceOverdueColor = Color.White;

    public PlayerShopInvoice? Invoice { get; private set; }

    public UiPlayerShopInvoicesManagementPanel? Page { get; private set; }

    public UiButtonCustom? PayButton => _payButton;

    public void SetInvoice(PlayerShopInvoice invoice)
    {
        Invoice = invoice;
        if (_titleLabel is not null)
        {
            _titleLabel.Text = LocalizationTable.Get(invoice.Template.LocalizedName);
        }

        RefreshPayment();
    }

    public void RefreshPayment()
    {
        if (Invoice is null || ManagementPanelAccess.Invoices is not { } invoices)
        {
            return;
        }

        var look = new InvoicePaymentLook(_paymentValueLabel, _daysInfoLabel, _remainingDaysKeyLabel, _overdueDaysKeyLabel, _tipIcon, _tipLabel, _invoiceRegularTipColor, _invoiceOverdueColor);
        var overdue = look.Show(invoices, Invoice);
        if (_payButtonBack is not null)
        {
            _payButtonBack.Color = overdue ? _invoiceOverdueColor : _invoiceRegularColor;
        }
    }

    protected override void OnInit()
    {
        Page = Parent as UiPlayerShopInvoicesManagementPanel;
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
