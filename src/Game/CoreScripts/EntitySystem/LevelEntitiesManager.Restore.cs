using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace CoreScripts.EntitySystem;

public sealed partial class LevelEntitiesManager
{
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
}
