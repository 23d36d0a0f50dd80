namespace CoreScripts.EntitySystem;

/// <summary>The name of an entity message with the type of its argument, so a wrong argument does not compile.</summary>
public sealed class EntityMessageKey<T>
{
    public EntityMessageKey(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
