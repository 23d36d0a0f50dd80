using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace CoreScripts.EntitySystem;

public sealed partial class LevelEntitiesManager
{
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
}
