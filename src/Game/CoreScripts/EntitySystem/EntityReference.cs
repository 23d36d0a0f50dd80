namespace CoreScripts.EntitySystem;

/// <summary>
/// A link to another entity that survives saving: it keeps the entity's instance id and finds the entity
/// in the current location's slot table when first asked. Components resolve it in their restore, when
/// every saved entity of the level is already bound to its slot.
/// </summary>
public sealed class EntityReference(EntityReferenceSaveModel saveModel)
{
    public EntityController? Entity { get; private set; }

    public bool IsResolved { get; private set; }

    public int LinkedId { get; private set; } = saveModel.LinkedId;

    public EntityReferenceSaveModel SaveModel { get; } = saveModel;

    /// <summary>True when it looked an id up now; false when it was resolved already or links nothing.</summary>
    public bool Resolve()
    {
        if (IsResolved)
        {
            return false;
        }

        IsResolved = true;
        if (LinkedId == -1)
        {
            Entity = null;
            return false;
        }

        Entity = LevelEntitiesManager.GetInstance()?.GetSlot(LinkedId)?.Entity;
        return true;
    }

    /// <summary>Links the entity, which is then saved too, so that the id kept here names it at the next load.</summary>
    public void SetEntity(EntityController? entity)
    {
        Entity = entity;
        IsResolved = true;
        if (entity is null)
        {
            LinkedId = -1;
        }
        else
        {
            LinkedId = entity.InstanceSlot?.Id ?? -1;
            entity.RegisterForSave();
        }

        SaveModel.SetLinkedId(LinkedId);
    }

    public EntityController? GetEntity() => Entity;
}
