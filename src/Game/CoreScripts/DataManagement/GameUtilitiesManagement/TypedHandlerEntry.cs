namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A handler subscribed through a typed key; a typed raise reaches it without boxing the payload.</summary>
public sealed class TypedHandlerEntry<T> : HandlerEntry
{
    public TypedHandlerEntry(string name, Action<T> handler)
        : base(name, handler) => Typed = handler;

    public Action<T> Typed { get; }

    /// <summary>A payload of another type fails loudly here instead of the handler silently ignoring it.</summary>
    public override void Invoke(object? payload)
    {
        if (payload is T value)
        {
            Typed(value);
        }
        else if (payload is null && default(T) is null)
        {
            Typed(default!);
        }
        else
        {
            throw new InvalidCastException(
                $"\"{Name}\" carries {typeof(T).Name}, but was raised with {payload?.GetType().Name ?? "no payload"}.");
        }
    }
}
