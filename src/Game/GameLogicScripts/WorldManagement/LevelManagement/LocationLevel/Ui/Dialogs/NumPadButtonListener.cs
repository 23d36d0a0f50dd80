namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A view that owns number pad keys and hears each press with the key's value.</summary>
public interface NumPadButtonListener
{
    void OnKeyPressed(NumPadButton button, string value);
}
