using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;

namespace CoreScripts.DataManagement;

/// <summary>The root of the data layer: reference data, settings and the services that run for the whole process.</summary>
public sealed class DataManager
{
    public GameUtilitiesManager? GameUtilitiesManager { get; set; }

    public ItemBaseManager? ItemBaseManager { get; private set; }

    public ResourcePathsManager? ResourcePathsManager { get; private set; }

    public GameSettingsManager? GameSettingsManager { get; private set; }

    public void Initialize()
    {
        Log.Info("DataManager created");
        GameUtilitiesManager = new GameUtilitiesManager();
        GameUtilitiesManager.Initialize();
        LoadReferenceData();
        PlayerBalanceManager.EnsureInstance();
    }

    public void Tick(float deltaTime)
    {
        GameUtilitiesManager?.Tick(deltaTime);
    }

    // The archive first; the items, the resource paths and the tables all read from it, and the settings need the presets table.
    private void LoadReferenceData()
    {
        new ReferencesArchive().Initialize();
        ItemBaseManager = new ItemBaseManager();
        ItemBaseManager.Load();
        ResourcePathsManager = new ResourcePathsManager();
        ResourcePathsManager.LoadPaths();
        ReferenceDataTables.LoadAll();
        GameSettingsManager = new GameSettingsManager();
        GameSettingsManager.Load();
    }
}
