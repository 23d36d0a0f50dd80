/*
 * Holds the log text for a marker that could not be made.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

public static class DecorConstants
{
    public const string MissingObstacleViewMessage = "The obstacle marker template {0} could not be made";
}
