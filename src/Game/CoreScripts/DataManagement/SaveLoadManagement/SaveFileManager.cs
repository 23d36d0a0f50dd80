using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// Reads, writes and deletes the named, encrypted save modules. Synchronous saves encrypt and write at
/// once; asynchronous ones encrypt on the module's own worker, one request at a time in request order,
/// and write on the main thread when the worker's completion arrives there.
/// </summary>
public sealed class SaveFileManager
{
    private static SaveFileManager? _instance;
    private static string _directory = string.Empty;

    private readonly Dictionary<string, SaveFileModule> _modules = new(StringComparer.Ordinal);
    private readonly BackgroundWorker<SaveReadRequest, SaveReadRequest> _readWorker;
    private readonly Queue<SaveReadRequest> _readQueue = new();

    static SaveFileManager() => GameStatics.Registry.Register(ReleaseInstance);

    private SaveFileManager()
    {
        _directory = ChooseDirectory();

        // Read the settings file here, on the main thread, rather than on the first encryption worker.
        BuildSettings.TryGet(SaveLoadConstants.SaltSettingKey, out _);
        _readWorker = new BackgroundWorker<SaveReadRequest, SaveReadRequest>(Decrypt, OnDecrypted);
    }

    public static SaveFileManager GetInstance() => _instance ??= new SaveFileManager();

    public static string GetDirectory()
    {
        GetInstance();
        return _directory;
    }

    /// <summary>
    /// True with the text when the current copy reads and decrypts, or with an empty text when the module
    /// was never saved (a new game); false with an empty text when the copy is unreadable.
    /// </summary>
    public bool LoadText(string moduleName, string password, out string text)
    {
        var module = GetModule(moduleName);
        text = string.Empty;
        var path = module.GetReadPath();
        if (!File.Exists(path))
        {
            return true;
        }

        return SaveFiles.TryRead(path, out var encrypted) && StringCipher.TryDecrypt(encrypted, password, out text);
    }

    /// <summary>
    /// Encrypts and writes at once. The module's pending asynchronous saves are cancelled first: they hold
    /// older texts, and one landing after this save would bring the older state back. False when the copy
    /// or the mode file could not be written; the previous save then stays current.
    /// </summary>
    public bool SaveText(string moduleName, string text, string password)
    {
        var module = GetModule(moduleName);
        module.CancelPending();
        var encrypted = StringCipher.Encrypt(text, password);
        return SaveFiles.TryWrite(module.GetWritePath(), encrypted) && module.FlipMode();
    }

    /// <summary>
    /// Queues the write. <paramref name="written"/> runs on the main thread once this text is safely on
    /// disk; a failed write raises "ErrorOnFileWriteMessageName" instead, and a cancelled one reports nothing.
    /// </summary>
    public void SaveTextAsync(string moduleName, string text, string password, Action? written = null) =>
        GetModule(moduleName).Enqueue(new SaveWriteRequest(moduleName, text, null, password) { Written = written });

    /// <summary>Prints the tree now, on the calling thread, so later changes to it are not part of this save.</summary>
    public void SaveJsonAsync(string moduleName, JsonNode root, string password) =>
        GetModule(moduleName).Enqueue(new SaveWriteRequest(moduleName, root.ToJson(), root, password));

    /// <summary>
    /// Reads the current copy now and decrypts it on a background worker; the callback gets the text on
    /// the main thread, or an empty text at once when the copy is absent or unreadable.
    /// </summary>
    public void LoadTextAsync(string moduleName, string password, Action<string> callback)
    {
        var path = GetModule(moduleName).GetReadPath();
        if (!File.Exists(path) || !SaveFiles.TryRead(path, out var encrypted))
        {
            callback(string.Empty);
            return;
        }

        var request = new SaveReadRequest(password, encrypted, callback);
        if (_readWorker.IsBusy)
        {
            _readQueue.Enqueue(request);
        }
        else
        {
            _readWorker.Start(request);
        }
    }

