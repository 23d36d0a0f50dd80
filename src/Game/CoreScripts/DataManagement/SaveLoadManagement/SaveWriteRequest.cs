using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>One asynchronous write of a module: made on the main thread, encrypted and written on the module's worker, reported on the main thread.</summary>
public sealed class SaveWriteRequest
{
    public SaveWriteRequest(string moduleName, string plainText, JsonNode? jsonRoot, string password)
    {
        ModuleName = moduleName;
        PlainText = plainText;
        JsonRoot = jsonRoot;
        Password = password;
    }

    public string ModuleName { get; }

    public string PlainText { get; }

    /// <summary>The tree whose print is the text, for JSON saves; none for text saves.</summary>
    public JsonNode? JsonRoot { get; }

    public string Password { get; }

    /// <summary>Run on the main thread with true when the text has been written, false when the write failed; not run when it was cancelled.</summary>
    public Action<bool>? Completed { get; init; }

    /// <summary>Empty until the encryption job has run.</summary>
    public string EncryptedText { get; set; } = string.Empty;
}
