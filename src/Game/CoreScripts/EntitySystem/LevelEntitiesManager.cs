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
public sealed class LevelEntitiesManager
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

    public void Build()
    {
        _slots = NewSlots(0, Math.Max(InitialSlotCount, SaveModel.MaxInstanceId), []);
        _freeSlotHint = 0;
        MarkSavedSlotsBusy();
        BindPreplacedEntities();
        SpawnSavedEntities();
        FreeOrphanSlots();
        RestorePendingEntities();
    }

    /// <summary>Claims the saved ids before any entity takes a free slot, so a fresh entity never takes an id that a saved one will claim.</summary>
    public void MarkSavedSlotsBusy()
    {
        foreach (var record in SaveModel.PreplacedRecords.Values)
        {
            MarkSavedSlotBusy(record);
        }

        foreach (var record in SaveModel.PlacedRecords)
        {
            MarkSavedSlotBusy(record);
        }
    }

    public void BindPreplacedEntities()
    {
        var removedIds = new HashSet<string>(SaveModel.RemovedPreplacedIds, StringComparer.Ordinal);
        var unmatchedIds = SaveModel.PreplacedRecords.Keys.ToList();

        foreach (var entity in SceneObjects.FindAll<EntityController>())
        {
            if (!entity.HasUniqueId)
            {
                continue;
            }

            var uniqueId = entity.UniqueId;
            unmatchedIds.Remove(uniqueId);
            var template = EntityTemplatesDatabase.GetInstance().GetTemplate(entity.TemplateName, entity.EmptyTemplate);
            if (template is null)
            {
                Log.Error(EntitySystemTexts.InvalidPreplacedTemplateMessage, entity.TemplateName, entity.Name);
                entity.DisableAfterFailure();
                continue;
            }

            SaveModel.PreplacedRecords.TryGetValue(uniqueId, out var record);
            var slot = record is null ? TakeFreeSlot() : SlotForRecord(record);
            BindSlot(entity, slot);
            entity.Initialize(template, this);

            if (removedIds.Contains(uniqueId))
            {
                // Destroyed in play: it goes with the first frame's destroy queue and is never restored.
                entity.RequestDestroy();
            }
            else if (entity.RestoreData(record))
            {
                _pendingEntities.Add(entity);
            }
        }

        for (var i = unmatchedIds.Count - 1; i >= 0; i--)
        {
            var uniqueId = unmatchedIds[i];
            Log.Error(EntitySystemTexts.PreplacedEntityNotFoundMessage, uniqueId);
            if (EntityTemplateMigrationTable.IsDroppableMissingPreplacedId(uniqueId))
            {
                SaveModel.RemovePreplacedEntity(uniqueId);
            }
        }
    }

    public void SpawnSavedEntities()
    {
        var records = SaveModel.PlacedRecords.ToList();
        for (var i = records.Count - 1; i >= 0; i--)
        {
            var record = records[i];
            if (CreateEntityFromSave(record) is not null)
            {
                continue;
            }

            Log.Error(EntitySystemTexts.BrokenSaveModelMessage, record.TemplateName);
            if (EntityTemplateMigrationTable.IsDroppableBrokenTemplate(record.TemplateName))
            {
                SaveModel.RemovePlacedEntity(record);
            }
        }
    }

    /// <summary>
    /// Frees the saved ids whose entity was not created, except those of records that stay in the save:
    /// their entity may come back at a later load, so their ids stay taken and nothing else is saved or
    /// found under them in the meantime.
    /// </summary>
    public void FreeOrphanSlots()
    {
        var keptIds = new HashSet<int>();
        foreach (var record in SaveModel.PreplacedRecords.Values)
        {
            keptIds.Add(record.InstanceId);
        }

        foreach (var record in SaveModel.PlacedRecords)
        {
            keptIds.Add(record.InstanceId);
        }

        foreach (var slot in _slots)
        {
            if (slot.IsBusy && slot.Entity is null && !keptIds.Contains(slot.Id))
            {
                FreeSlot(slot);
            }
        }
    }

    /// <summary>Spawns the entity of a saved record at its saved place; none (after a log) when it cannot be made or restored.</summary>
    public EntityController? CreateEntityFromSave(EntitySaveModel? record)
    {
        if (record is null)
        {
            Log.Error(EntitySystemTexts.NullSaveModelMessage);
            return null;
        }

        var template = EntityTemplatesDatabase.GetInstance().GetTemplate(record.TemplateName);
        if (template is null)
        {
            Log.Error(EntitySystemTexts.SavedTemplateNotFoundMessage, record.TemplateName);
            return null;
        }

        var entity = InstantiateEntity(template);
        if (entity is null)
        {
            return null;
        }

        BindSlot(entity, SlotForRecord(record));
        entity.Initialize(template, this);
        if (!entity.RestoreData(record))
        {
            return null;
        }

        _pendingEntities.Add(entity);
        return entity;
    }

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

    public EntityController? GetEntityByInstanceId(int id) => GetSlot(id)?.Entity;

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

    public EntityInstanceSlot? GetSlot(int id) => id >= 0 && id < _slots.Length ? _slots[id] : null;

    /// <summary>The free slot with the lowest id; the table grows by <see cref="SlotGrowth"/> when none is free.</summary>
    public EntityInstanceSlot TakeFreeSlot()
    {
        for (var i = _freeSlotHint; i < _slots.Length; i++)
        {
            if (!_slots[i].IsBusy)
            {
                _freeSlotHint = i;
                return _slots[i];
            }
        }

        var oldLength = _slots.Length;
        _slots = NewSlots(oldLength, oldLength + SlotGrowth, _slots);
        SaveModel.SetMaxInstanceId(_slots.Length);
        _freeSlotHint = oldLength;
        return _slots[oldLength];
    }

    public void BindSlot(EntityController entity, EntityInstanceSlot slot)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ArgumentNullException.ThrowIfNull(slot);
        slot.Entity = entity;
        slot.IsBusy = true;
        slot.IsRestored = false;
        entity.InstanceSlot = slot;
    }

    public void ReleaseSlot(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (entity.InstanceSlot is { } slot)
        {
            entity.InstanceSlot = null;
            FreeSlot(slot);
        }
    }

    /// <summary>Runs the layered logic restore on everything created or bound since the last call.</summary>
    public void RestorePendingEntities()
    {
        if (_pendingEntities.Count == 0)
        {
            return;
        }

        var pending = _pendingEntities.ToList();
        _pendingEntities.Clear();
        RestoreLogicLayers(pending);
    }

    /// <summary>Every layer finishes on all entities before the next starts; within a layer the last created runs first.</summary>
    public void RestoreLogicLayers(List<EntityController> entities)
    {
        ArgumentNullException.ThrowIfNull(entities);
        foreach (var layer in Enum.GetValues<LogicRestoreOrder>())
        {
            for (var i = entities.Count - 1; i >= 0; i--)
            {
                var entity = entities[i];
                if (entity.IsDisabled || !entity.RestoreLogic(layer))
                {
                    entities.RemoveAt(i);
                }
            }
        }

        for (var i = entities.Count - 1; i >= 0; i--)
        {
            var entity = entities[i];
            if (entity.IsDestroyed || entity.IsDestroyRequested)
            {
                continue;
            }

            if (entity.InstanceSlot is { } slot)
            {
                slot.IsRestored = true;
            }

            entity.AttachOwnView();
        }
    }

    /// <summary>Level of detail, then the enrolled entities from the last to the first, then the destroy queue.</summary>
    public void Tick(float delta)
    {
        LodManager.Advance(delta);

        _tickables.Run(delta, static (tickable, step) => tickable.Tick(step));

        if (_destroyQueue.Count > 0)
        {
            ProcessDestroyQueue();
        }
    }

    public void FixedTick(float delta) => _fixedTickables.Run(delta, static (tickable, step) => tickable.FixedTick(step));

    public void AddTickable(ITickable tickable) => _tickables.Add(tickable);

    /// <summary>Safe during a pass: no entity is ticked twice or skipped.</summary>
    public void RemoveTickable(ITickable tickable) => _tickables.Remove(tickable);

    public void AddFixedTickable(IFixedTickable tickable) => _fixedTickables.Add(tickable);

    /// <summary>Keeps the order of the rest; safe during a step: no entity is stepped twice or skipped.</summary>
    public void RemoveFixedTickable(IFixedTickable tickable) => _fixedTickables.Remove(tickable);

    public void RegisterSave(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        var record = entity.SaveModel ??= EntitySaveModel.Create(entity.TemplateName);
        if (entity.HasUniqueId)
        {
            SaveModel.AddPreplacedEntity(entity.UniqueId, record);
        }
        else
        {
            SaveModel.AddPlacedEntity(record);
        }
    }

    /// <summary>A destroyed pre-placed entity's unique id is remembered, so that the next build destroys it again.</summary>
    public void UnregisterSave(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (entity.HasUniqueId)
        {
            SaveModel.RemovePreplacedEntity(entity.UniqueId);
            SaveModel.AddRemovedPreplacedId(entity.UniqueId);
        }
        else if (entity.SaveModel is { } record)
        {
            SaveModel.RemovePlacedEntity(record);
        }
    }

    public void EnqueueDestroy(EntityController entity, Action destroyAction)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ArgumentNullException.ThrowIfNull(destroyAction);
        if (entity.IsDestroyRequested)
        {
            return;
        }

        UnregisterSave(entity);
        _destroyQueue.Add((entity, destroyAction));
    }

    /// <summary>The latest request first; requests made while the queue runs wait for the next frame's tick.</summary>
    public void ProcessDestroyQueue()
    {
        var queue = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        for (var i = queue.Length - 1; i >= 0; i--)
        {
            var (entity, action) = queue[i];
            _pendingEntities.Remove(entity);
            ReleaseSlot(entity);
            action();
        }
    }

    /// <summary>Brings the save records of every restored entity registered for save up to date, in id order.</summary>
    public void Save()
    {
        foreach (var slot in _slots)
        {
            if (slot is { IsBusy: true, IsRestored: true, Entity: { IsRegisteredForSave: true } entity })
            {
                entity.SaveState();
            }
        }
    }

    /// <summary>Tells every entity that the level goes; their objects go with the scene. The manager stays current until the next one is created.</summary>
    public void UnloadAll()
    {
        foreach (var slot in _slots)
        {
            if (slot is { IsBusy: true, Entity: { } entity })
            {
                entity.UnloadWithLevel();
            }
        }
    }

    /// <summary>At shutdown, with the location still running: the entities stop hearing the bus, nothing else happens to them.</summary>
    public void DropBusSubscriptions()
    {
        foreach (var slot in _slots)
        {
            if (slot is { IsBusy: true, Entity: { } entity })
            {
                entity.DropBusSubscriptions();
            }
        }
    }

    private static EntityInstanceSlot[] NewSlots(int keep, int length, EntityInstanceSlot[] old)
    {
        var slots = new EntityInstanceSlot[length];
        Array.Copy(old, slots, keep);
        for (var i = keep; i < length; i++)
        {
            slots[i] = new EntityInstanceSlot(i);
        }

        return slots;
    }

    private void MarkSavedSlotBusy(EntitySaveModel record)
    {
        if (GetSlot(record.InstanceId) is not { } slot)
        {
            return;
        }

        if (slot.IsBusy)
        {
            Log.Error(EntitySystemTexts.SlotAlreadyBusyMessage);
            return;
        }

        slot.IsBusy = true;
    }

    /// <summary>
    /// The slot of the record's id; a free one when the id is outside the table, or when another entity
    /// already holds it (two records claimed one id: the first bound keeps it).
    /// </summary>
    private EntityInstanceSlot SlotForRecord(EntitySaveModel record)
    {
        var slot = GetSlot(record.InstanceId);
        if (slot is null)
        {
            Log.Error(EntitySystemTexts.InstanceSlotNotFoundMessage, record.InstanceId, record.TemplateName);
            return TakeFreeSlot();
        }

        return slot.Entity is null ? slot : TakeFreeSlot();
    }

    private void FreeSlot(EntityInstanceSlot slot)
    {
        slot.IsBusy = false;
        slot.IsRestored = false;
        slot.Entity = null;
        _freeSlotHint = Math.Min(_freeSlotHint, slot.Id);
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
