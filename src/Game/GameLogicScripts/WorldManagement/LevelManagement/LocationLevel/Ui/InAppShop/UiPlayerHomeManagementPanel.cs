/*
 * Joins the balance view and the money shop in one full-screen panel and passes showing and hiding
 * on to both. Initialisation fits the safe area, prepares the children and subscribes to
 * orientation changes, which repeat the fitting; closing the panel drops that subscription.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>The apartment's money panel: the player's balance above the money shop, closed by its button.</summary>
public sealed class UiPlayerHomeManagementPanel : UiFullScreenPanelView
{
    [DataField]
    private UiPlayerBalanceView? _currentMoneyView = null;
    [DataField]
    private UiCurrencyShopPanel? _inappPurchasesPanel = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiWidget? _safeAreaRoot = null;

    public UiCurrencyShopPanel? ShopPanel => _inappPurchasesPanel;

    public void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        // Runs even without a safe area root, so that widgets below this panel follow the new
        // layout.
        UiRoot.UpdateAnchorsBelow(GameObject);
    }

    protected override void OnInit()
    {
        ApplySafeArea();
        _currentMoneyView?.InitWidget(this, null);
        _inappPurchasesPanel?.InitWidget(this, null);
        _closeButton?.InitWidget(this, null);
        _closeButton?.AddClickHandler(HideRoot);
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
    }

    protected override void OnShow()
    {
        _currentMoneyView?.Show(null);
        _inappPurchasesPanel?.Show(null);
    }

    protected override void OnHide()
    {
        _currentMoneyView?.Hide();
        // The shop panel listens for store state changes while shown and stops in its own OnHide,
        // so it has to be hidden along with this panel.
        _inappPurchasesPanel?.Hide();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);
}
