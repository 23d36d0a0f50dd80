/*
 * Holds the error texts for failed traffic spawns; {0} takes the name of the template.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

public static class TrafficConstants
{
    public const string CantSpawnMessage = "The street traffic could not make {0}";
    public const string MissingTrafficLogicMessage = "The street traffic template {0} has no traffic logic";
}
