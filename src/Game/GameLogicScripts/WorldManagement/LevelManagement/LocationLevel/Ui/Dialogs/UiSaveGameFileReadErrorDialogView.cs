using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells the player the save could not be read; whoever opened it decides what happens once it closes.</summary>
public sealed class UiSaveGameFileReadErrorDialogView : UiBaseDialogView
{
    private Action? _closedHandlers;

    /// <summary>Runs the action once the dialog has closed; an action added twice runs twice.</summary>
    public void AddClosedHandler(Action handler) => _closedHandlers += handler;

    protected override void OnClose() => _closedHandlers?.Invoke();
}
