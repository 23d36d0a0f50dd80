namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>The putty knife's action time and texts.</summary>
public static class PuttyKnifeItemConstants
{
    /// <summary>Seconds of each of the three actions: loading, filling and smoothing.</summary>
    public const float ActionDuration = 1.75f;

    public const string GetPuttyHintKey = "ui-hint_get_putty";
    public const string RemoveSpackleHintKey = "ui-hint_remove_spackle_hole";
    public const string NeedPuttyHintKey = "ui-hint_need_get_putty_in_bucket";
    public const string KnifeIsFullHintKey = "ui-hint_putty_knife_is_full";
    public const string ApplyPuttyHintKey = "ui-hint_to_putty";
}
