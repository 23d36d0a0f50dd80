/*
 * Holds fixed texts and delays as compile-time constants, without logic or state, so a changed
 * value reaches another assembly only once that assembly is rebuilt.
 */
namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Event names, parameters, preferences keys and messages of the analytics, the remote configuration and the rate-us prompt.</summary>
public static class ExternalServicesConstants
{
    public const string AnalyticsFileName = "Analytics.jsonl";
    public const string AnalyticsEventKey = "event";
    public const string AnalyticsTimeKey = "time";
    public const string AnalyticsParametersKey = "parameters";

    public const string FiveStarsClickedEvent = "FiveStarsClickedCount";
    public const string OneFourStarsClickedEvent = "OneFourStarsClickedCount";
    public const string DialogShowCountParameter = "dialog_show_count";

    /// <summary>
    /// Renaming a preferences key leaves any value saved under the old text unread.
    /// </summary>
    public const string RatedStateKey = "rated_state";
    public const string SessionCountToRateKey = "session_count_to_rate";
    /// <summary>
    /// Equals DialogShowCountParameter in text only: this one is a preferences key, that one an
    /// event parameter.
    /// </summary>
    public const string DialogShowCountKey = "dialog_show_count";

    public const string RateUsDialogName = "RateUsDialog";
    public const string RateUsStoreUrlSetting = "rate_us_store_url";

    /// <summary>
    /// 900 / 60 = 15 minutes, against 2 minutes for later runs.
    /// </summary>
    public const float FirstRunDelaySeconds = 900f;
    public const float LaterRunDelaySeconds = 120f;

    public const string MissingDefaultMessage = "Missing default value for key {0} in RemoveConfig!";
    public const string DoubleDefaultMessage = "Can't unpack double value from default map with key {0}";
    /// <summary>
    /// Needs two arguments, unlike the messages above; string.Format throws when given only one.
    /// </summary>
    public const string AnalyticsWriteFailedMessage = "Can't write the analytics event {0}: {1}";
}
