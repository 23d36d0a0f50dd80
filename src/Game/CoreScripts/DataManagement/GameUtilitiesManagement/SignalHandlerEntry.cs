namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A handler of a key without payload; whatever a string raise passes is not looked at.</summary>
public sealed class SignalHandlerEntry : HandlerEntry
{
    public SignalHandlerEntry(string name, Action handler)
        : base(name, handler) => Signal = handler;

    public Action Signal { get; }

    public override void Invoke(object? payload) => Signal();
}
