using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Paying one invoice: its name, amount and term as they were when it opened, a pay button, and cancel,
/// close and the backdrop, which pay nothing. Too little money only says so; the dialog stays open.
/// </summary>
public sealed class UiPlayerShopInvoiceDialog : UiBaseDialogView
{
    public const string DialogName = "PlayerShopInvoiceDialog";
    public const float BackdropAlpha = 0.5f;

    public static readonly ViewParamKey<PlayerShopInvoice> TargetParam = new("target");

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
    private UiButtonCustom? _cancelButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;
    [DataField]
    private Color _invoiceRegularTipColor = Color.White;
    [DataField]
    private Color _invoiceOverdueColor = Color.White;

    public PlayerShopInvoice? Invoice { get; private set; }

    /// <summary>Told whether the invoice was paid, before the dialog closes.</summary>
    public Action<bool>? OnResult { get; set; }

    public void PayInvoice()
    {
        if (Invoice is null || ManagementPanelAccess.Invoices is not { } invoices)
        {
            return;
        }

        // Paid by the shop at the change of day while this stood open: there is nothing left to pay.
        if (!invoices.IsOpen(Invoice))
        {
            CloseWithResult(false);
            return;
        }

        if (invoices.PayInvoice(Invoice, byPlayer: true))
        {
            CloseWithResult(true);
        }
        else
        {
            Notifications.Notifications.ShowLocalized(NotificationConstants.NotEnoughMoneyErrorKey, NotificationStatus.Warning);
        }
    }

    public void CloseWithResult(bool paid)
    {
        OnResult?.Invoke(paid);
        HideAndClose(null);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (TargetParam.TryGet(parameters, out var invoice))
        {
            Invoice = invoice;
        }

        _payButton?.InitWidget(this, null);
        _payButton?.AddClickHandler(PayInvoice);
        DismissWith(_cancelButton, () => CloseWithResult(false));
        if (_closeButtonGO?.GetComponent<UiButtonCustom>() is { } close)
        {
            close.InitWidget(this, null);
            close.AddClickHandler(() => CloseWithResult(false));
        }
    }

    protected override void OnShow()
    {
        if (Invoice is not null && ManagementPanelAccess.Invoices is { } invoices)
        {
            if (_titleLabel is not null)
            {
                _titleLabel.Text = LocalizationTable.Get(Invoice.Template.LocalizedName);
            }

            new InvoicePaymentLook(_paymentValueLabel, _daysInfoLabel, _remainingDaysKeyLabel, _overdueDaysKeyLabel, _tipIcon, _tipLabel, _invoiceRegularTipColor, _invoiceOverdueColor)
                .Show(invoices, Invoice);
        }

        PlayShowAnimation(null, BackdropAlpha);
    }
}
