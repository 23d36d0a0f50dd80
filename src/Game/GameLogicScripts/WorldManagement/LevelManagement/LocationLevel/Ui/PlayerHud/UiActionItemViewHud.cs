using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Jump, use, and an action button whose icon shows what the action will do, each fading with what the
/// player can do on the look target: the buttons of empty hands and of the tools that work like them.
/// </summary>
public abstract class UiActionItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;
    [DataField]
    private UiButtonCustom? _actionButton = null;

    private Tween? _useFade;
    private UiWidget? _useWidget;
    private Tween? _actionFade;
    private UiWidget? _actionWidget;
    private UiSprite? _actionIcon;
    private PlayerActionType _shownActionType;

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    public UiButtonCustom? ActionButton => _actionButton;

    public void ShowUseButton() => _useFade = Fade(_useFade, _useWidget, visible: true, immediate: false);

    public void HideUseButton(bool immediate) => _useFade = Fade(_useFade, _useWidget, visible: false, immediate);

    /// <summary>Fades the action in; the icon is loaded only when the action differs from the one shown.</summary>
    public void ShowActionButton(PlayerActionType action)
    {
        _actionFade?.Kill();
        if (action != _shownActionType && _actionIcon is not null)
        {
            _shownActionType = action;
            UiSpriteHelpers.SetSprite(_actionIcon, UiEmptyHandsViewHud.GetActionSpriteKey(action));
        }

        _actionFade = Fade(null, _actionWidget, visible: true, immediate: false);
    }

    public void HideActionButton(bool immediate) => _actionFade = Fade(_actionFade, _actionWidget, visible: false, immediate);

    protected override void OnInit()
    {
        AttachClick(_jumpButton, TouchButtonType.Jump);
        AttachPress(_useButton, TouchButtonType.Use);
        AttachPress(_actionButton, TouchButtonType.SpecialAction);
        _useWidget = _useButton?.GetRootWidget();
        _actionWidget = _actionButton?.GetRootWidget();
        _actionIcon = _actionButton?.GetElement<UiSprite>(ButtonElementType.IconSprite);
    }

    protected override void OnShow()
    {
        // The HUD shows its views again on every mode change; one subscription each is enough.
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
        EventBus.Subscribe(this, PlayerConstants.AvailableActionTypeChangedEvent, OnAvailableActionTypeChanged);
        var interaction = PlayerComponent<PlayerInteractionLogicComponent>();
        var action = interaction?.GetAvailableActionType() ?? PlayerActionType.None;
        if (action != PlayerActionType.None)
        {
            ShowActionButton(action);
        }
        else
        {
            HideActionButton(true);
        }

        // A view that comes up for nothing shows no fade-out.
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
}
