/*
 * Mirrors a cash counter's state onto a set of labels and never changes the counter itself.
 * Opening the panel finds the counter through the owning entity, fills captions and values once,
 * and then listens for receipt and state messages. Both messages lead to the same full refresh,
 * which reads everything again from the counter, so the values they carry are ignored. Captions
 * are separate: they are rewritten only on opening and when the language changes. Closing undoes
 * the subscriptions and drops the references.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>The counter's cash screen: the receipt total, and the money received and the change while the customer pays cash.</summary>
public sealed class UiCashCounterCashWorldPanel : UiBaseWorldPanel
{
    [DataField]
    private UiLabel? _totalKeyLabel = null;
    [DataField]
    private UiLabel? _totalValueLabel = null;
    [DataField]
    private GameObject? _cashValuesRootGO = null;
    [DataField]
    private UiLabel? _receivedKeyLabel = null;
    [DataField]
    private UiLabel? _receivedValueLabel = null;
    [DataField]
    private UiLabel? _changeKeyLabel = null;
    [DataField]
    private UiLabel? _changeValueLabel = null;
    [DataField]
    private GameObject? _currentChangeRootGO = null;
    [DataField]
    private UiLabel? _currentChangeKeyLabel = null;
    [DataField]
    private UiLabel? _currentChangeValueLabel = null;
    [DataField]
    private GameObject? _terminalTipRootGO = null;
    [DataField]
    private UiLabel? _terminalTipLabel = null;

    private EntityController? _ownerEntity;
    private CashCounterLogicComponent? _counter;
    /// <summary>
    /// Zero as money text, formatted once per opening and reused whenever no payment is under way.
    /// </summary>
    private string _zeroText = string.Empty;

    public CashCounterLogicComponent? Counter => _counter;

    public string TotalText => _totalValueLabel?.Text ?? string.Empty;

    /// <summary>
    /// While a card payment runs, this and ChangeText keep whatever was last written, since Refresh
    /// hides their block without rewriting it; IsCashValuesShown tells whether they are on view.
    /// </summary>
    public string ReceivedText => _receivedValueLabel?.Text ?? string.Empty;

    public string ChangeText => _changeValueLabel?.Text ?? string.Empty;

    public bool IsCashValuesShown => _cashValuesRootGO?.ActiveSelf ?? false;

    public bool IsTerminalTipShown => _terminalTipRootGO?.ActiveSelf ?? false;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _zeroText = 0f.FormatMoney();
        // An owner of another type gives null here, and then the counter is null too: captions are
        // still filled, but no values are shown and no messages are heard.
        _ownerEntity = Owner as EntityController;
        _counter = _ownerEntity?.GetLogicComponent<CashCounterLogicComponent>();
        RefreshTexts();
        Refresh();
        _ownerEntity?.SubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        _ownerEntity?.SubscribeMessage(CashCounterConstants.StateChangedMessage, OnStateChanged);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, RefreshTexts);
    }

    protected override void OnClose()
    {
        // The entity is needed to unsubscribe, so its reference is cleared only afterwards.
        _ownerEntity?.UnsubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        _ownerEntity?.UnsubscribeMessage(CashCounterConstants.StateChangedMessage, OnStateChanged);
        _ownerEntity = null;
        _counter = null;
        EventBus.UnsubscribeAll(this);
    }

    private void OnReceiptChanged(float total) => Refresh();

    private void OnStateChanged(CashCounterState state) => Refresh();

    private void RefreshTexts()
    {
        SetText(_totalKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.TotalKey));
        SetText(_receivedKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.ReceivingKey));
        SetText(_changeKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.ChangeKey));
        SetText(_currentChangeKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.GivingKey));
        SetText(_terminalTipLabel, LocalizationTable.Get(CashCounterScreensConstants.TerminalTipKey));
    }

    private void Refresh()
    {
        // With no counter, labels and blocks alike stay as they are.
        if (_counter is null)
        {
            return;
        }

        // The total is written in every state, card payment included, as it sits outside the state
        // choice below.
        SetText(_totalValueLabel, _counter.GetReceiptTotal().FormatMoney());
        var state = _counter.GetState();
        var card = state == CashCounterState.PaymentCreditCard;
        // Three cases: the two states here show real amounts, a card payment leaves the amounts
        // alone because their block gets hidden, and any other state resets them to zero so the
        // previous customer's figures do not linger.
        if (state is CashCounterState.PaymentProviding or CashCounterState.PaymentCash)
        {
            var change = _counter.GetChangeDue().FormatMoney();
            SetText(_receivedValueLabel, _counter.GetCustomerPaymentValue().FormatMoney());
            SetText(_changeValueLabel, change);
            SetText(_currentChangeValueLabel, change);
        }
        else if (!card)
        {
            SetText(_receivedValueLabel, _zeroText);
            SetText(_changeValueLabel, _zeroText);
            SetText(_currentChangeValueLabel, _zeroText);
        }

        // The cash block and the terminal tip exclude each other: a card payment shows the tip,
        // every other state the cash block.
        _cashValuesRootGO?.SetActive(!card);
        _terminalTipRootGO?.SetActive(card);
        _currentChangeRootGO?.SetActive(false);
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
