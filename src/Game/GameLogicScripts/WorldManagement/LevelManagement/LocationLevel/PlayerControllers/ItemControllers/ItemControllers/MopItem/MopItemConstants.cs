namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop's reach, cleaning time and texts.</summary>
public static class MopItemConstants
{
    public const float RayDistance = 5f;

    /// <summary>Layers 0, 6, 11, 13, 15, 16 and 17.</summary>
    public const int TargetLayerMask = 239681;

    /// <summary>Seconds of steady aim that clean one spot.</summary>
    public const float CleanDuration = 0.75f;

    public const string CleanUpHintKey = "ui-hint_clean_up";
}
