using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Hosting;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// A whole headless frame of a busy "shop_1": twenty customers crowd its stocked shelves and its counter,
/// four queueing (the first with its basket on the belt, waiting for the scan), the others taking goods,
/// jostling for the shelf's place or waiting near it for a place in the queue, asking for one every frame.
/// A hired storekeeper refills the shelves they empty from the boxes stacked on the storage racks and
/// throws the emptied boxes away.
/// The tutorial's endless patience keeps the crowd in the shop for as long as the benchmark runs. The run
/// without customers is the same shop's frame as a baseline; steady, the customers should add no allocation.
/// The world's 30-second autosave (about 230 KB) lands in some measured iterations and not in others, which
/// moves the allocation column of both runs by up to a few hundred bytes a frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InProcess]
public class BusyShopBenchmarks
{
    private string _directory = string.Empty;
    private EngineHost? _host;

    [Params(0, 20)]
    public int CustomerCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-customers-").FullName;
        TutorialLevelLogicController.GuidedTutorialOn = false;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay(), GameManager.CreateInScene);
        _host.Loop.Start();
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        BenchShop.StockOwnShelves(oil);
        BenchShop.FillRacks(oil);
        BenchShop.Hire(ShopStaffPost.Storekeeper);
        TutorialLevelLogicController.RestoreStep(700);
        var customers = LocationLevelManager.GetCurrent()!.GetController<CustomersLevelLogicController>()!;
        for (var i = 0; i < CustomerCount; i++)
        {
            customers.SpawnTutorialCustomer();
            _host.RunFrames(20);
        }

        // A minute of the crowd, long enough for the queue to fill.
        _host.RunFrames(60 * 60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    public void BusyShopFrame() => _host!.RunFrames(1);
}
