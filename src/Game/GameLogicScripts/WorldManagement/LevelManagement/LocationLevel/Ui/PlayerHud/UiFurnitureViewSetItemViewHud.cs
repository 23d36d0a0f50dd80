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
/// The buttons of changing a piece of furniture's colours: jump, use, and the action that edits the piece
/// looked at, shown only while it can be edited; its icon stays the template's.
/// </summary>
public sealed class UiFurnitureViewSetItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;
    [DataField]
    private UiButtonCustom? _actionButton = null;
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    private Tween? _useFade;
    private UiWidget? _useWidget;
    private Tween? _actionFade;
    private UiWidget? _actionWidget;

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    public UiButtonCustom? ActionButton => _actionButton;

    public void ShowUseButton() => _useFade = Fade(_useFade, _useWidget, visible: true, immediate: false);

    public void HideUseButton() => _useFade = Fade(_useFade, _useWidget, visible: false, immediate: false);

    public void ShowActionButton() => _actionFade = Fade(_actionFade, _actionWidget, visible: true, immediate: false);

    public void HideActionButton() => _actionFade = Fade(_actionFade, _actionWidget, visible: false, immediate: false);

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.FurnitureViewSetItem;

    protected override void OnInit()
    {
        AttachClick(_jumpButton, TouchButtonType.Jump);
        AttachPress(_useButton, TouchButtonType.Use);
        AttachPress(_actionButton, TouchButtonType.SpecialAction);
        _commandButtons?.InitWidget(this, null);
        _useWidget = _useButton?.GetRootWidget();
        _actionWidget = _actionButton?.GetRootWidget();
    }

    /// <summary>The action button keeps its alpha until the next change of the available action.</summary>
    protected override void OnShow()
    {
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
        EventBus.Subscribe(this, PlayerConstants.AvailableActionTypeChangedEvent, OnAvailableActionTypeChanged);
        OnCanUseStateChanged(PlayerComponent<PlayerInteractionLogicComponent>()?.CanUseLookTarget() == true);
    }

    /// <summary>The action's fade is left to run.</summary>
    protected override void OnHide()
    {
        EventBus.UnsubscribeAll(this);
        _useFade?.Kill();
        _useFade = null;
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
            HideUseButton();
        }
    }

    private void OnAvailableActionTypeChanged(PlayerActionType action)
    {
        if (action == PlayerActionType.EditFurnitureViewSet)
        {
            ShowActionButton();
        }
        else
        {
            HideActionButton();
        }
    }
}
