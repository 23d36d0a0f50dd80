using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>The texts of the save-file layer: file names, messages, the failure event and the build-setting keys of its secrets.</summary>
public static class SaveLoadConstants
{
    /// <summary>Raised on the main thread with the module name when an asynchronous write failed.</summary>
    public static readonly EventKey<string> ErrorOnFileWriteMessageName = new("ErrorOnFileWriteMessageName");

    public const string FirstCopyFileName = "{0}.qxv";
    public const string SecondCopyFileName = "{0}_v2.qxv";
    public const string ModeFileName = "{0}_mode.qxv";

    public const string CantReadFileMessage = "Can't read file from disk!";
    public const string CantSaveFileMessage = "Can't save file to disk!";
    public const string MissingModuleMessage = "Missing save module after Encrypt! Unexpected behaviour!";

    public const string SaltSettingKey = "save_salt";
    public const string IvSettingKey = "save_iv";

    /// <summary>The build-setting key of a module's password, for example "save_password_WorldData".</summary>
    public const string ModulePasswordSettingKey = "save_password_{0}";

    /// <summary>The save module of the world: the player's whole progress but the wallet.</summary>
    public const string WorldDataModuleName = "WorldData";

    public const string AllScenesSaveModelKey = "AllScenesSaveModel";
    public const string ScenesDataKey = "ScenesData";
    public const string SceneTemplateKey = "SceneTemplate";
    public const string RawSaveDataKey = "RawSaveData";
    public const string GameTimeManagerSaveModelKey = "GameTimeManagerSaveModel";
    public const string LimitedOfferManagerSaveModelKey = "LimitedOfferManagerSaveModel";
    public const string PlayerQuestManagerSaveModelKey = "PlayerQuestManagerSaveModel";
    public const string PlayerPropertyManagerSaveModelKey = "PlayerPropertyManagerSaveModel";
    public const string SavedDateTimeKey = "SavedDateTime";

    public const string SaveGameFileWriteErrorDialogName = "SaveGameFileWriteErrorDialogView";
    public const int SaveErrorDialogDepth = 3000;

    public const string UnreadableWorldSaveMessage = "The world save holds no readable game: {0}";
}
