namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>The texts of the save-file layer: file names, messages, the failure event and the build-setting keys of its secrets.</summary>
public static class SaveLoadConstants
{
    /// <summary>Raised on the main thread with the module name when an asynchronous write failed.</summary>
    public const string ErrorOnFileWriteMessageName = "ErrorOnFileWriteMessageName";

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
}
