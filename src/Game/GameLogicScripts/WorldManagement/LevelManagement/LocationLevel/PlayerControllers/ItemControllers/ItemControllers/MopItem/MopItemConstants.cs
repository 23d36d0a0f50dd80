namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop's cleaning time and texts.</summary>
public static class MopItemConstants
{
    /// <summary>Seconds of steady aim that clean one spot.</summary>
    public const float CleanDuration = 0.75f;

    public const string CleanUpHintKey = "ui-hint_clean_up";
}
