/*
 * Tells the states whether a job still runs; 0, the default value, means it does.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

public enum StorekeeperJobStatus
{
    InProgress = 0,
    Completed = 1,
    Cancelled = 2,
}
