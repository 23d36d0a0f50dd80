namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// One subscribed handler of a named event or message, typed or not. Two entries are the same
/// subscription when their delegates are equal: the same function on the same target.
/// </summary>
public abstract class HandlerEntry
{
    protected HandlerEntry(string name, Delegate handler)
    {
        Name = name;
        Handler = handler;
    }

    public string Name { get; }

    public Delegate Handler { get; }

    /// <summary>Delivers a payload handed in without its type, as the string API does.</summary>
    public abstract void Invoke(object? payload);
}
