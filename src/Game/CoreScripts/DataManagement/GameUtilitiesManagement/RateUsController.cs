/*
 * Times one rating prompt per run and stores the player's answer. BeginRun has to come first: it
 * either finds an earlier answer and stays idle, or raises the stored run count and arms the
 * timer. Tick then adds up play time and, once the delay is reached, disarms the timer and shows
 * the dialog. The answer arrives later in OnResult, which shares only the stored preferences with
 * the timer, not its fields.
 */
using CoreScripts.DisplayManagement;
using Engine.Platform;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Asks the player to rate the game, at most once a run: after 900 seconds of play past the tutorial on
/// the first run, 120 on later ones, until the player answers with stars. The counts live in the
/// preferences, each write flushed at once.
/// </summary>
public sealed class RateUsController
{
    public float DelaySeconds { get; private set; }

    public float PlayedSeconds { get; private set; }

    public bool IsActive { get; private set; }

    public void BeginRun()
    {
        // Only the key's presence matters, not its value. OnResult writes it for both star answers
        // and for no other result, so a dialog left without stars lets the next run ask again.
        if (Preferences.HasKey(ExternalServicesConstants.RatedStateKey))
        {
            IsActive = false;
            return;
        }

        PlayedSeconds = 0f;
        // Raised before the delay is chosen: a stored 0 becomes 1 and gets the first-run delay, a
        // stored 1 becomes 2 and gets the later one.
        var runs = Preferences.GetInt(ExternalServicesConstants.SessionCountToRateKey) + 1;
        Write(ExternalServicesConstants.SessionCountToRateKey, runs);
        DelaySeconds = runs == 1 ? ExternalServicesConstants.FirstRunDelaySeconds : ExternalServicesConstants.LaterRunDelaySeconds;
        IsActive = true;
    }

    public void Tick(float delta)
    {
        if (!IsActive || !TutorialLevelLogicController.IsTutorialFinished())
        {
            return;
        }

        PlayedSeconds += delta;
        if (PlayedSeconds >= DelaySeconds)
        {
            // Cleared before showing, so a dialog that fails to open is not tried again on the
            // next tick.
            IsActive = false;
            Show();
        }
    }

    private static void Show()
    {
        var dialog = UiManager.Instance?.ShowDialog<UiRateUsDialogView>(ExternalServicesConstants.RateUsDialogName, null);
        dialog?.AddResultHandler(OnResult);
        Write(ExternalServicesConstants.DialogShowCountKey, Preferences.GetInt(ExternalServicesConstants.DialogShowCountKey) + 1);
    }

    private static void OnResult(RateUsDialogResult result)
    {
        var shown = Preferences.GetInt(ExternalServicesConstants.DialogShowCountKey);
        switch (result)
        {
            case RateUsDialogResult.FiveStars:
                // Stored before the store page is opened, so the answer is kept even if opening it
                // fails.
                Write(ExternalServicesConstants.RatedStateKey, 1);
                if (BuildSettings.TryGet(ExternalServicesConstants.RateUsStoreUrlSetting, out var address))
                {
                    UrlOpener.Open(address);
                }

                ExternalServicesInitializer.Analytics.LogEventInt(ExternalServicesConstants.FiveStarsClickedEvent, ExternalServicesConstants.DialogShowCountParameter, shown);
                break;
            case RateUsDialogResult.OneFourStars:
                Write(ExternalServicesConstants.RatedStateKey, 1);
                ExternalServicesInitializer.Analytics.LogEventInt(ExternalServicesConstants.OneFourStarsClickedEvent, ExternalServicesConstants.DialogShowCountParameter, shown);
                break;
        }
    }

    private static void Write(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
