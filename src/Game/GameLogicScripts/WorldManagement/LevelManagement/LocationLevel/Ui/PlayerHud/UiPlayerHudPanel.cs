using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The player's HUD over a location: the crosshair, the hints and the notification line, shown by the HUD
/// type of the location and the mode of the item in the player's hands. The player opens it once spawned
/// and reaches its widgets only through its own HUD bridge.
/// </summary>
public sealed class UiPlayerHudPanel : UiBasePanelView
{
    public const string PanelName = "PlayerHudPanel";
    public static readonly ViewParamKey<PlayerHudType> HudTypeParameter = new("hud_type");
    public static readonly ViewParamKey<PlayerHudMode> HudModeParameter = new("hud_mode");

    [DataField]
    private UiCrosshairView? _crosshairView = null;
    [DataField]
    private UiHintView? _hintView = null;
    [DataField]
    private UiNotificationWidget? _notificationWidget = null;

    public PlayerHudType HudType { get; private set; }

    public PlayerHudMode HudMode { get; private set; } = PlayerHudMode.Default;

    public void SetHudMode(PlayerHudMode mode)
    {
        HudMode = mode;
        ApplyHudMode();
    }

    public void ApplyHudMode()
    {
        _crosshairView?.ApplyHudMode(HudType, HudMode);
        _hintView?.ApplyHudMode(HudType, HudMode);
        _notificationWidget?.ApplyHudMode(HudType, HudMode);
    }

    public UiHintView? GetHintView() => _hintView;

    public UiCrosshairView? GetCrosshairView() => _crosshairView;

    public UiNotificationWidget? GetNotificationWidget() => _notificationWidget;

    protected override void OnInit()
    {
        _crosshairView?.InitWidget(this, null);
        _hintView?.InitWidget(this, null);
        _notificationWidget?.InitWidget(this, null);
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
}
