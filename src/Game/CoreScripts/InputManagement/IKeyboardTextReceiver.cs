/*
 * Takes the changes of a text entry and its end, either submitted or cancelled.
 */
namespace CoreScripts.InputManagement;

public interface IKeyboardTextReceiver
{
    void OnTextChanged(string text);

    void OnTextSubmitted(string text);

    void OnTextCancelled();
}
