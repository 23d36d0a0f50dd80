namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// The name of a bus event with the type of its payload: subscribing a handler of another type, or
/// raising another payload, does not compile.
/// </summary>
public sealed class EventKey<T>
{
    public EventKey(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
