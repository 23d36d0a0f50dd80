namespace CoreScripts.DisplayManagement;

/// <summary>
/// The name of a view parameter with the type of its value, so an opener cannot pass, and a view cannot
/// read, a value of another type than the two agreed on.
/// </summary>
public sealed class ViewParamKey<T>
    where T : notnull
{
    public ViewParamKey(string name) => Name = name;

    public string Name { get; }

    /// <summary>The value under this key; false when it is missing or of another type.</summary>
    public bool TryGet(IReadOnlyDictionary<string, object>? parameters, out T value)
    {
        if (parameters is not null && parameters.TryGetValue(Name, out var raw) && raw is T typed)
        {
            value = typed;
            return true;
        }

        value = default!;
        return false;
    }

    public override string ToString() => Name;
}
