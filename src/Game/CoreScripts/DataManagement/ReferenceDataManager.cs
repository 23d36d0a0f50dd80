using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.ItemsManagement;

namespace CoreScripts.DataManagement;

/// <summary>
/// Reads all reference data of the game at start-up. The components keep their data in process-wide
/// storage; the instances held here only mark that start-up has created them.
/// </summary>
public sealed class ReferenceDataManager
{
    public ReferencesArchive? ReferencesArchive { get; set; }

    public ItemBaseManager? ItemBaseManager { get; set; }

    public ResourcePathsManager? ResourcePathsManager { get; set; }

    public ReferenceDataTables? ReferenceDataTables { get; set; }

    public GameSettingsManager? GameSettingsManager { get; set; }

    /// <summary>The archive first, since every later step reads from it; the settings last, since they need the presets table.</summary>
    public void Initialize()
    {
        ReferencesArchive = new ReferencesArchive();
        ReferencesArchive.Initialize();

        ItemBaseManager = new ItemBaseManager();
        ItemBaseManager.Load();

        ResourcePathsManager = new ResourcePathsManager();
        ResourcePathsManager.LoadPaths();

        ReferenceDataTables = new ReferenceDataTables();
        CoreScripts.DataManagement.ReferenceDataTables.LoadAll();

        GameSettingsManager = new GameSettingsManager();
        GameSettingsManager.Load();
    }
}
