namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>One asynchronous read: the text is first the encrypted text of the file, then the decrypted one.</summary>
public sealed class SaveReadRequest
{
    public SaveReadRequest(string moduleName, string password, string text, Action<string> callback)
    {
        ModuleName = moduleName;
        Password = password;
        Text = text;
        Callback = callback;
    }

    public string ModuleName { get; }

    public string Password { get; }

    public string Text { get; set; }

    public Action<string> Callback { get; }
}
