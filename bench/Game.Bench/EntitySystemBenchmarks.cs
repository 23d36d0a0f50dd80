using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace Game.Bench;

/// <summary>
/// A location at its slot table's first size: 1,500 entities that tick every frame, take part in the level
/// of detail and are registered for save. The frame tick and the refresh run every frame or every tenth of
/// a second; the save runs with every autosave.
/// </summary>
[MemoryDiagnoser]
public class EntitySystemBenchmarks
{
    private const int EntityCount = 1500;

    private readonly Transform _viewer = new GameObject("viewer").Transform;
    private LevelEntitiesManager _manager = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        _manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        _manager.LodManager.AddViewer(_viewer);
        var entities = new List<EntityController>(EntityCount);
        for (var i = 0; i < EntityCount; i++)
        {
            var gameObject = new GameObject("goods_box_medium");
            gameObject.Transform.Position = new Vector3(i % 50, 0, i / 50f);
            var entity = gameObject.AddComponent<EntityController>();
            gameObject.AddComponent(new LodDataComponent { LodDistances = [5, 15, 30] });
            gameObject.AddComponent<LodLogicComponent>();
            gameObject.AddComponent<TickingLogic>();
            _manager.BindSlot(entity, _manager.TakeFreeSlot());
            entity.Initialize(null, _manager);
            entity.RestoreData(null);
            entity.RegisterForSave();
            entities.Add(entity);
        }

        _manager.RestoreLogicLayers(entities);
    }

    [Benchmark]
    public void FrameTick()
    {
        _viewer.Position = new Vector3(25, 0, ++_frame % 30);
        _manager.Tick(1 / 60f);
    }

    /// <summary>The viewer crossing the room, so that many entities change level in one refresh.</summary>
    [Benchmark]
    public void LodRefreshWhileWalking()
    {
        _viewer.Position = new Vector3(25, 0, (++_frame % 2) * 20);
        _manager.LodManager.RefreshAll();
    }

    [Benchmark]
    public int SaveAndPrint()
    {
        _manager.Save();
        return _manager.SaveModel.Node.ToJson().Length;
    }

    public sealed class TickingLogic : EntityLogicComponent, ITickable
    {
        public float Elapsed { get; private set; }

        public override void OnRestore() => Entity.AddTickable(this);

        public void Tick(float delta) => Elapsed += delta;
    }
}
