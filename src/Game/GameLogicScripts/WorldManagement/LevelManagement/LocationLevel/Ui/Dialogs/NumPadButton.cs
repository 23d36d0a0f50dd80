namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A key of a number pad.</summary>
public interface NumPadButton
{
    string ButtonValue { get; }
}
