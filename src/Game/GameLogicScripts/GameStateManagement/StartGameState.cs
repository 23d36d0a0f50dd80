using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.GameStateManagement;

/// <summary>Checks that the world save can be read before play begins; an unreadable one is reported, then replaced.</summary>
public sealed class StartGameState : GameState
{
    public const string SaveGameFileReadErrorDialogName = "SaveGameFileReadErrorDialogView";
    public const int SaveErrorDialogDepth = 3000;

    public StartGameState(IGameStateSwitcher switcher)
        : base(switcher)
    {
    }

    public override void Enter() => CheckSaveFile();

    private void CheckSaveFile()
    {
        if (GameManager.GetInstance().GetSaveManager().Load())
        {
            GoToPlay();
        }
        else
        {
            ShowSaveFileError();
        }
    }

    private void GoToPlay() => Switcher.SwitchTo<PlayGameState>();

    private void ShowSaveFileError()
    {
        var parameters = ViewParameters.Of(UiDisplayConstants.DepthParam, SaveErrorDialogDepth);
        var dialog = GameManager.GetInstance().GetUiManager()
            .ShowSingleDialog<UiSaveGameFileReadErrorDialogView>(SaveGameFileReadErrorDialogName, parameters);
        if (dialog is null)
        {
            // Without the dialog nobody could ever confirm, so the start would hang: go on as its button would.
            ResetSaveAndContinue();
            return;
        }

        dialog.AddClosedHandler(ResetSaveAndContinue);
    }

    private void ResetSaveAndContinue()
    {
        GameManager.GetInstance().GetSaveManager().Delete();
        GoToPlay();
    }
}
