/*
 * Shows one of three HUD blocks, for goods being scanned, a cash payment or a card payment,
 * according to the counter state it last heard. From show to hide it listens to the counter's
 * events and to the change dialog's; each handler stores its value and calls Refresh, which
 * redraws from the stored fields alone. Showing the widget runs the same Refresh, so the picture
 * depends on those fields and not on the order in which the events came. It only displays, raising
 * no events itself.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>
/// The cashier's figures on the HUD while the player works a counter: the total to scan, the card total,
/// or for cash the money received, the total, the change due and the change entered so far.
/// </summary>
public sealed class UiCashierWidget : UiBaseWidgetView
{
    /// <summary>
    /// Any of these template fields may be null, so each use checks for it and a template without
    /// some label or icon still works.
    /// </summary>
    [DataField]
    private GameObject? _cashPaymentRootGO = null;
    [DataField]
    private UiLabel? _receivingKeyLabel = null;
    [DataField]
    private UiLabel? _receivingValueLabel = null;
    [DataField]
    private UiWidget? _receivingIcon = null;
    /// <summary>
    /// The code sets no colour on the cash total, unlike the receiving, change and giving groups
    /// around it.
    /// </summary>
    [DataField]
    private UiLabel? _cashTotalKeyLabel = null;
    [DataField]
    private UiLabel? _cashTotalValueLabel = null;
    [DataField]
    private UiLabel? _changeKeyLabel = null;
    [DataField]
    private UiLabel? _changeValueLabel = null;
    [DataField]
    private UiWidget? _changeIcon = null;
    /// <summary>
    /// Key, value and icon of the giving group are recoloured together on each cash refresh, since
    /// their colour depends on the amounts.
    /// </summary>
    [DataField]
    private UiLabel? _givingKeyLabel = null;
    [DataField]
    private UiLabel? _givingValueLabel = null;
    [DataField]
    private UiWidget? _givingIcon = null;
    [DataField]
    private GameObject? _cardPaymentRootGO = null;
    [DataField]
    private UiLabel? _cardTotalKeyLabel = null;
    [DataField]
    private UiLabel? _cardTotalValueLabel = null;
    [DataField]
    private GameObject? _scanGoodsRootGO = null;
    [DataField]
    private UiLabel? _scanTotalKeyLabel = null;
    [DataField]
    private UiLabel? _scanTotalValueLabel = null;

    /// <summary>
    /// Written only by OnStateChanged and not reset on hiding, so a later show starts from the
    /// state last heard.
    /// </summary>
    private CashCounterState _state = CashCounterState.Idle;
    private float _received;
    private float _total;
    /// <summary>
    /// Derived as received minus total, and worked out again whenever either changes; negative
    /// while the money received is below the total.
    /// </summary>
    private float _change;
    private float _giving;

    /// <summary>
    /// Reads the block's own active flag, which Refresh sets; false when the template has no such
    /// block.
    /// </summary>
    public bool IsScanShown => _scanGoodsRootGO?.ActiveSelf ?? false;

    public bool IsCashShown => _cashPaymentRootGO?.ActiveSelf ?? false;

    public bool IsCardShown => _cardPaymentRootGO?.ActiveSelf ?? false;

    public string ScanTotalText => _scanTotalValueLabel?.Text ?? string.Empty;

    public string ChangeText => _changeValueLabel?.Text ?? string.Empty;

    public Color GivingColor => _givingValueLabel?.Color ?? UiStatusColors.NormalColor;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // These two groups have fixed colours, so they are set once here, while Refresh handles
        // the giving group.
        SetColor(UiStatusColors.InfoColor, _receivingKeyLabel, _receivingValueLabel, _receivingIcon);
        SetColor(UiStatusColors.WarningColor, _changeKeyLabel, _changeValueLabel, _changeIcon);
    }

    protected override void OnShow()
    {
        // The handlers are in place before the first Refresh and stay until OnHide or OnClose
        // removes them all.
        EventBus.Subscribe(this, CashCounterConstants.CashCounterStateChangedEvent, OnStateChanged);
        EventBus.Subscribe(this, CashCounterConstants.ReceivingValueChangedEvent, OnReceivingValueChanged);
        EventBus.Subscribe(this, CashCounterConstants.TotalValueChangedEvent, OnTotalValueChanged);
        EventBus.Subscribe(this, CashierDialogsConstants.GivingValueChangedEvent, OnGivingValueChanged);
        Refresh();
        // In the Idle state no block is active, so the calculation sound is left out.
        if (_state != CashCounterState.Idle)
        {
            GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.UiSound, CashCounterScreensConstants.CalculationSound, loop: false);
        }
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Repeats the clean-up of OnHide, so a close without a hide before it leaves no handler on the
    /// bus.
    /// </summary>
    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnStateChanged(CashCounterState state)
    {
        _state = state;
        Refresh();
    }

    private void OnReceivingValueChanged(float value)
    {
        _received = value;
        // With a total of 12.50, receiving 20 gives a change of 7.50. OnTotalValueChanged does the
        // same sum, so the two events may come in either order.
        _change = _received - _total;
        Refresh();
    }

    private void OnTotalValueChanged(float value)
    {
        _total = value;
        _change = _received - _total;
        Refresh();
    }

    private void OnGivingValueChanged(float value)
    {
        _giving = value;
        Refresh();
    }

    private void Refresh()
    {
        // At most one block is active, as each tests for a different state; a state without a case
        // below hides all three and writes no text.
        _scanGoodsRootGO?.SetActive(_state == CashCounterState.Scanning);
        _cashPaymentRootGO?.SetActive(_state == CashCounterState.PaymentCash);
        _cardPaymentRootGO?.SetActive(_state == CashCounterState.PaymentCreditCard);
        switch (_state)
        {
            case CashCounterState.Scanning:
                SetText(_scanTotalKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.TotalKey));
                SetText(_scanTotalValueLabel, _total.FormatMoney());
                break;
            case CashCounterState.PaymentCash:
                SetText(_receivingKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.ReceivingKey));
                SetText(_receivingValueLabel, _received.FormatMoney());
                SetText(_cashTotalKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.TotalKey));
                SetText(_cashTotalValueLabel, _total.FormatMoney());
                SetText(_changeKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.ChangeKey));
                SetText(_changeValueLabel, _change.FormatMoney());
                SetText(_givingKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.GivingKey));
                SetText(_givingValueLabel, _giving.FormatMoney());
                // With 7.50 due, giving 5 shows the danger colour and giving 7.50 the success
                // colour. More than the change due also counts as enough. When the customer pays
                // the exact sum the change is 0, which a giving of 0 already meets.
                var enough = _giving.IsGreaterOrEqual(_change);
                SetColor(UiStatusColors.GetStatusColor(enough, StatusFormatColor.SuccessOrDanger), _givingKeyLabel, _givingValueLabel, _givingIcon);
                break;
            case CashCounterState.PaymentCreditCard:
                SetText(_cardTotalKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.TotalKey));
                SetText(_cardTotalValueLabel, _total.FormatMoney());
                break;
        }
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Takes the base widget type so that labels and icons can share one colour; each part is
    /// checked on its own, so a missing icon does not stop the labels.
    /// </summary>
    private static void SetColor(Color color, UiWidget? key, UiWidget? value, UiWidget? icon)
    {
        if (key is not null)
        {
            key.Color = color;
        }

        if (value is not null)
        {
            value.Color = color;
        }

        if (icon is not null)
        {
            icon.Color = color;
        }
    }
}
