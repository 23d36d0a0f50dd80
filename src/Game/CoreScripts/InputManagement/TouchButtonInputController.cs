namespace CoreScripts.InputManagement;

/// <summary>Where the HUD's item buttons send their presses and releases.</summary>
public sealed class TouchButtonInputController
{
    private ITouchButtonReceiver? _receiver;

    public void SetReceiver(ITouchButtonReceiver? receiver) => _receiver = receiver;

    public void PressButton(TouchButtonType type, bool pressed) => _receiver?.OnTouchButton(type, pressed);
}
