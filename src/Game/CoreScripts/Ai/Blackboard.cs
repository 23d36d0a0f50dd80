using System.Runtime.CompilerServices;

namespace CoreScripts.Ai;

/// <summary>
/// What one agent's behaviour states share, under keys of the agent's own choosing. Each key is read with the
/// type it was stored with: reading it as another type is a cast error, not a default.
/// </summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> _values = new(StringComparer.Ordinal);

    /// <summary>A value type lives in a box of its own type that later writes of the key reuse, so agents that set targets and counters as they work allocate nothing.</summary>
    public void Set<T>(string key, T value)
    {
        if (!typeof(T).IsValueType)
        {
            _values[key] = value;
        }
        else if (_values.TryGetValue(key, out var held) && held is StrongBox<T> box)
        {
            box.Value = value;
        }
        else
        {
            _values[key] = new StrongBox<T>(value);
        }
    }

    public T Get<T>(string key, T defaultValue) => _values.TryGetValue(key, out var value) ? Read<T>(value) : defaultValue;

    /// <summary>As <see cref="Get{T}"/>, and a present key is removed.</summary>
    public T Take<T>(string key, T defaultValue) => _values.Remove(key, out var value) ? Read<T>(value) : defaultValue;

    public bool Has(string key) => _values.ContainsKey(key);

    public void Remove(string key) => _values.Remove(key);

    public void Clear() => _values.Clear();

    /// <summary>The underlying dictionary: a value type's entry there is the <see cref="StrongBox{T}"/> that holds it.</summary>
    public Dictionary<string, object?> GetValues() => _values;

    // A value read as another type is still a cast error, as it would be unboxed.
    private static T Read<T>(object? value) => value switch
    {
        StrongBox<T> box => box.Value!,
        IStrongBox other => (T)other.Value!,
        _ => (T)value!,
    };
}
