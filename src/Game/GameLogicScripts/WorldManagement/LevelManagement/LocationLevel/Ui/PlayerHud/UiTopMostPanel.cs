using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The panel above every other, for the fades over the whole screen.</summary>
public sealed class UiTopMostPanel : UiBasePanelView
{
    public const string PanelName = "TopMostPanel";
}
