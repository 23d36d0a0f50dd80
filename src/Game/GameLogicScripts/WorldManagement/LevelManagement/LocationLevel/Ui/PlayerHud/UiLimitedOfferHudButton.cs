using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The HUD's offer button with the limited-time offer's countdown under it. The button shows while the
/// one-time pack can still be bought and the offer is not hidden; the countdown follows the offer every
/// frame, whether the button shows or not. The HUD opens before a run's first play moves the offer on, so
/// the button also looks again whenever the offer's state has changed since it last did.
/// </summary>
public sealed class UiLimitedOfferHudButton : UiBaseWidgetView
{
    [DataField]
    private UiButtonCustom? _oneTimeOfferButton = null;
    [DataField]
    private UiLabel? _oneTimeOfferTimeLabel = null;

    private LimitedOfferState? _visibilityState;

    public UiButtonCustom? Button => _oneTimeOfferButton;

    public static bool ShouldShow() =>
        OneTimeOfferManager.GetInstance().IsOfferAvailable() && CurrentState() is { } state && state != LimitedOfferState.Hidden;

    public void UpdateVisibility()
    {
        _visibilityState = CurrentState();
        if (ShouldShow())
        {
            _oneTimeOfferButton?.Show(null);
        }
        else
        {
            _oneTimeOfferButton?.Hide();
        }
    }

    public void UpdateTimerText() => UiLimitedOfferTimeText.Apply(_oneTimeOfferTimeLabel);

    public void AddClickHandler(Action callback) => _oneTimeOfferButton?.AddClickHandler(callback);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters) => _oneTimeOfferButton?.InitWidget(this, null);

    protected override void OnTick(float deltaTime)
    {
        if (CurrentState() != _visibilityState)
        {
            UpdateVisibility();
        }

        UpdateTimerText();
    }

    private static LimitedOfferState? CurrentState() => WorldManager.FindInstance()?.GetLimitedOfferManager().GetState();
}
