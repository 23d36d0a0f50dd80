using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells the player that the world could not be written; the previous save stays current.</summary>
public sealed class UiSaveGameFileWriteErrorDialogView : UiBaseDialogView
{
}
