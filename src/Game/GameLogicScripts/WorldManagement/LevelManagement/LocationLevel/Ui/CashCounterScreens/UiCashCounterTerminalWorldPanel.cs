using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>The card terminal's screen on the counter: its look is all in its template.</summary>
public sealed class UiCashCounterTerminalWorldPanel : UiBaseWorldPanel
{
}
