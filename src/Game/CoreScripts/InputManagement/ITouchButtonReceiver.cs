/*
 * Takes a button's press and release through one call, told apart by the flag.
 */
namespace CoreScripts.InputManagement;

public interface ITouchButtonReceiver
{
    void OnTouchButton(TouchButtonType type, bool pressed);
}
