namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A handler of the string API: it takes whatever payload the raiser passes.</summary>
public sealed class UntypedHandlerEntry : HandlerEntry
{
    private readonly Action<object?> _invoke;

    /// <param name="handler">The subscriber's own delegate, which gives the entry its identity.</param>
    /// <param name="invoke">Calls that delegate.</param>
    public UntypedHandlerEntry(string name, Delegate handler, Action<object?> invoke)
        : base(name, handler) => _invoke = invoke;

    public override void Invoke(object? payload) => _invoke(payload);
}
