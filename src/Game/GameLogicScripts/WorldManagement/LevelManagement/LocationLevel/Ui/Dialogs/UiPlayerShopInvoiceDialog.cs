using CoreScripts.DisplayManagement;
using Engine.Core;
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
    private InvoicePaymentLook _paymentLook = new();
    [DataField]
    private UiButtonCustom? _payButton = null;
    [DataField]
    private UiButtonCustom? _cancelButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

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
            _paymentLook.ShowTitle(Invoice);
            _paymentLook.Show(invoices, Invoice);
        }

        PlayShowAnimation(null, BackdropAlpha);
    }
}
