namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>Which boxes of the same place (loose or on a rack) a restock job takes first.</summary>
public enum GoodsContainerFullnessRestockPriority
{
    FilledFirst = 0,
    PartialFirst = 1,
    NoMatter = 2,
}
