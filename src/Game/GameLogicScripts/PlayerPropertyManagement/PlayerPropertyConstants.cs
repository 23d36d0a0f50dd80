/*
 * Keeps the property save's JSON keys and message texts in one place, along with the ordered list
 * of shops.
 */
namespace GameLogicScripts.PlayerPropertyManagement;

public static class PlayerPropertyConstants
{
    /// <summary>
    /// These keys are written into saves, so renaming one leaves the values already stored under
    /// the old key unread.
    /// </summary>
    public const string PlayerPropertyDataKey = "player_property_data";
    public const string CurrentPropertyKey = "Current_Player_Property_Level_Template_Name";
    public const string LevelTemplateNameKey = "level_template_name";
    public const string IsPlayerOwnerKey = "is_player_owner";
    public const string CurrentAdditionalCostKey = "current_additional_cost";

    /// <summary>
    /// The placeholder takes the location, so this text must go through formatting.
    /// </summary>
    public const string PropertyDataNotFoundMessage = "Can't find PlayerPropertyData for location {0}";
    public const string CurrentPropertyMismatchMessage = "Current PlayerPropertyData is different!";

    /// <summary>The shops the player steps through by exchanging, the first being a new game's.</summary>
    public static readonly IReadOnlyList<string> ShopLevelTemplateNames = ["shop_1"];
}
