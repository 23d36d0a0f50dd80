namespace CoreScripts.InputManagement;

/// <summary>Where the HUD's item buttons send their presses and releases.</summary>
public sealed class TouchButtonInputController
{
    private ITouchButtonReceiver? _receiver;

    public ITouchButtonReceiver? Receiver => _receiver;

    public void SetReceiver(ITouchButtonReceiver? receiver) => _receiver = receiver;

    /// <summary>Drops the receiver, but only when the given one is the current one.</summary>
    public void ClearReceiver(ITouchButtonReceiver receiver)
    {
        if (ReferenceEquals(_receiver, receiver))
        {
            _receiver = null;
        }
    }

    public void PressButton(TouchButtonType type, bool pressed) => _receiver?.OnTouchButton(type, pressed);
}
