using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Hosting;
using GameLogicScripts;
using GameLogicScripts.Diagnostics;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// The frame the logic budget is set for: the start shop with 30 large shelves full of car parts (its own
/// shelves holding the oil the patient customers come for), 20 customers, and both kinds of staff: a hired
/// cashier at the counter serving them and a hired storekeeper refilling the oil shelves from the boxes
/// stacked on the storage racks and throwing the emptied boxes away. The display plans nothing, so the figure is the game's logic alone (the planner has its own
/// benchmark in <see cref="StockedShopBenchmarks"/>). Served customers leave; each iteration's setup sends
/// in as many new ones as left, so the crowd stays at twenty, walking in, shopping and queueing. Most frames
/// allocate nothing; a unit scanned, a payment, a unit the storekeeper moves onto a shelf, a customer's
/// arrival and the 30-second autosave do.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InProcess]
[InvocationCount(600)]
public class BudgetShopBenchmarks
{
    private const string CustomerGoods = "motoroil_1_small";

    private string _directory = string.Empty;
    private EngineHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-budget-").FullName;
        TutorialLevelLogicController.GuidedTutorialOn = false;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay { PlansFrames = false }, GameManager.CreateInScene);
        _host.Loop.Start();
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        var oil = ItemBaseManager.GetItem(CustomerGoods);
        BenchShop.StockOwnShelves(oil);
        StockedShop.AddShelves();
        BenchShop.Hire(ShopStaffPost.Cashier);
        BenchShop.FillRacks(oil);
        BenchShop.Hire(ShopStaffPost.Storekeeper);
        StockedShop.KeepCustomersPatient();
        for (var i = 0; i < StockedShop.CustomerCount; i++)
        {
            StockedShop.SpawnCustomer();
            _host.RunFrames(20);
        }

        // A minute of the crowd, long enough for the queue to fill, the cashier to serve it and the storekeeper to take its first job.
        _host.RunFrames(60 * 60);
        var location = LocationLevelManager.GetCurrent()!;
        if (location.GetController<CashCountersLevelLogicController>()!.Counters[0].GetCurrentCashier() is null)
        {
            throw new InvalidOperationException("The hired cashier did not take the counter.");
        }

        if (location.GetController<StorekeeperStaffLevelLogicController>()!.Staff.Count != 1)
        {
            throw new InvalidOperationException("The hired storekeeper did not join the shop's storekeepers.");
        }
    }

    [IterationSetup]
    public void KeepTheCrowd()
    {
        var entities = LocationLevelManager.GetCurrent()!.EntitiesManager!;
        var present = entities.FindEntities(static entity => entity.GetLogicComponent<CustomerLogicComponent>() is not null).Count;
        for (var i = present; i < StockedShop.CustomerCount; i++)
        {
            StockedShop.SpawnCustomer();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    public void LogicFrame() => _host!.RunFrames(1);
}
