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
public abstract class UiActionItemViewHud : UiUseItemViewHud
{
    [DataField]
    private UiButtonCustom? _actionButton = null;

    private Tween? _actionFade;
    private UiWidget? _actionWidget;
    private UiSprite? _actionIcon;
    private PlayerActionType _shownActionType;

    public UiButtonCustom? ActionButton => _actionButton;

    /// <summary>Shown, the view also takes the available action at once and stops the action's fade when hidden; otherwise the action button keeps its alpha, and its fade runs on, until the next change of the available action.</summary>
    protected override bool SettlesWhenShown => true;

    /// <summary>Whether the action available on the look target brings up the button.</summary>
    protected virtual bool ShowsActionButton(PlayerActionType action) => action != PlayerActionType.None;

    protected override void OnInit()
    {
        base.OnInit();
        AttachPress(_actionButton, TouchButtonType.SpecialAction);
        _actionWidget = _actionButton?.GetRootWidget();
        _actionIcon = _actionButton?.GetElement<UiSprite>(ButtonElementType.IconSprite);
    }

    protected override void OnShow()
    {
        base.OnShow();
        EventBus.Subscribe(this, PlayerConstants.AvailableActionTypeChangedEvent, OnAvailableActionTypeChanged);
        if (SettlesWhenShown)
        {
            SetActionButton(PlayerComponent<PlayerInteractionLogicComponent>()?.GetAvailableActionType() ?? PlayerActionType.None, atOnce: true);
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        if (SettlesWhenShown)
        {
            StopActionFade();
        }
    }

    protected override void StopAnimations()
    {
        base.StopAnimations();
        StopActionFade();
    }

    /// <summary>The icon is loaded only when the action differs from the one shown.</summary>
    private void SetActionButton(PlayerActionType action, bool atOnce)
    {
        var visible = ShowsActionButton(action);
        if (visible && action != _shownActionType && _actionIcon is not null)
        {
            _shownActionType = action;
            UiSpriteHelpers.SetSprite(_actionIcon, UiEmptyHandsViewHud.GetActionSpriteKey(action));
        }

        _actionFade = FadeButton(_actionFade, _actionWidget, visible, atOnce);
    }

    private void StopActionFade()
    {
        _actionFade?.Kill();
        _actionFade = null;
    }

    private void OnAvailableActionTypeChanged(PlayerActionType action) => SetActionButton(action, atOnce: false);
}
