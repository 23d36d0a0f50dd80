namespace CoreScripts.EntitySystem;

/// <summary>A component on a child, collider or view object that says which entity the object belongs to.</summary>
public interface IEntityLink
{
    EntityController? GetLinkedEntity();
}
