namespace CoreScripts.Ai;

/// <summary>
/// What one agent's behaviour states share, under keys of the agent's own choosing. Each key is read with the
/// type it was stored with: reading it as another type is a cast error, not a default.
/// </summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> _values = new(StringComparer.Ordinal);

    public void Set<T>(string key, T value) => _values[key] = value;

    public T Get<T>(string key, T defaultValue) => _values.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    /// <summary>As <see cref="Get{T}"/>, and a present key is removed.</summary>
    public T Take<T>(string key, T defaultValue) => _values.Remove(key, out var value) ? (T)value! : defaultValue;

    public bool Has(string key) => _values.ContainsKey(key);

    public void Remove(string key) => _values.Remove(key);

    public void Clear() => _values.Clear();

    public Dictionary<string, object?> GetValues() => _values;
}
