/*
 * Hosts the notification and screen-fade widgets and connects them to the event bus. OnInit
 * prepares both widgets before it subscribes, so a handler finds them ready; from then on
 * notifications go to the queue and a day change starts a fade-out chained to a fade-in. Showing
 * and hiding the panel is passed on to both widgets, while the subscriptions last until close.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The panel above the HUD: the queue of notifications that any part of the game raises, and the black
/// screen that covers each change of day while the world switches to the new morning.
/// </summary>
public sealed class UiTopMostPanel : UiBasePanelView
{
    public const string PanelName = "TopMostPanel";

    [DataField]
    private UiWidget? _safeAreaRoot = null;
    [DataField]
    private UiScreenFadeWidget? _screenFadeWidget = null;
    [DataField]
    private UiNotificationWidget? _notificationWidget = null;

    public UiScreenFadeWidget? ScreenFadeWidget => _screenFadeWidget;

    public UiNotificationWidget? NotificationWidget => _notificationWidget;

    public void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        // Anchors are updated after the safe area has been applied, so the widgets below follow
        // the new bounds; this runs even without a safe-area root.
        UiRoot.UpdateAnchorsBelow(GameObject);
    }

    protected override void OnInit()
    {
        ApplySafeArea();
        // The fade widget sets its completion callbacks at init, and FadeOutAndIn needs them.
        _screenFadeWidget?.InitWidget(this, null);
        _notificationWidget?.InitWidget(this, null);
        EventBus.Subscribe(this, NotificationConstants.NewNotificationEvent, OnNewNotification);
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, OnCurrentDayChanged);
    }

    protected override void OnShow()
    {
        _screenFadeWidget?.Show(null);
        _notificationWidget?.Show(null);
    }

    protected override void OnHide()
    {
        _screenFadeWidget?.Hide();
        _notificationWidget?.Hide();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnNewNotification(NotificationData data) => _notificationWidget?.Enqueue(data);

    /// <summary>
    /// The day number plays no part: each change runs the same fade, with equal times for covering
    /// and uncovering.
    /// </summary>
    private void OnCurrentDayChanged(int day) => _screenFadeWidget?.FadeOutAndIn(
        PlayerHudConstants.DayChangedFadeSeconds,
        PlayerHudConstants.DayChangedFadeOutKey,
        PlayerHudConstants.DayChangedFadeSeconds,
        PlayerHudConstants.DayChangedFadeInKey);
}
