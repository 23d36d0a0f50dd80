using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;

namespace CoreScripts.DataManagement;

/// <summary>
/// The root of the data layer. Its start-up reads the game's reference data and settings, then starts the
/// services that run for the whole process; its tick, first in every frame, drives the parts of the data
/// layer that need time.
/// </summary>
public sealed class DataManager
{
    public GameUtilitiesManager? GameUtilitiesManager { get; set; }

    public ReferenceDataManager? ReferenceDataManager { get; set; }

    public MoneyShopManager? MoneyShopManager { get; set; }

    public RateUsHolder? RateUsHolder { get; set; }

    /// <summary>
    /// Every step completes before the next: the dispatcher binds to the calling thread, so this must run
    /// on the main thread; every reader of a reference file needs the archive, and the money shop reads
    /// its packs from it.
    /// </summary>
    public void Initialize()
    {
        Log.Info("DataManager created");
        GameUtilitiesManager = new GameUtilitiesManager();
        GameUtilitiesManager.Initialize();

        ReferenceDataManager = new ReferenceDataManager();
        ReferenceDataManager.Initialize();

        ExternalServicesInitializer.Initialize();

        RateUsHolder = new RateUsHolder();
        RateUsHolder.Initialize();

        PlayerBalanceManager.EnsureInstance();

        MoneyShopManager = new MoneyShopManager();
        MoneyShopManager.Initialize();
    }

    /// <summary>Work queued from other threads runs before the money shop's and the rate-us timers move on.</summary>
    public void Tick(float deltaTime)
    {
        GameUtilitiesManager?.Tick(deltaTime);
        MoneyShopManager?.Tick(deltaTime);
        RateUsHolder?.Controller?.Tick(deltaTime);
    }
}
