using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of placing furniture, new or moved, and of doors and windows in their holes: jump, use, and accepting, cancelling and turning the piece.</summary>
public sealed class UiFurnitureItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;
    [DataField]
    private UiFurnitureMoveView? _furnitureMoveView = null;
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    private Tween? _useFade;
    private UiWidget? _useWidget;

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    public UiFurnitureMoveView? MoveView => _furnitureMoveView;

    public void ShowUseButton() => _useFade = Fade(_useFade, _useWidget, visible: true, immediate: false);

    /// <summary>Placing hides the use button by fading it, also when the view comes up.</summary>
    public void HideUseButton() => _useFade = Fade(_useFade, _useWidget, visible: false, immediate: false);

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.FurnitureItem or PlayerHudButtonsMode.FurnitureMove or PlayerHudButtonsMode.PlacerDependentItem;

    protected override void OnInit()
    {
        AttachClick(_jumpButton, TouchButtonType.Jump);
        AttachPress(_useButton, TouchButtonType.Use);
        _furnitureMoveView?.InitWidget(this, null);
        _commandButtons?.InitWidget(this, null);
        _useWidget = _useButton?.GetRootWidget();
    }

    protected override void OnShow()
    {
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
        OnCanUseStateChanged(PlayerComponent<PlayerInteractionLogicComponent>()?.CanUseLookTarget() == true);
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
}
