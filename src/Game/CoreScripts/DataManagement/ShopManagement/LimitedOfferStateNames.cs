namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The limited-time offer's states as the world save writes them; a text outside the table reads as not started.</summary>
public static class LimitedOfferStateNames
{
    private static readonly Dictionary<LimitedOfferState, string> Texts = new()
    {
        [LimitedOfferState.NotStarted] = "not_started",
        [LimitedOfferState.Started] = "started",
        [LimitedOfferState.Expired] = "expired",
        [LimitedOfferState.Hidden] = "hidden",
    };

    private static readonly Dictionary<string, LimitedOfferState> States = Texts.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string ToText(LimitedOfferState state) => Texts[state];

    public static LimitedOfferState FromText(string text) => States.GetValueOrDefault(text, LimitedOfferState.NotStarted);
}
