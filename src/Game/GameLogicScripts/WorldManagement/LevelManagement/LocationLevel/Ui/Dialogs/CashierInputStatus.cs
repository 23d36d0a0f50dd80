namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>How a cash desk dialog ended.</summary>
public enum CashierInputStatus
{
    None = 0,
    Success = 1,
    ErrorIncorrect = 2,
    Closed = 3,
}
