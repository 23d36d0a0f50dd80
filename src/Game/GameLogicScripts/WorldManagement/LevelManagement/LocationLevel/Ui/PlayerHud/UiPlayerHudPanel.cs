using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The player's HUD over a location, host of every HUD widget. What shows is decided by two values: the
/// HUD type, fixed per location, and the mode of the item in the player's hands; the panel hands both to
/// each widget, which shows or hides itself by its own rule. The player opens it once spawned, sets the
/// mode at every change of tool and reaches its widgets only through its own HUD bridge.
/// </summary>
public sealed class UiPlayerHudPanel : UiBasePanelView
{
    public const string PanelName = "PlayerHudPanel";
    public static readonly ViewParamKey<PlayerHudType> HudTypeParameter = new("hud_type");
    public static readonly ViewParamKey<PlayerHudMode> HudModeParameter = new("hud_mode");

    [DataField]
    private UiWidget? _safeAreaRoot = null;
    [DataField]
    private UiScreenJoystick? _screenJoystick = null;
    [DataField]
    private UiCrosshairView? _crosshairView = null;
    [DataField]
    private UiHintView? _hintView = null;
    [DataField]
    private UiNotificationWidget? _notificationWidget = null;
    [DataField]
    private UiOnScreenNotificationWidget? _onScreenNotificationWidget = null;
    [DataField]
    private UiPlayerHudControlButtonsView? _playerHudControlButtons = null;
    [DataField]
    private UiPlayerHudCommonButtonsView? _playerHudCommonButtons = null;
    [DataField]
    private UiPlayerHudHeaderButtonsView? _playerHudHeaderButtons = null;
    [DataField]
    private UiPlayerShopStatsWidget? _playerShopStatsWidget = null;
    [DataField]
    private UiPlayerRealtyStatsWidget? _playerRealtyStatsWidget = null;
    [DataField]
    private UiGameTimeWidget? _gameTimeWidget = null;
    [DataField]
    private UiHudFadeWidget? _fadeWidget = null;
    [DataField]
    private UiTutorialWidget? _tutorialWidget = null;
    [DataField]
    private UiTutorialHudView? _tutorialHudView = null;
    [DataField]
    private UiQuestHudView? _questHudView = null;

    public PlayerHudType HudType { get; private set; }

    public PlayerHudMode HudMode { get; private set; } = PlayerHudMode.Default;

    public UiScreenJoystick? ScreenJoystick => _screenJoystick;

    public UiPlayerHudCommonButtonsView? CommonButtons => _playerHudCommonButtons;

    public UiPlayerHudHeaderButtonsView? HeaderButtons => _playerHudHeaderButtons;

    public UiPlayerHudControlButtonsView? ControlButtons => _playerHudControlButtons;

    public UiGameTimeWidget? GameTimeWidget => _gameTimeWidget;

    /// <summary>Every widget the mode is applied to, in the order it is applied, the quest view last.</summary>
    public IEnumerable<UiBaseView?> Widgets =>
    [
        _screenJoystick, _crosshairView, _playerHudControlButtons, _hintView, _notificationWidget, _onScreenNotificationWidget,
        _playerHudCommonButtons, _playerHudHeaderButtons, _playerShopStatsWidget, _playerRealtyStatsWidget, _gameTimeWidget,
        _fadeWidget, _tutorialWidget, _tutorialHudView, _questHudView,
    ];

    public void SetHudMode(PlayerHudMode mode)
    {
        HudMode = mode;
        ApplyHudMode();
    }

    public void ApplyHudMode()
    {
        _screenJoystick?.ApplyHudMode(HudType, HudMode);
        _crosshairView?.ApplyHudMode(HudType, HudMode);
        _playerHudControlButtons?.ApplyHudMode(HudType, HudMode);
        foreach (var widget in HudWidgetsAfterTheButtons)
        {
            widget?.ApplyHudMode(HudType, HudMode);
        }

        if (HudType == PlayerHudType.Shop)
        {
            _questHudView?.Show(null);
        }
        else
        {
            _questHudView?.Hide();
        }
    }

    /// <summary>Anchors the widgets' root to the screen's safe area and lets everything below follow at once.</summary>
    public void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        UiRoot.UpdateAnchorsBelow(GameObject);
    }

    public UiHintView? GetHintView() => _hintView;

    public UiCrosshairView? GetCrosshairView() => _crosshairView;

    public UiNotificationWidget? GetNotificationWidget() => _notificationWidget;

    public UiHudFadeWidget? GetFadeWidget() => _fadeWidget;

    protected override void OnInit()
    {
        ApplySafeArea();
        foreach (var widget in Widgets)
        {
            (widget as UiBaseWidgetView)?.InitWidget(this, null);
        }

        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
    }

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (HudTypeParameter.TryGet(parameters, out var hudType))
        {
            HudType = hudType;
        }

        if (HudModeParameter.TryGet(parameters, out var hudMode))
        {
            HudMode = hudMode;
        }

        ApplyHudMode();
    }

    /// <summary>Hides the widgets in the order the mode is applied; the quest view keeps its state.</summary>
    protected override void OnHide()
    {
        foreach (var widget in Widgets)
        {
            if (widget is not null && !ReferenceEquals(widget, _questHudView))
            {
                widget.Hide();
            }
        }
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private IEnumerable<UiHudWidgetView?> HudWidgetsAfterTheButtons =>
    [
        _hintView, _notificationWidget, _onScreenNotificationWidget, _playerHudCommonButtons, _playerHudHeaderButtons,
        _playerShopStatsWidget, _playerRealtyStatsWidget, _gameTimeWidget, _fadeWidget, _tutorialWidget, _tutorialHudView,
    ];
}
