namespace CoreScripts.EntitySystem;

/// <summary>
/// Things to tick, walked from the last added to the first. An entry added during a pass waits for the
/// next one, and an entry removed during a pass leaves the pass's place intact, so nothing is ticked
/// twice or skipped.
/// </summary>
/// <typeparam name="T">What is ticked.</typeparam>
public sealed class ReverseTickList<T> where T : class
{
    private readonly List<T> _items = [];
    private readonly bool _keepsOrder;

    /// <param name="keepsOrder">
    /// Whether a removal keeps the order of the rest. Without it, an entry removed at or behind the pass's
    /// place is filled by the last one, which was ticked already too: cheaper, but the order changes.
    /// </param>
    public ReverseTickList(bool keepsOrder)
    {
        _keepsOrder = keepsOrder;
    }

    public IReadOnlyList<T> Items => _items;

    public int Count => _items.Count;

    /// <summary>Index of the entry being ticked in the current pass; below 0 outside a pass.</summary>
    public int Cursor { get; private set; } = -1;

    public bool Contains(T item) => _items.Contains(item);

    /// <summary>False when the entry is in the list already.</summary>
    public bool Add(T item)
    {
        if (_items.Contains(item))
        {
            return false;
        }

        _items.Add(item);
        return true;
    }

    /// <summary>
    /// Safe during a pass: an entry not yet reached is taken out with the cursor following the shift
    /// below it. False when the entry was not in the list.
    /// </summary>
    public bool Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        if (!_keepsOrder && index >= Cursor)
        {
            var last = _items.Count - 1;
            _items[index] = _items[last];
            _items.RemoveAt(last);
        }
        else
        {
            _items.RemoveAt(index);
            if (index < Cursor)
            {
                Cursor--;
            }
        }

        return true;
    }

    /// <summary>One pass over the entries present when it starts, the last added first.</summary>
    public void Run(float delta, Action<T, float> tick)
    {
        for (Cursor = _items.Count - 1; Cursor >= 0; Cursor--)
        {
            tick(_items[Cursor], delta);
        }
    }
}
