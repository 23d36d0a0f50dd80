using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Bench;

/// <summary>
/// The shop with 30 large shelves in the sales room, every slot full: thousands of unit models in view.
/// <see cref="FramePlan"/> is the planning of one frame for the device (culling, batching of the units that
/// share a mesh and a material); <see cref="LogicFrame"/> a whole headless frame. Neither should allocate.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class StockedShopBenchmarks
{
    private const int ShelfCount = 30;

    private string _directory = string.Empty;
    private EngineHost? _host;
    private FramePlan? _plan;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-shelves-").FullName;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay(), GameManager.CreateInScene);
        _host.Loop.Start();
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        var location = LocationLevelManager.GetCurrent()!;
        var goods = location.GetController<GoodsPlacersLevelLogicController>()!;
        var entities = location.EntitiesManager!;
        var shelfGoods = ItemBaseManager.FindAll(i => goods.GetPlacerType(i) == GoodsPlacerType.CarPartsShelf);
        for (var i = 0; i < ShelfCount; i++)
        {
            // Five rows of six shelves across the sales room, all ahead of the spawn point's view.
            var shelfEntity = entities.CreateEntity("shelf_metal_large")!;
            shelfEntity.CachedTransform.SetPositionAndRotation(new Vector3(-31.5f + (i / 6 * 0.9f), 0f, -7f + (i % 6 * 1.2f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f));
            shelfEntity.RegisterForSave();
            shelfEntity.GetLogicComponent<FurnitureLogicComponent>()!.SetTemplateItem(ItemBaseManager.GetItem("shelf_metal_large"));
            entities.RestorePendingEntities();
            var shelf = shelfEntity.GetLogicComponent<GoodsPlacersHostLogicComponent>()!;
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                var item = shelfGoods[((i * 12) + slot) % shelfGoods.Count];
                var placerEntity = entities.CreateEntityFromTemplate(goods.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), item))!;
                var placer = placerEntity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                placer.AttachToHostSlot(shelf, slot);
                placerEntity.RegisterForSave();
                entities.RestorePendingEntities();
                placer.AddItems(item, placer.MaxItemsAmount);
            }
        }

        Physics.SyncTransforms();
        _host.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    public int FramePlan()
    {
        _plan = RenderPlanner.Build(EstimatingTextRasterizer.Instance, _plan);
        return _plan.Drawn;
    }

    [Benchmark]
    public void LogicFrame() => _host!.RunFrames(1);
}
