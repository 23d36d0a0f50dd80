namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>What a customer thinks of a price; only <see cref="Okay"/> and <see cref="Expensive"/> are ever given.</summary>
public enum CustomerOpinionAboutItemPrice
{
    None = 0,
    Cheap = 1,
    Okay = 2,
    Valid = 3,
    Expensive = 4,
    Invalid = 4,
}
