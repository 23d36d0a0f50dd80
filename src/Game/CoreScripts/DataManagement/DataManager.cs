using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;

namespace CoreScripts.DataManagement;

/// <summary>The root of the data layer: reference data, settings and the services that run for the whole process.</summary>
public sealed class DataManager
{
    public GameUtilitiesManager? GameUtilitiesManager { get; set; }

    public void Initialize()
    {
        Log.Info("DataManager created");
        GameUtilitiesManager = new GameUtilitiesManager();
        GameUtilitiesManager.Initialize();
        PlayerBalanceManager.EnsureInstance();
    }

    public void Tick(float deltaTime)
    {
        GameUtilitiesManager?.Tick(deltaTime);
    }
}
