/*
 * Counts how long the button is held and opens UiSkipTutorialDialog once the hold outlasts the set
 * duration. A press or release through OnPressed restarts the count, OnTick advances it while
 * _holding is set, and RefreshFill turns it into the sprite's fill. Independently of that, each
 * tutorial step change shows or hides the root by IsOfferedAt.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Held long enough, asks whether to skip the tutorial. It is offered only between the tutorial's first
/// steps and its closing tour; its fill stays full until the finger is lifted.
/// </summary>
public sealed class UiSkipTutorialButton : UiBaseWidgetView
{
    public const int FirstStepWithout = 100;
    public const int LastStepWithout = 1000;

    [DataField]
    private UiSprite? _holdProgressSprite = null;
    [DataField]
    private GameObject? _hideableRoot = null;
    [DataField]
    private float _holdDurationToTrigger = 1.5f;

    private bool _holding;
    private float _holdElapsed;

    public bool IsOffered => _hideableRoot is { ActiveSelf: true };

    public float HoldFill => _holdProgressSprite?.FillAmount ?? 0f;

    /// <summary>
    /// Both bounds are exclusive: steps 101 and 999 offer the button, 100 and 1000 do not.
    /// </summary>
    public static bool IsOfferedAt(int step) => step > FirstStepWithout && step < LastStepWithout;

    protected override void OnInit()
    {
        RefreshFill();
        // The event reports only later changes, so the step already reached is applied here by
        // hand.
        UpdateVisibility(HudTutorialStep.GetStep());
        if (_hideableRoot is not null)
        {
            UiEventListener.Get(_hideableRoot).Pressed += (_, pressed) => OnPressed(pressed);
        }

        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, UpdateVisibility);
    }

    protected override void OnTick(float deltaTime)
    {
        if (!_holding)
        {
            return;
        }

        _holdElapsed += deltaTime;
        RefreshFill();
        if (_holdElapsed > _holdDurationToTrigger)
        {
            // Clearing _holding makes one press open one dialog; RefreshFill is not called after
            // the reset, which is what leaves the fill full until the release.
            _holdElapsed = 0f;
            _holding = false;
            GameManager.GetInstance().GetUiManager().ShowDialog(UiSkipTutorialDialog.DialogName, null);
        }
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnPressed(bool pressed)
    {
        _holdElapsed = 0f;
        _holding = pressed;
        RefreshFill();
    }

    private void UpdateVisibility(int step) => _hideableRoot?.SetActive(IsOfferedAt(step));

    private void RefreshFill()
    {
        if (_holdProgressSprite is not null)
        {
            // With a duration of 1.5 seconds, 0.75 held gives 0.5; a duration of zero or less
            // gives a full fill without dividing.
            _holdProgressSprite.FillAmount = _holdDurationToTrigger > 0f ? Math.Clamp(_holdElapsed / _holdDurationToTrigger, 0f, 1f) : 1f;
        }
    }
}
