using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>
/// The money shop inside the panel that holds it: the packs on sale while the store can be used, otherwise
/// a placeholder with a reconnect button. Every showing asks the store to connect again, and while shown
/// it switches between the two as the store comes and goes.
/// </summary>
public sealed class UiCurrencyShopPanel : UiBaseWidgetView
{
    [DataField]
    private UiInappShopPlaceholderWidgetView? _placeholderWidget = null;
    [DataField]
    private UiInappShopView? _inappShopView = null;
    [DataField]
    private UiWidget? _safeAreaRoot = null;

    public UiInappShopPlaceholderWidgetView? Placeholder => _placeholderWidget;

    public UiInappShopView? ShopView => _inappShopView;

    public void ShowPlaceholder() => _placeholderWidget?.Show(null);

    public void HidePlaceholder() => _placeholderWidget?.Hide();

    public void OnStoreStateChanged() => _inappShopView?.Show(null);

    public void OnOrientationChanged() => ApplySafeArea();

    public static void RequestReconnect() => InAppStore.Controller?.Reconnect();

    public void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        UiRoot.UpdateAnchorsBelow(GameObject);
    }

    protected override void OnInit()
    {
        ApplySafeArea();
        _placeholderWidget?.InitWidget(this, null);
        _inappShopView?.InitWidget(this, null);
        _placeholderWidget?.Hide();
        _inappShopView?.Hide();
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, OnOrientationChanged);
    }

    protected override void OnShow()
    {
        RequestReconnect();
        _inappShopView?.Show(null);
        EventBus.Subscribe(this, MoneyShopConstants.StateChangedEvent, OnStoreStateChanged);
    }

    protected override void OnHide() => EventBus.Unsubscribe(this, MoneyShopConstants.StateChangedEvent, OnStoreStateChanged);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);
}
