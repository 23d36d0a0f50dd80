/*
 * Fills its labels from the shop's daily statistics, the player's balance and the shop level, and
 * keeps no figures of its own. OnInit wires the buttons, and each show starts the animation and
 * calls Refresh, which also decides whether the accept button is visible. Accepting goes through
 * AcceptDay, the one path here that changes game data; the other ways out just hide the dialog.
 * Without a shop or statistics the amounts fall back to zero, so the dialog can still be shown.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Sums up the running shop day from the daily statistics, the wallet and the shop level, read afresh at
/// every show. Only at 21:00 does it offer to close the day: the statistics are cleared and the next day
/// waits at 08:00. The backdrop and the close button only hide it.
/// </summary>
public sealed class UiDayResultsDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;
    public const string TitleKey = "ui-daily_result_title";
    public const string DayKey = "ui-day";
    public const string TitleFormat = "{0} - {1} {2}";

    /// <summary>21:00, when the clock stops and the day can be closed.</summary>
    public const int EndOfDayMinute = (int)(GameTimeManager.EndOfDay / 60f);

    /// <summary>
    /// Any of these template fields may be null; the code skips whatever is missing.
    /// </summary>
    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiLabel? _revenueLabel = null;
    [DataField]
    private UiLabel? _supplyLabel = null;
    [DataField]
    private UiLabel? _upgradesLabel = null;
    [DataField]
    private UiLabel? _salaryLabel = null;
    [DataField]
    private UiLabel? _rentLabel = null;
    [DataField]
    private UiLabel? _billsLabel = null;
    [DataField]
    private UiLabel? _totalRevenueLabel = null;
    [DataField]
    private UiLabel? _visitorsCountLabel = null;
    [DataField]
    private UiLabel? _feedbackHappyLabel = null;
    [DataField]
    private UiLabel? _feedbackConfusedLabel = null;
    [DataField]
    private UiLabel? _feedbackUpsetLabel = null;
    [DataField]
    private UiLabel? _balanceLabel = null;
    [DataField]
    private UiLabel? _shopLevelLabel = null;
    [DataField]
    private UiButtonCustom? _acceptButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

    /// <summary>
    /// Looked up at each use instead of being stored, so the dialog holds no reference to a clock
    /// or shop between shows.
    /// </summary>
    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    /// <summary>
    /// Null when there is no current level or it has no shop controller; callers must allow for
    /// that.
    /// </summary>
    private static ShopLevelLogicController? Shop => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();

    public bool ShowsAcceptButton => _acceptButton?.GameObject.ActiveSelf ?? false;

    /// <summary>
    /// Handlers are added here and not in OnShow, so showing the dialog again does not add them a
    /// second time.
    /// </summary>
    protected override void OnInit()
    {
        if (_acceptButton is not null)
        {
            _acceptButton.InitWidget(this, null);
            _acceptButton.AddClickHandler(AcceptDay);
        }

        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => HideAndClose(null);
        }

        if (_closeButtonGO?.GetComponent<UiButtonCustom>() is { } close)
        {
            close.InitWidget(this, null);
            close.AddClickHandler(() => HideAndClose(null));
        }
    }

    protected override void OnShow()
    {
        PlayShowAnimation(null, BackdropAlpha);
        Refresh();
    }

    /// <summary>Closes the day: the statistics start again from zero and the clock waits at 08:00 of the next day.</summary>
    public void AcceptDay()
    {
        // A second click while the dialog slides out would otherwise clear the statistics and move
        // the clock on again.
        if (IsHiding)
        {
            return;
        }

        HideAndClose(null);
        // The reset comes before the clock moves on, so nothing recorded as the new day starts is
        // wiped.
        Shop?.GetDailyStatsController()?.Reset();
        Clock.StartNextDay();
    }

    private void Refresh()
    {
        if (_titleLabel is not null)
        {
            _titleLabel.Text = string.Format(TitleFormat, LocalizationTable.Get(TitleKey), LocalizationTable.Get(DayKey), Clock.GetDay());
        }

        // 21:00 is minute 1260 (21 * 60). The test is for equality, so at minute 1259 the button
        // is still hidden; it relies on the clock standing still at the end of the day.
        _acceptButton?.GameObject.SetActive(Clock.GetMinuteOfDay() == EndOfDayMinute);

        var shop = Shop;
        var stats = shop?.GetDailyStatsController();
        var income = stats?.GetIncome() ?? 0f;
        var supply = stats?.GetSupplyExpenses() ?? 0f;
        var upgrades = stats?.GetUpgradesExpenses() ?? 0f;
        var salary = stats?.GetSalaryExpenses() ?? 0f;
        var rent = stats?.GetRentExpenses() ?? 0f;
        var bills = stats?.GetBillsExpenses() ?? 0f;
        // Expenses are held as positive amounts and subtracted here: an income of 500 with 200,
        // 50, 80, 40 and 30 spent leaves 100. The balance below is read from the wallet and is not
        // derived from this total.
        var total = income - (supply + upgrades + salary + rent + bills);

        // Income gets the success colour only above zero, so a day without sales looks neutral.
        ShowMoney(_revenueLabel, income, income.IsGreater(0f) ? UiStatusColors.SuccessColor : UiStatusColors.NormalColor);
        ShowExpense(_supplyLabel, supply);
        ShowExpense(_upgradesLabel, upgrades);
        ShowExpense(_salaryLabel, salary);
        ShowExpense(_rentLabel, rent);
        ShowExpense(_billsLabel, bills);
        // Compare gives the sign of the total: a profit is shown as success, a loss in the same
        // warning colour as the expenses, and zero as normal.
        ShowMoney(_totalRevenueLabel, total, total.Compare(0f) switch
        {
            1 => UiStatusColors.SuccessColor,
            -1 => UiStatusColors.WarningColor,
            _ => UiStatusColors.NormalColor,
        });

        ShowCount(_visitorsCountLabel, stats?.GetVisitorsCount() ?? 0);
        ShowCount(_feedbackHappyLabel, stats?.GetHappyVisitorsCount() ?? 0);
        ShowCount(_feedbackConfusedLabel, stats?.GetConfusedVisitorsCount() ?? 0);
        ShowCount(_feedbackUpsetLabel, stats?.GetUpsetVisitorsCount() ?? 0);
        if (_balanceLabel is not null)
        {
            _balanceLabel.Text = PlayerBalanceManager.GetInstance().GetBalance().FormatMoney();
        }

        // Shows 0 when there is no shop or no experience controller.
        ShowCount(_shopLevelLabel, shop?.GetExperienceController()?.GetLevel() ?? 0);
    }

    /// <summary>
    /// An expense of zero keeps the normal colour, so only money really spent stands out.
    /// </summary>
    private static void ShowExpense(UiLabel? label, float amount) =>
        ShowMoney(label, amount, amount.IsGreater(0f) ? UiStatusColors.WarningColor : UiStatusColors.NormalColor);

    /// <summary>
    /// Sets the colour on every call, because a label may still carry the one from an earlier show.
    /// </summary>
    private static void ShowMoney(UiLabel? label, float amount, Color color)
    {
        if (label is not null)
        {
            label.Text = amount.FormatMoney();
            label.Color = color;
        }
    }

    private static void ShowCount(UiLabel? label, int count)
    {
        if (label is not null)
        {
            // The invariant culture keeps the number's form independent of the machine's regional
            // settings.
            label.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
