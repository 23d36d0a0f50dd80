namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>How a level logic controller reaches its live saved model in the location's save.</summary>
public interface ILevelSaveContext
{
    /// <summary>The location's model of exactly this type, or none.</summary>
    T? GetSaveModel<T>() where T : class;
}
