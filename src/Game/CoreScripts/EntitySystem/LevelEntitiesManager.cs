using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>
/// Owns every entity of the loaded location. It gives each entity a stable instance slot, binds the
/// entities the level designer placed in the scene, spawns those the player's game created earlier from
/// their save records, runs the layered logic restore, ticks the enrolled entities, destroys entities
/// through a queue at the end of the frame's tick, spawns new ones from templates and writes the
/// registered ones into the save model.
/// </summary>
public sealed partial class LevelEntitiesManager
{
    public const int InitialSlotCount = 1500;

    public const int SlotGrowth = 500;

    private static LevelEntitiesManager? _instance;

    private readonly List<EntityController> _pendingEntities = [];

    private readonly List<(EntityController Entity, Action Action)> _destroyQueue = [];

    private readonly ReverseTickList<ITickable> _tickables = new(keepsOrder: false);

    private readonly ReverseTickList<IFixedTickable> _fixedTickables = new(keepsOrder: true);

    private EntityInstanceSlot[] _slots = [];

    // No slot below this id is free; it keeps spawning from scanning the busy front of the table.
    private int _freeSlotHint;

    static LevelEntitiesManager() => GameStatics.Registry.Register(() => _instance = null);

    private LevelEntitiesManager(LevelEntitiesManagerSaveModel saveModel)
    {
        SaveModel = saveModel;
        ViewPool = new EntityViewPoolManager();
        ViewPool.Initialize();
        LodManager = new EntityLodManager();
    }

    public EntityViewPoolManager ViewPool { get; }

    public EntityLodManager LodManager { get; }

    public IReadOnlyList<EntityController> PendingEntities => _pendingEntities;

    public IReadOnlyList<(EntityController Entity, Action Action)> DestroyQueue => _destroyQueue;

    public IReadOnlyList<ITickable> Tickables => _tickables.Items;

    public IReadOnlyList<IFixedTickable> FixedTickables => _fixedTickables.Items;

    public LevelEntitiesManagerSaveModel SaveModel { get; }

    public IReadOnlyList<EntityInstanceSlot> Slots => _slots;

    /// <summary>Index of the entity being ticked in the current pass; below 0 outside a pass.</summary>
    public int TickCursor => _tickables.Cursor;

    /// <summary>The most recently created manager; level-of-detail components and entity references reach the location through it.</summary>
    public static LevelEntitiesManager? GetInstance() => _instance;

    public static void SetInstance(LevelEntitiesManager? manager) => _instance = manager;

    /// <summary>Makes the location's manager the current one and builds its level from the save model.</summary>
    public static LevelEntitiesManager Create(LevelEntitiesManagerSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        var manager = new LevelEntitiesManager(saveModel);
        SetInstance(manager);
        manager.Build();
        return manager;
    }

    public LevelEntitiesManagerSaveModel GetSaveModel() => SaveModel;

    /// <summary>A new entity of the template in a free slot, not registered for save; the caller places it, then calls <see cref="RestorePendingEntities"/>.</summary>
    public EntityController? CreateEntityFromTemplate(EntityTemplate? template)
    {
        if (template is null)
        {
            Log.Error(EntitySystemTexts.NullTemplateMessage);
            return null;
        }

        var entity = InstantiateEntity(template);
        if (entity is null)
        {
            return null;
        }

        BindSlot(entity, TakeFreeSlot());
        entity.Initialize(template, this);
        if (!entity.RestoreData(null))
        {
            return null;
        }

        _pendingEntities.Add(entity);
        return entity;
    }

    public EntityController? CreateEntity(string templateName)
    {
        var template = EntityTemplatesDatabase.GetInstance().GetTemplate(templateName);
        if (template is null)
        {
            Log.Error(EntitySystemTexts.SpawnTemplateNotFoundMessage, templateName);
            return null;
        }

        return CreateEntityFromTemplate(template);
    }

    public List<EntityController> FindEntities(Func<EntityController, bool> predicate) => [.. EnumerateEntities(predicate)];

    public IEnumerable<EntityController> EnumerateEntities(Func<EntityController, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return EnumerateAllEntities().Where(predicate);
    }

    public IEnumerable<EntityController> EnumerateAllEntities()
    {
        var slots = _slots;
        var count = slots.Length;
        for (var i = 0; i < count; i++)
        {
            if (slots[i] is { IsBusy: true, Entity: { } entity })
            {
                yield return entity;
            }
        }
    }

    private static EntityController? InstantiateEntity(EntityTemplate template)
    {
        var key = template.ObjectTemplateKey;
        if (key.Length == 0)
        {
            Log.Error(EntitySystemTexts.MissingPrefabNameMessage, template.Name);
            return null;
        }

        var instance = ResourcePathsManager.InstantiateTemplate(key);
        if (instance is null)
        {
            Log.Error(EntitySystemTexts.MissingPrefabMessage, key);
            return null;
        }

        var entity = instance.GetComponent<EntityController>();
        if (entity is null)
        {
            Log.Error(EntitySystemTexts.MissingEntityControllerMessage, key);
            SceneObjects.Destroy(instance);
        }

        return entity;
    }
}
