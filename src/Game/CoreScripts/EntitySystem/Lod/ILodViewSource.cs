namespace CoreScripts.EntitySystem.Lod;

/// <summary>What the view pool and the view components ask of an entity's level of detail.</summary>
public interface ILodViewSource : IEntityInterface
{
    /// <summary>Resource key of the object template of the view part the entity borrows from the pool.</summary>
    string GetViewPartTemplateName();

    void SetLodState(EntityLodState state);

    EntityLodState GetLodState();
}
