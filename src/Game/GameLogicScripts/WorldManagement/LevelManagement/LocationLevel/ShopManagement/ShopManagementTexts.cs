/*
 * Two message texts for the shop's change of day, worded like the constants of the same names in
 * ShopManagementConstants.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop economy's messages.</summary>
public static class ShopManagementTexts
{
    public const string NewDaySinceLastVisitMessage = "The shop catches up on the days since the last visit";
    public const string DayChangedMessage = "The shop starts day {0}";
}
