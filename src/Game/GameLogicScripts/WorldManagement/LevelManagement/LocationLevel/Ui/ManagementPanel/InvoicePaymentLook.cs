using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// How an invoice's amount and term show, the same in its row and in its dialog: the amount, then either
/// the days left of the term and the days it has been open, or the days overdue and the penalty.
/// </summary>
public sealed record InvoicePaymentLook(
    UiLabel? PaymentValueLabel,
    UiLabel? DaysInfoLabel,
    UiWidget? RemainingDaysKeyLabel,
    UiWidget? OverdueDaysKeyLabel,
    UiSprite? TipIcon,
    UiLabel? TipLabel,
    Color RegularTipColor,
    Color OverdueColor)
{
    public const string RegularTipKey = "ui-invoice_regular_tip";
    public const string OverdueTipKey = "ui-invoice_overdue_tip";
    public const string TipFormat = "{0} {1}";

    /// <summary>Shows the invoice as the controller judges it now; true when it is overdue.</summary>
    public bool Show(ShopInvoiceController invoices, PlayerShopInvoice invoice)
    {
        SetText(PaymentValueLabel, invoices.GetInvoiceAmount(invoice).FormatMoney());
        var overdue = invoices.IsOverdue(invoice, out var days);
        var tip = overdue
            ? string.Format(TipFormat, LocalizationTable.Get(OverdueTipKey), invoice.Template.OverduePenalty.FormatPercent())
            : string.Format(TipFormat, LocalizationTable.Get(RegularTipKey), (invoice.Template.DaysAvailable - days).ToString(CultureInfo.InvariantCulture));
        var tipColor = overdue ? OverdueColor : RegularTipColor;
        SetText(TipLabel, tip);
        if (TipLabel is not null)
        {
            TipLabel.Color = tipColor;
        }

        if (TipIcon is not null)
        {
            TipIcon.Color = tipColor;
        }

        SetText(DaysInfoLabel, days.ToString(CultureInfo.InvariantCulture));
        if (OverdueDaysKeyLabel is not null)
        {
            OverdueDaysKeyLabel.Enabled = overdue;
        }

        if (RemainingDaysKeyLabel is not null)
        {
            RemainingDaysKeyLabel.Enabled = !overdue;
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
