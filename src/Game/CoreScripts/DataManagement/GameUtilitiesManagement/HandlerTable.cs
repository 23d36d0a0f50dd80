namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Handlers per exact name in calling order, each at most once. Lists are replaced, never changed in
/// place, so a raise walks the list as it stood when it began: handlers added or removed by a handler
/// take effect from the next raise. A handler that throws ends the raise and the failure reaches the raiser.
/// </summary>
public sealed class HandlerTable
{
    private readonly Dictionary<string, HandlerEntry[]> _lists = new(StringComparer.Ordinal);

    /// <summary>The names that hold at least one handler, with how many.</summary>
    public IEnumerable<(string Name, int Count)> Live =>
        _lists.Where(pair => pair.Value.Length > 0).Select(pair => (pair.Key, pair.Value.Length));

    /// <summary>Appends the entry; an equal one already there moves to the end instead of being held twice.</summary>
    public void Add(HandlerEntry entry)
    {
        var current = _lists.TryGetValue(entry.Name, out var list) ? list : [];
        var index = IndexOf(current, entry.Handler);
        var updated = new HandlerEntry[index < 0 ? current.Length + 1 : current.Length];
        var write = 0;
        for (var i = 0; i < current.Length; i++)
        {
            if (i != index)
            {
                updated[write++] = current[i];
            }
        }

        updated[write] = entry;
        _lists[entry.Name] = updated;
    }

    /// <summary>Removes the entry whose delegate equals the given one; false when there is none.</summary>
    public bool Remove(string name, Delegate handler)
    {
        if (!_lists.TryGetValue(name, out var current))
        {
            return false;
        }

        var index = IndexOf(current, handler);
        if (index < 0)
        {
            return false;
        }

        if (current.Length == 1)
        {
            _lists.Remove(name);
            return true;
        }

        var updated = new HandlerEntry[current.Length - 1];
        Array.Copy(current, 0, updated, 0, index);
        Array.Copy(current, index + 1, updated, index, current.Length - index - 1);
        _lists[name] = updated;
        return true;
    }

    public void Raise(string name, object? payload)
    {
        if (_lists.TryGetValue(name, out var handlers))
        {
            foreach (var entry in handlers)
            {
                entry.Invoke(payload);
            }
        }
    }

    /// <summary>Typed handlers of the key's type get the payload as it is; only string-API handlers see it boxed.</summary>
    public void Raise<T>(string name, T payload)
    {
        if (!_lists.TryGetValue(name, out var handlers))
        {
            return;
        }

        foreach (var entry in handlers)
        {
            if (entry is TypedHandlerEntry<T> typed)
            {
                typed.Typed(payload);
            }
            else
            {
                entry.Invoke(payload);
            }
        }
    }

    public void Raise(string name)
    {
        if (!_lists.TryGetValue(name, out var handlers))
        {
            return;
        }

        foreach (var entry in handlers)
        {
            if (entry is SignalHandlerEntry signal)
            {
                signal.Signal();
            }
            else
            {
                entry.Invoke(null);
            }
        }
    }

    public void Clear() => _lists.Clear();

    private static int IndexOf(HandlerEntry[] entries, Delegate handler)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Handler.Equals(handler))
            {
                return i;
            }
        }

        return -1;
    }
}
