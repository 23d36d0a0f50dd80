/*
 * Takes key events one key at a time, with separate calls for down, up and held.
 */
using Engine.Input;

namespace CoreScripts.InputManagement;

public interface IKeyboardInputReceiver
{
    void OnKeyDown(Key key);

    void OnKeyUp(Key key);

    void OnKeyHeld(Key key);
}
