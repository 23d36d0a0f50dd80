using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The buttons of working a cash counter: the cashier's figures, and the way out, which the tutorial keeps
/// away until its step at the counter is done and then points at.
/// </summary>
public sealed class UiCashCounterItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _exitButton = null;
    [DataField]
    private GameObject? _exitHint = null;
    [DataField]
    private UiCashierWidget? _cashierWidget = null;

    public UiButtonCustom? ExitButton => _exitButton;

    public GameObject? ExitHint => _exitHint;

    public UiCashierWidget? CashierWidget => _cashierWidget;

    public void UpdateExitButton()
    {
        var step = HudTutorialStep.GetStep();
        _exitButton?.RootObject.SetActive(HudTutorialStep.IsTutorialFinished() || step == PlayerHudConstants.CashCounterExitStep);
    }

    public void UpdateExitHint() => _exitHint?.SetActive(HudTutorialStep.GetStep() == PlayerHudConstants.CashCounterExitStep);

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.CashCounterItem;

    /// <summary>The tutorial is followed from here on, shown or not, until the view is closed.</summary>
    protected override void OnInit()
    {
        AttachClick(_exitButton, TouchButtonType.Exit);
        _cashierWidget?.InitWidget(this, null);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
    }

    protected override void OnShow()
    {
        UpdateExitButton();
        UpdateExitHint();
        _cashierWidget?.Show(null);
    }

    protected override void OnHide() => _cashierWidget?.Hide();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnTutorialStepChanged(int step)
    {
        UpdateExitButton();
        UpdateExitHint();
    }
}
