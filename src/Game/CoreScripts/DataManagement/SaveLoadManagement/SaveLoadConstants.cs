using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;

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

    /// <summary>Module, damaged file, reason, the file read instead.</summary>
    public const string CopyFallbackMessage = "The save {0}: its current copy {1} can't be read ({2}); reading {3} instead, and the next save writes over the damaged copy";

    /// <summary>Module, the reasons of its copies.</summary>
    public const string NoReadableCopyMessage = CantReadFileMessage + " The save {0} has no readable copy ({1})";

    /// <summary>Module, the name the file now has.</summary>
    public const string MovedAsideMessage = "The unreadable save {0} was moved aside as {1}";

    /// <summary>Put between a save file's name and the time it was moved aside: "WorldData.qxv.bad-2026-12-30T08-00-00".</summary>
    public const string MovedAsideInfix = ".bad-";
    public const string MovedAsideStampFormat = "yyyy-MM-dd'T'HH-mm-ss";

    /// <summary>How many moved-aside sets of one module are kept, the newest.</summary>
    public const int MovedAsideSetsKept = 3;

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

    /// <summary>The read-error dialog's text, by localisation key, when another than its template's.</summary>
    public static readonly ViewParamKey<string> ReadErrorTextKeyParam = new("text_key");

    public const string WorldNotSavedMessage = "The world was not saved: its wallet could not be written, and the previous pair stays current";

    public const string EmptySaveReason = "empty";
    public const string NotAnObjectReason = "not a JSON object";
}
