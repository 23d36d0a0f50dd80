namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>The name of a bus event that carries no payload; handlers take no argument.</summary>
public sealed class EventKey
{
    public EventKey(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
