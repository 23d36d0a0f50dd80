using System.Text;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Hosting;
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
    // Kept between autosaves at the size of the last print, so printing the world allocates only its text.
    private readonly StringBuilder _printBuffer = new();
    private WorldDataSaveModel _model = new(string.Empty);
    private string? _password;
    private int _synchronousSaves;
    private bool _startingMoneyBanked;

    private string Password => _password ??= SaveFileManager.GetModulePassword(SaveLoadConstants.WorldDataModuleName);

    public void Initialize()
    {
        Log.Info("WorldDataManager created");
        EventBus.Subscribe(this, SaveLoadConstants.ErrorOnFileWriteMessageName, OnFileWriteError);
    }

    /// <summary>
    /// Reads the world save into a new model. A copy that decrypts but holds no JSON object is as damaged as
    /// one that does not decrypt: taken for a world, it would start an empty game that is not new (no
    /// starting money) and overwrite the save at the next autosave. False when the save exists but no copy
    /// holds a world; the model is then that of a new game, and the save stays on disk until <see cref="MoveAside"/>.
    /// </summary>
    public bool Load()
    {
        JsonNode? root = null;
        var read = SaveFileManager.GetInstance().LoadText(SaveLoadConstants.WorldDataModuleName, Password, out _, text =>
        {
            if (text.Length == 0)
            {
                return SaveLoadConstants.EmptySaveReason;
            }

            var parsed = JsonNode.Parse(text);
            root = parsed.Node;
            return !parsed.Succeeded ? parsed.Error : parsed.Node.IsObject ? null : SaveLoadConstants.NotAnObjectReason;
        });
        _model = new WorldDataSaveModel(read ? root : null);

        // The wallet is written before the world, so a first save cut off between the two leaves the new
        // game's money on disk and no world at all: that world is still new, but its money is already banked.
        var saves = SaveFileManager.GetInstance();
        _startingMoneyBanked = read && _model.NewGame
            && !saves.HasFiles(SaveLoadConstants.WorldDataModuleName) && saves.HasFiles(EconomyConstants.EarnedModuleName);
        return read;
    }

    /// <summary>A new world whose starting money reached the wallet's file before its first save was cut off; it is not credited again.</summary>
    public bool IsStartingMoneyBanked() => _startingMoneyBanked;

    /// <summary>Moves the unreadable save's files aside, where they can still be recovered; the model in memory stays.</summary>
    public void MoveAside() => SaveFileManager.GetInstance().MoveAside(SaveLoadConstants.WorldDataModuleName);

    /// <summary>
    /// Writes the wallet's changed accounts, then the world, in the given form. The wallet goes first so that
    /// the disk never holds a world that is no longer new without the money it started with: a world whose
    /// wallet could not be written is not written either, and the previous pair stays current. Nothing is
    /// written once the game has stopped on a failure.
    /// </summary>
    public void Save(SaveType saveType)
    {
        if (Application.Failure is not null)
        {
            return;
        }

        var saves = SaveFileManager.GetInstance();
        var wallet = PlayerBalanceManager.GetInstance();
        if (saveType == SaveType.Asynchronous)
        {
            // The print is all the frame keeps: the wallet's and then the world's writes run on their workers.
            _printBuffer.Clear();
            _model.GetRootForSave().WriteTo(_printBuffer);
            var text = _printBuffer.ToString();
            var generation = _synchronousSaves;
            wallet.SaveAsync(stored =>
            {
                // A synchronous save since then has written a newer world; this older one must not land after it.
                if (generation != _synchronousSaves)
                {
                    return;
                }

                if (stored)
                {
                    saves.SaveTextAsync(SaveLoadConstants.WorldDataModuleName, text, Password);
                }
                else
                {
                    EventBus.Raise(SaveLoadConstants.ErrorOnFileWriteMessageName, SaveLoadConstants.WorldDataModuleName);
                }
            });
            return;
        }

        // A failure has been logged by the save-file layer; the previous save stays current and no dialog follows.
        _synchronousSaves++;
        saves.CancelPendingSaves(SaveLoadConstants.WorldDataModuleName);
        var root = _model.GetRootForSave();
        if (wallet.Save(true))
        {
            saves.SaveText(SaveLoadConstants.WorldDataModuleName, root.ToJson(), Password);
        }
        else
        {
            Log.Warning(SaveLoadConstants.WorldNotSavedMessage);
        }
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
