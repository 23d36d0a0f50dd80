using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The jump and use buttons of a held item's HUD, the use button fading in and out with whether the look target can be used.</summary>
public abstract class UiUseItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;

    private Tween? _useFade;
    private UiWidget? _useWidget;

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    /// <summary>Whether the view takes the present state at once when it comes up, so that a view shown for nothing shows no fade-out; otherwise its buttons fade to it.</summary>
    protected virtual bool SettlesWhenShown => false;

    protected override void OnInit()
    {
        AttachClick(_jumpButton, TouchButtonType.Jump);
        AttachPress(_useButton, TouchButtonType.Use);
        _useWidget = _useButton?.GetRootWidget();
    }

    protected override void OnShow()
    {
        // The HUD shows its views again on every mode change; one subscription each is enough.
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
        SetUseButtonVisible(PlayerComponent<PlayerInteractionLogicComponent>()?.CanUseLookTarget() == true, SettlesWhenShown);
    }

    protected override void OnHide()
    {
        EventBus.UnsubscribeAll(this);
        StopUseFade();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    protected override void StopAnimations() => StopUseFade();

    /// <summary>Only hiding can be at once: a button always fades in.</summary>
    protected static Tween? FadeButton(Tween? running, UiWidget? widget, bool visible, bool atOnce) =>
        Fade(running, widget, visible, immediate: atOnce && !visible);

    private void SetUseButtonVisible(bool visible, bool atOnce) => _useFade = FadeButton(_useFade, _useWidget, visible, atOnce);

    private void StopUseFade()
    {
        _useFade?.Kill();
        _useFade = null;
    }

    private void OnCanUseStateChanged(bool canUse) => SetUseButtonVisible(canUse, atOnce: false);
}
