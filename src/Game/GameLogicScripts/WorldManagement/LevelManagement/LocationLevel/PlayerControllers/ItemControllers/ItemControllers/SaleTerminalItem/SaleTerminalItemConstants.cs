namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The sale terminal's reach (shorter than the other tools'), hold time and texts.</summary>
public static class SaleTerminalItemConstants
{
    public const float RayDistance = 3f;

    /// <summary>Seconds the main action is held on the object before it is sold.</summary>
    public const float SellDuration = 1f;

    public const string SaleHintKey = "ui-hint_sale_item";
    public const string SaleHintFormat = "{0} {1}";

    /// <summary>The terminal's screen with no sellable object aimed at.</summary>
    public const string NoPriceText = "--";

    /// <summary>The terminal's screen on an object that refuses the sale.</summary>
    public const string UnavailableText = "X";
}
