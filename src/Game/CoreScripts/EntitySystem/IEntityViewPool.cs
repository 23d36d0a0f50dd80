namespace CoreScripts.EntitySystem;

/// <summary>Where entities without a view part of their own borrow one while they are within detail range.</summary>
public interface IEntityViewPool
{
    /// <summary>A view part for the entity, already attached to it, or none when the entity names no view part or it cannot be made.</summary>
    EntityRootViewController? Take(EntityController entity);

    /// <summary>Takes the view part back, detached, to hand it to the next entity of its kind.</summary>
    void Return(EntityController entity, EntityRootViewController viewPart);
}
