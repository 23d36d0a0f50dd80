using System.Collections;
using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Items drawn at random in proportion to their weights. Each entry keeps the running total of the weights up
/// to and including itself, so a draw walks the entries to the first whose running total reaches the pick.
/// </summary>
public sealed class WeightedList<T> : ICollection<WeightedList<T>.Entry>
{
    private readonly List<Entry> _entries = [];
    private float _accumulatedWeight;

    public int Count => _entries.Count;

    public bool IsReadOnly => false;

    public float AccumulatedWeight => _accumulatedWeight;

    public void Add(T item, float weight)
    {
        _accumulatedWeight += weight;
        _entries.Add(new Entry(weight, _accumulatedWeight, item));
    }

    /// <summary>Appends the entry as it is; the total weight does not change.</summary>
    public void Add(Entry entry) => _entries.Add(entry);

    /// <summary>One weighted draw; the type's default when the list is empty.</summary>
    public T? GetRandom(bool remove) => Draw(EngineRandom.Range(0f, 1f), remove);

    /// <summary>
    /// <paramref name="size"/> draws, without removal, so an item can come more than once. An empty list gives
    /// an empty result rather than a list of nothing but defaults.
    /// </summary>
    public List<T> GetRandomList(int size)
    {
        var result = new List<T>(_entries.Count == 0 ? 0 : Math.Max(size, 0));
        if (_entries.Count == 0)
        {
            return result;
        }

        for (var i = 0; i < size; i++)
        {
            result.Add(Draw(EngineRandom.Range(0f, 1f), remove: false)!);
        }

        return result;
    }

    /// <summary>Removes the first equal entry and recomputes every running total behind it.</summary>
    public bool Remove(Entry entry)
    {
        if (!_entries.Remove(entry))
        {
            return false;
        }

        _accumulatedWeight = 0f;
        for (var i = 0; i < _entries.Count; i++)
        {
            _accumulatedWeight += _entries[i].Weight;
            _entries[i] = _entries[i] with { AccumulatedWeight = _accumulatedWeight };
        }

        return true;
    }

    public void Clear()
    {
        _entries.Clear();
        _accumulatedWeight = 0f;
    }

    public bool Contains(Entry entry) => _entries.Contains(entry);

    public void CopyTo(Entry[] array, int arrayIndex) => _entries.CopyTo(array, arrayIndex);

    public IEnumerator<Entry> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The draw for a pick in [0, 1], before it is scaled by the total weight.</summary>
    internal T? Draw(float unitPick, bool remove)
    {
        var pick = unitPick * _accumulatedWeight;
        foreach (var entry in _entries)
        {
            if (entry.AccumulatedWeight >= pick)
            {
                if (remove)
                {
                    Remove(entry);
                }

                return entry.Item;
            }
        }

        return default;
    }

    public readonly record struct Entry(float Weight, float AccumulatedWeight, T Item);
}
