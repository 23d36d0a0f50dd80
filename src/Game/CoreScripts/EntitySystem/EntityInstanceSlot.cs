namespace CoreScripts.EntitySystem;

/// <summary>One entry of a location's slot table; its id is the instance id of the entity bound to it, kept across saves.</summary>
public sealed class EntityInstanceSlot(int id)
{
    /// <summary>The id is taken, by a bound entity or by a saved record that will claim it.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The entity passed the layered restore and may be saved.</summary>
    public bool IsRestored { get; set; }

    public int Id { get; } = id;

    public EntityController? Entity { get; set; }
}
