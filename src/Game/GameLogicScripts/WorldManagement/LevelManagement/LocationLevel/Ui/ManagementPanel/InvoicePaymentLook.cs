using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// How an invoice shows, the same in its row and in its dialog, whose templates set these parts: its name,
/// its amount, then either the days left of the term and the days it has been open, or the days overdue
/// and the penalty.
/// </summary>
public sealed class InvoicePaymentLook
{
    public const string RegularTipKey = "ui-invoice_regular_tip";
    public const string OverdueTipKey = "ui-invoice_overdue_tip";
    public const string TipFormat = "{0} {1}";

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
    private Color _invoiceRegularTipColor = Color.White;
    [DataField]
    private Color _invoiceOverdueColor = Color.White;

    public Color OverdueColor => _invoiceOverdueColor;

    public void ShowTitle(PlayerShopInvoice invoice) => SetText(_titleLabel, LocalizationTable.Get(invoice.Template.LocalizedName));

    /// <summary>Shows the invoice's amount and term as the controller judges them now; true when it is overdue.</summary>
    public bool Show(ShopInvoiceController invoices, PlayerShopInvoice invoice)
    {
        SetText(_paymentValueLabel, invoices.GetInvoiceAmount(invoice).FormatMoney());
        var overdue = invoices.IsOverdue(invoice, out var days);
        var tip = overdue
            ? string.Format(TipFormat, LocalizationTable.Get(OverdueTipKey), invoice.Template.OverduePenalty.FormatPercent())
            : string.Format(TipFormat, LocalizationTable.Get(RegularTipKey), (invoice.Template.DaysAvailable - days).ToString(CultureInfo.InvariantCulture));
        var tipColor = overdue ? _invoiceOverdueColor : _invoiceRegularTipColor;
        SetText(_tipLabel, tip);
        if (_tipLabel is not null)
        {
            _tipLabel.Color = tipColor;
        }

        if (_tipIcon is not null)
        {
            _tipIcon.Color = tipColor;
        }

        SetText(_daysInfoLabel, days.ToString(CultureInfo.InvariantCulture));
        if (_overdueDaysKeyLabel is not null)
        {
            _overdueDaysKeyLabel.Enabled = overdue;
        }

        if (_remainingDaysKeyLabel is not null)
        {
            _remainingDaysKeyLabel.Enabled = !overdue;
        }

        return overdue;
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
