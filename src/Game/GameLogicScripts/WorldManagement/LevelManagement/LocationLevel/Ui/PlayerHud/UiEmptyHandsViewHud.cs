using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of empty hands, which the electrical tool shares.</summary>
public sealed class UiEmptyHandsViewHud : UiItemViewHud
{
    public const float FadeSeconds = 0.15f;

    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;
    [DataField]
    private UiButtonCustom? _actionButton = null;
    [DataField]
    private UiSprite? _actionIcon = null;

    private TouchButtonInputController? _touchButtons;
    private Tween? _useFade;
    private UiWidget? _useWidget;
    private Tween? _actionFade;
    private UiWidget? _actionWidget;
    private PlayerActionType _shownActionType;

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    public UiButtonCustom? ActionButton => _actionButton;

    public void ShowUseButton()
    {
        _useFade?.Kill();
        _useFade = _useWidget?.TweenAlpha(1f, FadeSeconds);
    }

    public void HideUseButton(bool immediate) => _useFade = FadeOut(_useFade, _useWidget, immediate);

    public void ShowActionButton(PlayerActionType action)
    {
        _actionFade?.Kill();
        if (action != _shownActionType && _actionIcon is not null)
        {
            _shownActionType = action;
            UiSpriteHelpers.SetSprite(_actionIcon, GetActionSpriteKey(action));
        }

        _actionFade = _actionWidget?.TweenAlpha(1f, FadeSeconds);
    }

    public void HideActionButton(bool immediate) => _actionFade = FadeOut(_actionFade, _actionWidget, immediate);

    /// <summary>The sprite key of an action's icon; the action hint shows the same icons.</summary>
    public static string GetActionSpriteKey(PlayerActionType action)
    {
        switch (action)
        {
            case PlayerActionType.MoveFurniture: return "action_move_furniture_icon";
            case PlayerActionType.TakeGarbage: return "action_remove_garbage_icon";
            case PlayerActionType.CleanDirt: return "action_clean_dirt_icon";
            case PlayerActionType.SellItem: return "action_sell_item_icon";
            case PlayerActionType.GetSpackle: return "action_get_spackle_icon";
            case PlayerActionType.ApplySpackle or PlayerActionType.RemoveSpackleHole: return "action_apply_spackle_icon";
            case PlayerActionType.GetPaint: return "action_get_paint_icon";
            case PlayerActionType.PaintSurface: return "action_paint_surface_icon";
            case PlayerActionType.ApplyFlooringSurface: return "action_apply_flooring_surface_icon";
            case PlayerActionType.ApplyWallpaperSurface: return "action_apply_wallpaper_surface_icon";
            case PlayerActionType.ApplyTileSurface: return "action_apply_tile_surface_icon";
            case PlayerActionType.SelectRootElectricalSwitch: return "action_select_root_electrical_switch";
            case PlayerActionType.ConnectElectricalConsumer: return "action_connect_electrical_consumer";
            case PlayerActionType.DisconnectElectricalConsumer: return "action_disconnect_electrical_consumer";
            case PlayerActionType.ApplyBaseboard: return "action_apply_surface_icon";
            case PlayerActionType.EditFurnitureViewSet: return "action_edit_furniture_view_set_icon";
            default:
                Log.Error(PlayerHudConstants.UnexpectedActionTypeMessage, action);
                return string.Empty;
        }
    }

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.EmptyHands or PlayerHudButtonsMode.ElectricalWorkItem;

    protected override void OnInit()
    {
        _touchButtons = GameManager.GetInstance().GetInputManager().GetTouchButtons();
        _jumpButton?.InitWidget(this, null);
        _jumpButton?.AddClickHandler(OnJumpClicked);
        _useButton?.InitWidget(this, null);
        _useButton?.AddPressHandler(OnUsePressed);
        _actionButton?.InitWidget(this, null);
        _actionButton?.AddPressHandler(OnActionPressed);
        _useWidget = _useButton?.GetRootWidget();
        _actionWidget = _actionButton?.GetRootWidget();
    }

    protected override void OnShow()
    {
        // The HUD shows its views again on every mode change; one subscription each is enough.
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
        EventBus.Subscribe(this, PlayerConstants.AvailableActionTypeChangedEvent, OnAvailableActionTypeChanged);
        var interaction = LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()
            ?.GetLogicComponent<PlayerInteractionLogicComponent>();
        var action = interaction?.GetAvailableActionType() ?? PlayerActionType.None;
        if (action != PlayerActionType.None)
        {
            ShowActionButton(action);
        }
        else
        {
            HideActionButton(true);
        }

        if (interaction?.CanUseLookTarget() == true)
        {
            ShowUseButton();
        }
        else
        {
            HideUseButton(true);
        }
    }

    protected override void OnHide()
    {
        EventBus.UnsubscribeAll(this);
        StopAnimations();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    protected override void StopAnimations()
    {
        _useFade?.Kill();
        _useFade = null;
        _actionFade?.Kill();
        _actionFade = null;
    }

    private static Tween? FadeOut(Tween? fade, UiWidget? widget, bool immediate)
    {
        fade?.Kill();
        if (widget is null)
        {
            return null;
        }

        if (immediate)
        {
            widget.Alpha = 0f;
            return null;
        }

        return widget.TweenAlpha(0f, FadeSeconds);
    }

    private void OnCanUseStateChanged(bool canUse)
    {
        if (canUse)
        {
            ShowUseButton();
        }
        else
        {
            HideUseButton(false);
        }
    }

    private void OnAvailableActionTypeChanged(PlayerActionType action)
    {
        if (action != PlayerActionType.None)
        {
            ShowActionButton(action);
        }
        else
        {
            HideActionButton(false);
        }
    }

    private void OnJumpClicked() => _touchButtons?.PressButton(TouchButtonType.Jump, true);

    private void OnUsePressed(bool pressed) => _touchButtons?.PressButton(TouchButtonType.Use, pressed);

    private void OnActionPressed(bool pressed) => _touchButtons?.PressButton(TouchButtonType.SpecialAction, pressed);
}
