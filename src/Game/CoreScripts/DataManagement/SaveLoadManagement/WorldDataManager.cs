using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Json;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// Owns the world save: the player's whole progress but the wallet, in the save module "WorldData". It
/// loads the module once into a live model, hands its sections to their owners, writes the whole tree
/// with the wallet, and shows the write-error dialog when an asynchronous write of the world fails.
/// </summary>
public sealed class WorldDataManager
{
    private WorldDataSaveModel _model = new(string.Empty);
    private string? _password;

    private string Password => _password ??= SaveFileManager.GetModulePassword(SaveLoadConstants.WorldDataModuleName);

    public void Initialize()
    {
        Log.Info("WorldDataManager created");
        EventBus.Subscribe(this, SaveLoadConstants.ErrorOnFileWriteMessageName, OnFileWriteError);
    }

    /// <summary>
    /// Reads the world save into a new model. False when the save exists but holds no readable world; the
    /// model is then that of a new game, and the save stays on disk until <see cref="Delete"/>.
    /// </summary>
    public bool Load()
    {
        var read = SaveFileManager.GetInstance().LoadText(SaveLoadConstants.WorldDataModuleName, Password, out var text);
        if (!read || text.Length == 0)
        {
            _model = new WorldDataSaveModel(string.Empty);
            return read;
        }

        // A text that decrypts but is no JSON object is as unreadable as one that does not decrypt: taking
        // it for a world would start an empty game that is not new (no starting money) and overwrite the
        // save at the next autosave, without a word to the player.
        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded || !parsed.Node.IsObject)
        {
            Log.Error(SaveLoadConstants.UnreadableWorldSaveMessage, parsed.Error ?? "the root is no object");
            _model = new WorldDataSaveModel(string.Empty);
            return false;
        }

        _model = new WorldDataSaveModel(parsed.Node);
        return true;
    }

    /// <summary>Deletes the save's files; the model in memory stays.</summary>
    public void Delete() => SaveFileManager.GetInstance().Delete(SaveLoadConstants.WorldDataModuleName);

    /// <summary>Writes the world, then the wallet's changed accounts, in the same form.</summary>
    public void Save(SaveType saveType)
    {
        var saves = SaveFileManager.GetInstance();
        if (saveType == SaveType.Asynchronous)
        {
            saves.SaveJsonAsync(SaveLoadConstants.WorldDataModuleName, _model.GetRootForSave(), Password);
            PlayerBalanceManager.GetInstance().Save(false);
            return;
        }

        // A failure has been logged by the save-file layer; the previous save stays current and no dialog follows.
        saves.CancelPendingSaves(SaveLoadConstants.WorldDataModuleName);
        saves.SaveText(SaveLoadConstants.WorldDataModuleName, _model.GetRootForSave().ToJson(), Password);
        PlayerBalanceManager.GetInstance().Save(true);
    }

    public bool IsNewGame() => _model.NewGame;

    public DateTime GetSavedDateTime() => _model.SavedDateTime;

    public SceneSaveModel GetSceneSave(LevelTemplate template) => _model.AllScenes.GetSceneSave(template);

    public bool RemoveSceneSave(LevelTemplate template) => _model.AllScenes.RemoveSceneSave(template);

    public GameTimeSaveModel GetGameTimeSaveModel() => _model.GameTime;

    public LimitedOfferManagerSaveModel GetLimitedOfferSaveModel() => _model.LimitedOffer;

    public PlayerQuestsSaveModel GetPlayerQuestSaveModel() => _model.PlayerQuests;

    public PlayerPropertiesSaveModel GetPlayerPropertySaveModel() => _model.PlayerProperties;

    /// <summary>The live tree that the next save prints.</summary>
    public JsonNode GetRoot() => _model.Root;

    /// <summary>An open write-error dialog is replaced, so repeated failures show one dialog.</summary>
    public void ShowWriteErrorDialog()
    {
        var parameters = ViewParameters.Of(UiDisplayConstants.DepthParam, SaveLoadConstants.SaveErrorDialogDepth);
        UiManager.Instance?.ShowSingleDialog<UiSaveGameFileWriteErrorDialogView>(SaveLoadConstants.SaveGameFileWriteErrorDialogName, parameters);
    }

    private void OnFileWriteError(string moduleName)
    {
        if (moduleName == SaveLoadConstants.WorldDataModuleName)
        {
            ShowWriteErrorDialog();
        }
    }
}
