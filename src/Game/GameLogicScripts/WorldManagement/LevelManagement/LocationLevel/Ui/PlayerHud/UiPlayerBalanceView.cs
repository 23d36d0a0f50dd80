/*
 * Keeps a money label in step with PlayerBalanceManager and turns currency changes into pop-ups.
 * The two paths are separate: the label is read anew from the manager at init, on show and on a
 * money event, while pop-ups take their amount from the currency events. Subscriptions last from
 * init to close, not from show to hide.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The player's money; every change of it makes a pop-up of its own, and finished pop-ups are reused.</summary>
public sealed class UiPlayerBalanceView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _balanceLabel = null;
    [DataField]
    private UiPlayerShopBalanceViewMode _mode = UiPlayerShopBalanceViewMode.AddValue;
    [DataField]
    private GameObject? _balanceChangeItemsRootGO = null;
    [DataField]
    private bool _isBalanceChangeAnimated = true;

    private readonly List<UiPlayerBalanceChangeView> _popups = [];

    public IReadOnlyList<UiPlayerBalanceChangeView> Popups => _popups;

    public string Text => _balanceLabel?.Text ?? string.Empty;

    public void Refresh()
    {
        if (_balanceLabel is null)
        {
            return;
        }

        var balance = (float)PlayerBalanceManager.GetInstance().GetBalance();
        // The flags are tested apart: mode 3 gives prefix and value, while 13 (1 + 4 + 8) lacks
        // bit 2 and gives the value alone.
        var prefix = _mode.HasFlag(UiPlayerShopBalanceViewMode.AddPrefix) ? LocalizationTable.Get(PlayerHudConstants.BalancePrefixKey) : string.Empty;
        var value = _mode.HasFlag(UiPlayerShopBalanceViewMode.AddValue) ? balance.FormatMoney() : string.Empty;
        _balanceLabel.Text = prefix + " " + value;
    }

    /// <summary>
    /// With no view to play it, the change goes by without a pop-up; the label does not depend on
    /// this.
    /// </summary>
    public void ShowChange(CurrencyChangedMessage change) => GetFreeChangeView()?.Play(change);

    public UiPlayerBalanceChangeView? GetFreeChangeView() =>
        UiChangePopupView.TakeFree(_popups, this, _balanceChangeItemsRootGO ?? RootObject, UiPlayerBalanceChangeView.TemplateName);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        Refresh();
        EventBus.Subscribe(this, EconomyConstants.MoneyAmountChangedEvent, OnMoneyAmountChanged);
        // Read once at init; when false, the label still follows the balance.
        if (_isBalanceChangeAnimated)
        {
            EventBus.Subscribe(this, EconomyConstants.CurrencyIncreasedEvent, ShowChange);
            EventBus.Subscribe(this, EconomyConstants.CurrencyDecreasedEvent, ShowChange);
        }
    }

    protected override void OnShow() => Refresh();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// The event's number is ignored, because Refresh asks the manager itself.
    /// </summary>
    private void OnMoneyAmountChanged(double balance) => Refresh();
}
