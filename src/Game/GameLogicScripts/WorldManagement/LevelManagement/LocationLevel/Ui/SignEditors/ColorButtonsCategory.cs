namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

/// <summary>Which of a sign's three colours the editor's palette sets.</summary>
public enum ColorButtonsCategory
{
    None = 0,
    Text = 1,
    Background = 2,
    Outline = 3,
}
