/*
 * Keeps a running sum of the money handed over and compares it with the change due. Opening pairs
 * the banknote and coin views with their nominals by index; a tapped view then calls AddBanknote
 * or AddCoin. Every change of the sum goes through SetGivenAmount, which updates the tutorial hint
 * and the labels and raises an event. OK and the hint both rely on CheckCashChange, so they agree
 * on when the amount is right. CloseWithStatus is the one way to a result, and sets _decided to
 * shut out later input.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Giving a cash-paying customer the change: every banknote or coin tapped adds its value, reset starts
/// again, and OK checks the amount against the change due. During the tutorial the next note or coin to
/// take is pointed at. The dialog decides once: taps while it slides out change nothing.
/// </summary>
public sealed class UiPlayerShopCashChangeDialog : UiBaseDialogView
{
    public const string DialogName = "PlayerShopCashChangeDialog";

    public static readonly ViewParamKey<float> TARGET_VALUE_PARAMK_KEY = new("target_value");

    /// <summary>
    /// Must stay in ascending order: entry i goes to view i, and LastFitting scans the views from
    /// the end to meet the largest value first.
    /// </summary>
    public static readonly CashNominal[] BanknoteNominals =
    [
        new(1f, "banknote_0"), new(5f, "banknote_1"), new(10f, "banknote_2"), new(20f, "banknote_3"), new(50f, "banknote_4"),
    ];

    /// <summary>
    /// Also ascending, and in the same unit as the banknotes, so 0.25 is a coin of 25 cents.
    /// </summary>
    public static readonly CashNominal[] CoinNominals =
    [
        new(0.01f, "coin_0"), new(0.05f, "coin_1"), new(0.1f, "coin_2"), new(0.25f, "coin_3"), new(0.5f, "coin_4"),
    ];

    [DataField]
    private List<UiPlayerShopCashChangeBanknoteView> _banknoteViews = [];

    [DataField]
    private List<UiPlayerShopCashChangeCoinView> _coinViews = [];

    [DataField]
    private UiButtonCustom? _resetButton = null;

    [DataField]
    private UiButtonCustom? _okButton = null;

    [DataField]
    private UiButtonCustom? _closeButton = null;

    [DataField]
    private UiLabel? _givenLabel = null;

    [DataField]
    private UiLabel? _targetLabel = null;

    /// <summary>
    /// Set as the result is fixed; from then on adding, resetting, confirming and closing are
    /// ignored.
    /// </summary>
    private bool _decided;

    /// <summary>Called once, as the dialog closes by OK or its close button, with the change given.</summary>
    public event Action<CashierInputStatus, float>? OnResult;

    public float GivenAmount { get; private set; }

    public float TargetChange { get; private set; }

    public IReadOnlyList<UiPlayerShopCashChangeBanknoteView> BanknoteViews => _banknoteViews;

    public IReadOnlyList<UiPlayerShopCashChangeCoinView> CoinViews => _coinViews;

    public void SetTargetChange(float change)
    {
        TargetChange = change;
        RefreshLabels();
    }

    public void AddBanknote(CashNominal nominal)
    {
        // The sound depends on the nominal having been counted, so a tap after the decision is
        // silent.
        if (AddNominal(nominal))
        {
            UiSounds.Play(CashierDialogsConstants.PaperMoneySounds[EngineRandom.Range(0, CashierDialogsConstants.PaperMoneySounds.Length)]);
        }
    }

    public void AddCoin(CashNominal nominal)
    {
        if (AddNominal(nominal))
        {
            UiSounds.Play(CashierDialogsConstants.CoinSounds[EngineRandom.Range(0, CashierDialogsConstants.CoinSounds.Length)]);
        }
    }

    public void ConfirmChange()
    {
        if (_decided)
        {
            return;
        }

        // Only a valid amount closes the dialog. After an underpay or overpay notice the sum is
        // kept, so the player can add to it or reset it.
        switch (CashCounterLogicComponent.CheckCashChange(GivenAmount, TargetChange))
        {
            case CashChangeStatus.Valid:
                CloseWithStatus(CashierInputStatus.Success);
                break;
            case CashChangeStatus.InvalidUnderpay:
                Notices.ShowLocalized(NotificationConstants.ErrorCashChangeUnderpayKey, NotificationStatus.Warning);
                break;
            case CashChangeStatus.InvalidOverpay:
                Notices.ShowLocalized(NotificationConstants.ErrorCashChangeOverpayKey, NotificationStatus.Warning);
                break;
        }
    }

    public void RequestClose()
    {
        if (_decided || TutorialSteps.PreventPaymentDialogClose())
        {
            return;
        }

        CloseWithStatus(CashierInputStatus.Closed);
    }

    public void ResetGiven()
    {
        // CloseWithStatus clears the sum itself; a reset after that would raise the value event
        // once more.
        if (!_decided)
        {
            SetGivenAmount(0f);
        }
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        FadeView?.GameObject.SetActive(false);
        // Without the parameter, TargetChange keeps the value it had, which is zero unless
        // SetTargetChange ran earlier.
        if (TARGET_VALUE_PARAMK_KEY.TryGet(parameters, out var target))
        {
            TargetChange = target;
        }

        // The shorter list ends the pairing. A view beyond the nominals gets no Setup, keeps a
        // null Nominal and is passed over by LastFitting.
        for (var i = 0; i < _banknoteViews.Count && i < BanknoteNominals.Length; i++)
        {
            _banknoteViews[i].Setup(this, BanknoteNominals[i]);
        }

        for (var i = 0; i < _coinViews.Count && i < CoinNominals.Length; i++)
        {
            _coinViews[i].Setup(this, CoinNominals[i]);
        }

        Bind(_closeButton, RequestClose);
        Bind(_resetButton, ResetGiven);
        Bind(_okButton, ConfirmChange);
        RefreshLabels();
    }

    /// <summary>
    /// The opening hint waits for the show animation to finish; later hints come from
    /// SetGivenAmount.
    /// </summary>
    protected override void OnShow() => PlayShowAnimation(() =>
    {
        if (!TutorialLevelLogicController.IsTutorialFinished())
        {
            ShowChangeHint();
        }
    }, CashierDialogsConstants.BackdropAlpha);

    private void Bind(UiButtonCustom? button, Action action)
    {
        if (button is not null)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(action);
        }
    }

    /// <summary>
    /// Returns whether the nominal was counted, which the callers use to decide on the sound.
    /// </summary>
    private bool AddNominal(CashNominal nominal)
    {
        if (_decided)
        {
            return false;
        }

        SetGivenAmount(GivenAmount + nominal.Value);
        return true;
    }

    private void SetGivenAmount(float amount)
    {
        // Stored first, because ShowChangeHint and RefreshLabels read the property and not the
        // argument.
        GivenAmount = amount;
        if (!TutorialLevelLogicController.IsTutorialFinished())
        {
            ShowChangeHint();
        }

        RefreshLabels();
        EventBus.Raise(CashierDialogsConstants.GivingValueChangedEvent, amount);
    }

    private void CloseWithStatus(CashierInputStatus status)
    {
        // The order matters. The flag goes up before anything else can react, and the sum is
        // copied before it is cleared. With 7.35 given, listeners of the value event hear 0 first,
        // and OnResult then receives 7.35.
        _decided = true;
        var given = GivenAmount;
        HideAndClose(null);
        SetGivenAmount(0f);
        OnResult?.Invoke(status, given);
    }

    // The largest banknote, else the largest coin, that still fits into what is left to give.
    private void ShowChangeHint()
    {
        // Clearing every view first leaves at most one hint lit, and none once the amount is
        // valid.
        foreach (var view in _banknoteViews)
        {
            view.SetHintActive(false);
        }

        foreach (var view in _coinViews)
        {
            view.SetHintActive(false);
        }

        if (CashCounterLogicComponent.CheckCashChange(GivenAmount, TargetChange) == CashChangeStatus.Valid)
        {
            return;
        }

        // For 7.35 due and nothing given, the hints lead through 5, 1, 1, 0.25 and 0.10. After an
        // overpay the remainder is negative, nothing fits and no hint is shown.
        var remainder = TargetChange - GivenAmount;
        var hinted = LastFitting(_banknoteViews, remainder) ?? LastFitting(_coinViews, remainder);
        hinted?.SetHintActive(true);
    }

    private static UiPlayerShopCashChangeNominalView? LastFitting<T>(List<T> views, float remainder) where T : UiPlayerShopCashChangeNominalView
    {
        // Rounding to cents removes float error that would hide an exact fit: 0.35f - 0.25f is
        // slightly below 0.1f, so a plain comparison would reject the 0.10 coin, while both round
        // to 0.1.
        var left = Math.Round((double)remainder, 2);
        for (var i = views.Count - 1; i >= 0; i--)
        {
            if (views[i].Nominal is { } nominal)
            {
                var value = Math.Round((double)nominal.Value, 2);
                if (value < left || Math.Abs(value - left) < 0.001)
                {
                    return views[i];
                }
            }
        }

        // Null tells the caller to go on from the banknotes to the coins, or to show no hint if
        // those don't fit either.
        return null;
    }

    private void RefreshLabels()
    {
        if (_givenLabel is not null)
        {
            _givenLabel.Text = GivenAmount.FormatDecimal();
        }

        if (_targetLabel is not null)
        {
            _targetLabel.Text = TargetChange.FormatDecimal();
        }
    }
}
