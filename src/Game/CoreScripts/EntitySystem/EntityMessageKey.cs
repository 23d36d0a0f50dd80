namespace CoreScripts.EntitySystem;

/// <summary>The name of an entity message that carries no argument; handlers take none.</summary>
public sealed class EntityMessageKey
{
    public EntityMessageKey(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
