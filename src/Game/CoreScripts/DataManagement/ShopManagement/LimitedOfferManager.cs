using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Platform;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// The world's three-hour limited-time offer of the one-time pack. It starts once the tutorial is over,
/// counts frame time while the game runs and the real time between runs (from the last saved check-in),
/// and opens the offer dialog when it starts, at the first play of every later run while it lasts, and
/// once more as it runs out; an offer that ran out is hidden for good at the next run.
/// </summary>
public sealed class LimitedOfferManager
{
    private float _shownWholeSeconds = -1f;
    private string _remainingTimeText = string.Empty;
    private bool _caughtUp;

    public float SecondsPassed { get; private set; }

    public LimitedOfferState State { get; private set; }

    public LimitedOfferManagerSaveModel? SaveModel { get; private set; }

    public void Initialize(LimitedOfferManagerSaveModel saveModel)
    {
        SaveModel = saveModel;
        SecondsPassed = saveModel.SecondsPassed.Get();
        State = LimitedOfferStateNames.FromText(saveModel.State.Get());
        EventBus.Subscribe(this, WorldManagementConstants.PlayStateEnteredEvent, OnFirstPlayStateEntered);
    }

    public LimitedOfferState GetState() => State;

    public void Tick(float delta)
    {
        if (State != LimitedOfferState.Started)
        {
            return;
        }

        SecondsPassed += delta;
        if (SecondsPassed >= MoneyShopConstants.OfferDurationSeconds)
        {
            SwitchState(LimitedOfferState.Expired);
            OpenOfferDialog();
        }
    }

    /// <summary>
    /// Writes the counted time and the check-in into the section before the world is written, while the offer
    /// runs. The world is saved once before the first play of a run; until that play has counted the time
    /// away from the loaded check-in, the section stays as loaded, or the time away would be lost.
    /// </summary>
    public void SaveProgress()
    {
        if (!_caughtUp || State != LimitedOfferState.Started || SaveModel is null)
        {
            return;
        }

        SaveModel.SecondsPassed.Set(SecondsPassed);
        SaveModel.LastCheckInTs.Set(WallClock.UtcNow);
    }

    /// <summary>The time left as "hh:mm:ss"; the text is made anew only when the whole second changes.</summary>
    public string GetRemainingTimeText()
    {
        var remaining = MathF.Floor(Math.Max(0f, MoneyShopConstants.OfferDurationSeconds - SecondsPassed));
        if (remaining != _shownWholeSeconds)
        {
            _shownWholeSeconds = remaining;
            _remainingTimeText = TimeSpan.FromSeconds(remaining).ToString(MoneyShopConstants.RemainingTimeFormat);
        }

        return _remainingTimeText;
    }

    public void Dispose() => EventBus.UnsubscribeAll(this);

    // Only the first entry into play after the world was made counts; later locations change nothing.
    private void OnFirstPlayStateEntered()
    {
        EventBus.Unsubscribe(this, WorldManagementConstants.PlayStateEnteredEvent, OnFirstPlayStateEntered);
        CatchUp();
        switch (State)
        {
            case LimitedOfferState.Expired:
                SwitchState(LimitedOfferState.Hidden);
                break;
            case LimitedOfferState.Started:
                OpenOfferDialog();
                break;
            case LimitedOfferState.NotStarted when TutorialLevelLogicController.IsTutorialFinished():
                StartOffer();
                break;
            case LimitedOfferState.NotStarted:
                EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
                break;
        }

        Log.Info(MoneyShopConstants.LimitedOfferStateMessage, State);
    }

    // The real time since the last check-in counts in every state; a clock set back adds nothing.
    private void CatchUp()
    {
        var added = 0f;
        var lastCheckIn = SaveModel?.LastCheckInTs.Get() ?? WallClock.UtcNow;
        var now = WallClock.UtcNow;
        if (now > lastCheckIn)
        {
            added = (float)Math.Min((now - lastCheckIn).TotalSeconds, float.MaxValue);
            SecondsPassed += added;
            if (SecondsPassed >= MoneyShopConstants.OfferDurationSeconds)
            {
                SwitchState(LimitedOfferState.Expired);
            }
        }

        Log.Info(MoneyShopConstants.SecondsPassedMessage, added);
        _caughtUp = true;
        SaveProgress();
    }

    private void OnTutorialStepChanged(int step)
    {
        if (!TutorialLevelLogicController.IsTutorialFinished())
        {
            return;
        }

        EventBus.Unsubscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
        StartOffer();
    }

    private void StartOffer()
    {
        SecondsPassed = 0f;
        SwitchState(LimitedOfferState.Started);
        OpenOfferDialog();
    }

    // Skipped without a word while the store is not ready or the offer was bought.
    private static void OpenOfferDialog()
    {
        var store = GameManager.GetInstance().GetDataManager().MoneyShopManager?.Controller;
        if (store is not null && store.IsStoreReady() && OneTimeOfferManager.GetInstance().IsOfferAvailable())
        {
            UiOneTimeOfferDialogView.Open();
        }
    }

    private void SwitchState(LimitedOfferState state)
    {
        State = state;
        SaveModel?.State.Set(LimitedOfferStateNames.ToText(state));
        Log.Info(MoneyShopConstants.LimitedOfferStateMessage, state);
    }
}
