using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>Takes the keyboard's reports and does nothing with them, while no one else does.</summary>
public sealed class NullKeyboardReceiver : IKeyboardInputReceiver
{
    public void OnKeyDown(Key key)
    {
    }

    public void OnKeyUp(Key key)
    {
    }

    public void OnKeyHeld(Key key)
    {
    }
}
