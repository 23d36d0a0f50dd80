using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Hosting;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.GameStateManagement;

/// <summary>
/// Checks that the saves can be read before play begins. An unreadable world or wallet is reported; once
/// the player has acknowledged it, its files are moved aside (never deleted) and play goes on without them.
/// </summary>
public sealed class StartGameState : GameState
{
    public const string SaveGameFileReadErrorDialogName = "SaveGameFileReadErrorDialogView";
    public const int SaveErrorDialogDepth = 3000;
    public const string UnreadableMoneyTextKey = "ui-save_read_error_money_text";
    public const string NoReadErrorDialogMessage = "The saved game can't be read and the read-error dialog can't be shown; the game stops and leaves the save as it is";

    private bool _worldUnreadable;
    private IReadOnlyList<string> _unreadableWallet = [];

    public StartGameState(IGameStateSwitcher switcher)
        : base(switcher)
    {
    }

    public override void Enter() => CheckSaveFile();

    private void CheckSaveFile()
    {
        _worldUnreadable = !GameManager.GetInstance().GetSaveManager().Load();
        _unreadableWallet = PlayerBalanceManager.GetInstance().UnreadableModules;
        if (!_worldUnreadable && _unreadableWallet.Count == 0)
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
        if (!_worldUnreadable)
        {
            parameters.With(SaveLoadConstants.ReadErrorTextKeyParam, UnreadableMoneyTextKey);
        }

        var dialog = GameManager.GetInstance().GetUiManager()
            .ShowSingleDialog<UiSaveGameFileReadErrorDialogView>(SaveGameFileReadErrorDialogName, parameters);
        if (dialog is null)
        {
            // Nobody could acknowledge the loss, so nothing is given up: the save stays as it is for a later run.
            Log.Error(NoReadErrorDialogMessage);
            Application.Fail(NoReadErrorDialogMessage);
            return;
        }

        dialog.AddClosedHandler(ResetSaveAndContinue);
    }

    private void ResetSaveAndContinue()
    {
        if (_worldUnreadable)
        {
            GameManager.GetInstance().GetSaveManager().MoveAside();
        }

        foreach (var module in _unreadableWallet)
        {
            SaveFileManager.GetInstance().MoveAside(module);
        }

        GoToPlay();
    }
}
