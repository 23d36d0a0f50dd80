using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Hosting;
using GameLogicScripts;
using GameLogicScripts.Diagnostics;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// The frame the logic budget is set for: the start shop with 30 large shelves full of car parts (its own
/// shelves holding the oil the patient customers come for), 20 customers and a hired cashier at the counter
/// serving them. The display plans nothing, so the figure is the game's logic alone (the planner has its own
/// benchmark in <see cref="StockedShopBenchmarks"/>). Served customers leave; each iteration's setup sends
/// in as many new ones as left, so the crowd stays at twenty, walking in, shopping and queueing. Most frames
/// allocate nothing; a unit scanned, a payment, a customer's arrival and the 30-second autosave do.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InProcess]
[InvocationCount(600)]
public class BudgetShopBenchmarks
{
    private const string CashierPost = "cashier_1";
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

        StockOwnShelves();
        StockedShop.AddShelves();
        HireCashier();
        StockedShop.KeepCustomersPatient();
        for (var i = 0; i < StockedShop.CustomerCount; i++)
        {
            StockedShop.SpawnCustomer();
            _host.RunFrames(20);
        }

        // A minute of the crowd, long enough for the queue to fill and the cashier to serve it.
        _host.RunFrames(60 * 60);
        var counter = LocationLevelManager.GetCurrent()!.GetController<CashCountersLevelLogicController>()!.Counters[0];
        if (counter.GetCurrentCashier() is null)
        {
            throw new InvalidOperationException("The hired cashier did not take the counter.");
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

    private static void StockOwnShelves()
    {
        var location = LocationLevelManager.GetCurrent()!;
        var goods = location.GetController<GoodsPlacersLevelLogicController>()!;
        var oil = ItemBaseManager.GetItem(CustomerGoods);
        foreach (var host in goods.GetHosts())
        {
            var shelf = (GoodsPlacersHostLogicComponent)host;
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                if (goods.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), oil) is not { } template)
                {
                    continue;
                }

                var placerEntity = location.EntitiesManager!.CreateEntityFromTemplate(template)!;
                var placer = placerEntity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                placer.AttachToHostSlot(shelf, slot);
                placerEntity.RegisterForSave();
                location.EntitiesManager.RestorePendingEntities();
                placer.AddItems(oil, placer.MaxItemsAmount);
            }
        }
    }

    private static void HireCashier()
    {
        var shop = LocationLevelManager.GetCurrent()!.GetController<ShopLevelLogicController>()!;
        var experience = shop.GetExperienceController()!;
        var staff = shop.GetStaffController()!;
        var post = staff.GetStaffTemplates().First(t => t.Id == CashierPost);
        while (!experience.IsLevelReached(post.ReqShopLevel))
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        PlayerBalanceManager.GetInstance().AddMoney(post.HirePrice, EconomyConstants.DebugConsoleReason);
        if (staff.Hire(post) != ShopStaffManagementStatus.SuccessHired)
        {
            throw new InvalidOperationException("The cashier could not be hired.");
        }

        foreach (var dialog in UiManager.Instance!.OpenDialogs.ToList())
        {
            dialog.Close();
        }
    }
}