    /// <summary>Drops the module's queued asynchronous writes and makes its running one write nothing.</summary>
    public void CancelPendingSaves(string moduleName)
    {
        if (_modules.TryGetValue(moduleName, out var module))
        {
            module.CancelPending();
        }
    }

    /// <summary>Deletes both copies and the mode file; the module's mode in memory stays as it was.</summary>
    public void Delete(string moduleName)
    {
        foreach (var path in GetModule(moduleName).AllPaths())
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                SaveFiles.LogFailure(SaveLoadConstants.CantSaveFileMessage, path, exception);
            }
        }
    }

    /// <summary>The build's password of a module, from the build settings.</summary>
    public static string GetModulePassword(string moduleName) =>
        BuildSettings.Get(string.Format(SaveLoadConstants.ModulePasswordSettingKey, moduleName));

    /// <summary>Forgets the manager, its modules and its directory, cancelling what is pending, so a new run in the same process starts clean.</summary>
    internal static void ReleaseInstance()
    {
        if (_instance is not null)
        {
            foreach (var module in _instance._modules.Values)
            {
                module.CancelPending();
            }

            _instance._readQueue.Clear();
        }

        _instance = null;
        _directory = string.Empty;
    }

    private SaveFileModule GetModule(string moduleName)
    {
        if (!_modules.TryGetValue(moduleName, out var module))
        {
            var worker = new BackgroundWorker<SaveWriteRequest, SaveWriteRequest>(Encrypt, OnEncrypted);
            module = new SaveFileModule(moduleName, _directory, worker);
            _modules[moduleName] = module;
        }

        return module;
    }

    // Runs on the module's worker thread: it touches neither game state nor files.
    private static SaveWriteRequest Encrypt(SaveWriteRequest request, CancellationToken cancellation)
    {
        request.EncryptedText = StringCipher.Encrypt(request.PlainText, request.Password);
        return request;
    }

    private void OnEncrypted(BackgroundJobCompletion<SaveWriteRequest, SaveWriteRequest> completion)
    {
        if (!_modules.TryGetValue(completion.Argument.ModuleName, out var module))
        {
            Log.Error(SaveLoadConstants.MissingModuleMessage);
            return;
        }

        // The next request starts even when a listener below fails: left queued, it would be started only
        // behind a later save and its older text would then land last.
        try
        {
            if (completion.Cancelled)
            {
                return;
            }

            // A save that could not even be encrypted failed as surely as one that could not be written.
            var written = completion.Error is null
                ? SaveFiles.TryWrite(module.GetWritePath(), completion.Argument.EncryptedText) && module.FlipMode()
                : LogEncryptionFailure(module.Name, completion.Error);
            if (!written)
            {
                EventBus.Raise(SaveLoadConstants.ErrorOnFileWriteMessageName, module.Name);
            }
            else
            {
                completion.Argument.Written?.Invoke();
            }
        }
        finally
        {
            module.StartNext();
        }
    }

    private static bool LogEncryptionFailure(string moduleName, Exception error)
    {
        Log.Exception(error, "Encrypting the save " + moduleName);
        return false;
    }

    private static SaveReadRequest Decrypt(SaveReadRequest request, CancellationToken cancellation)
    {
        StringCipher.TryDecrypt(request.Text, request.Password, out var text);
        request.Text = text;
        return request;
    }

    private void OnDecrypted(BackgroundJobCompletion<SaveReadRequest, SaveReadRequest> completion)
    {
        if (completion.Error is not null)
        {
            Log.Exception(completion.Error, "Decrypting a save");
        }

        completion.Argument.Callback(completion.Succeeded ? completion.Argument.Text : string.Empty);
        if (!_readWorker.IsBusy && _readQueue.TryDequeue(out var next))
        {
            _readWorker.Start(next);
        }
    }

    // The game's private files directory; when it cannot be had, the default data directory stands in.
    private static string ChooseDirectory()
    {
        try
        {
            return AppDirectories.DataDirectory;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return AppDirectories.DefaultDataDirectory;
        }
    }
}
