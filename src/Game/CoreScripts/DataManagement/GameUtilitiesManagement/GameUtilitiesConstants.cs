namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>The messages of the core helpers.</summary>
public static class GameUtilitiesConstants
{
    public const string LeftSubscribedMessage = "Still subscribed at shutdown: {0} to {1}";
}
