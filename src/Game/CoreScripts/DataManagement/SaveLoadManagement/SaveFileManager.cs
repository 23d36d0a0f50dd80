using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// Reads, writes and deletes the named, encrypted save modules. Synchronous saves encrypt and write at
/// once; asynchronous ones encrypt on the module's own worker, one request at a time in request order,
/// write the other copy and flip the mode there too; the main thread hears of the outcome.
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

        // The cipher's settings are read here, on the main thread at start-up, so a missing one stops the start
        // with its name rather than failing every save later, on a worker.
        StringCipher.CheckSettings();
        _readWorker = new BackgroundWorker<SaveReadRequest, SaveReadRequest>(Decrypt, OnDecrypted);
    }

    public static SaveFileManager GetInstance() => _instance ??= new SaveFileManager();

    public static string GetDirectory()
    {
        GetInstance();
        return _directory;
    }

    /// <summary>
    /// True with the text when a copy reads, decrypts and passes <paramref name="validate"/> (null, or the
    /// reason it is no save of this module), or with an empty text when the module was never saved (a new
    /// game). The current copy is tried first; when it is damaged the other copy stands in, a warning names
    /// the module and the reason, and the next save writes over the damaged copy. False with an empty text
    /// when no copy reads.
    /// </summary>
    public bool LoadText(string moduleName, string password, out string text, Func<string, string?>? validate = null)
    {
        var module = GetModule(moduleName);
        text = string.Empty;
        var current = module.GetReadPath();
        var other = module.GetWritePath();
        if (!File.Exists(current) && !File.Exists(other))
        {
            return true;
        }

        if (TryReadCopy(current, password, validate, out text, out var currentReason))
        {
            return true;
        }

        if (TryReadCopy(other, password, validate, out text, out var otherReason))
        {
            Log.Warning(SaveLoadConstants.CopyFallbackMessage, moduleName, Path.GetFileName(current), currentReason, Path.GetFileName(other));
            module.UseOtherCopy();
            return true;
        }

        Log.Error(SaveLoadConstants.NoReadableCopyMessage, moduleName, $"{Path.GetFileName(current)}: {currentReason}; {Path.GetFileName(other)}: {otherReason}");
        return false;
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
        return module.Write(StringCipher.Encrypt(text, password));
    }

    /// <summary>
    /// Queues the write: the worker encrypts it, writes the other copy and flips the mode. On the main thread
    /// <paramref name="completed"/> then hears true once this text is safely on disk, or false when the write
    /// failed (which also raises "ErrorOnFileWriteMessageName"); a cancelled write reports nothing.
    /// </summary>
    public void SaveTextAsync(string moduleName, string text, string password, Action<bool>? completed = null) =>
        GetModule(moduleName).Enqueue(new SaveWriteRequest(moduleName, text, null, password) { Completed = completed });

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
        if (!File.Exists(path))
        {
            callback(string.Empty);
            return;
        }

        if (!SaveFiles.TryRead(path, out var encrypted, out var reason))
        {
            Log.Error(SaveLoadConstants.NoReadableCopyMessage, moduleName, $"{Path.GetFileName(path)}: {reason}");
            callback(string.Empty);
            return;
        }

        var request = new SaveReadRequest(moduleName, password, encrypted, callback);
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

    /// <summary>
    /// Moves both copies and the mode file aside, named "{file}.bad-{UTC time}", so a save that could not be
    /// read can still be recovered by hand; the newest few sets are kept. The module's mode in memory stays.
    /// </summary>
    public void MoveAside(string moduleName)
    {
        var stamp = WallClock.UtcNow.ToString(SaveLoadConstants.MovedAsideStampFormat, CultureInfo.InvariantCulture);
        foreach (var path in GetModule(moduleName).AllPaths())
        {
            if (!File.Exists(path))
            {
                continue;
            }

            var aside = path + SaveLoadConstants.MovedAsideInfix + stamp;
            for (var n = 2; File.Exists(aside); n++)
            {
                aside = $"{path}{SaveLoadConstants.MovedAsideInfix}{stamp}-{n}";
            }

            try
            {
                File.Move(path, aside);
                Log.Warning(SaveLoadConstants.MovedAsideMessage, moduleName, Path.GetFileName(aside));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                SaveFiles.LogFailure(SaveLoadConstants.CantSaveFileMessage, path, exception);
            }
        }

        PruneMovedAside(moduleName);
    }

    /// <summary>The module was read from its other copy because the current one is damaged, and no save has written over it yet.</summary>
    public bool IsCurrentCopyDamaged(string moduleName) => GetModule(moduleName).CurrentCopyDamaged;

    /// <summary>Whether the module has ever left a file here: a copy, its mode file, or a set moved aside.</summary>
    public bool HasFiles(string moduleName) =>
        GetModule(moduleName).AllPaths().Any(path =>
            File.Exists(path) || Directory.EnumerateFiles(_directory, Path.GetFileName(path) + SaveLoadConstants.MovedAsideInfix + "*").Any());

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
            module = new SaveFileModule(moduleName, _directory, OnWritten);
            _modules[moduleName] = module;
        }

        return module;
    }

    private void OnWritten(BackgroundJobCompletion<SaveWriteRequest, bool> completion)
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
            if (completion.Error is not null)
            {
                Log.Exception(completion.Error, "Saving " + module.Name);
            }

            var written = completion.Error is null && completion.Result;
            if (!written)
            {
                EventBus.Raise(SaveLoadConstants.ErrorOnFileWriteMessageName, module.Name);
            }

            completion.Argument.Completed?.Invoke(written);
        }
        finally
        {
            module.StartNext();
        }
    }

    // One copy: its string, decrypted, and accepted by the module's owner; otherwise the reason it is not.
    private static bool TryReadCopy(string path, string password, Func<string, string?>? validate, out string text, out string reason)
    {
        text = string.Empty;
        if (!File.Exists(path))
        {
            reason = "missing";
            return false;
        }

        if (!SaveFiles.TryRead(path, out var encrypted, out reason) || !StringCipher.TryDecrypt(encrypted, password, out var plain, out reason))
        {
            return false;
        }

        var rejected = validate?.Invoke(plain);
        if (rejected is not null)
        {
            reason = rejected;
            return false;
        }

        text = plain;
        return true;
    }

    // The move-aside stamps sort as they were made: the oldest sets beyond the newest few go.
    private void PruneMovedAside(string moduleName)
    {
        var stamps = new SortedSet<string>(StringComparer.Ordinal);
        var files = new List<(string Path, string Stamp)>();
        foreach (var original in GetModule(moduleName).AllPaths())
        {
            var prefix = Path.GetFileName(original) + SaveLoadConstants.MovedAsideInfix;
            foreach (var path in Directory.EnumerateFiles(_directory, prefix + "*"))
            {
                var stamp = Path.GetFileName(path)[prefix.Length..];
                stamps.Add(stamp);
                files.Add((path, stamp));
            }
        }

        var kept = stamps.Reverse().Take(SaveLoadConstants.MovedAsideSetsKept).ToHashSet(StringComparer.Ordinal);
        foreach (var (path, stamp) in files.Where(f => !kept.Contains(f.Stamp)))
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

    private static SaveReadRequest Decrypt(SaveReadRequest request, CancellationToken cancellation)
    {
        if (!StringCipher.TryDecrypt(request.Text, request.Password, out var text, out var reason))
        {
            Log.Error(SaveLoadConstants.NoReadableCopyMessage, request.ModuleName, reason);
        }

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

    // The game's private files directory; when it cannot be had, the default data directory stands in,
    // made here before the first save needs it.
    private static string ChooseDirectory()
    {
        try
        {
            return AppDirectories.DataDirectory;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            var fallback = AppDirectories.DefaultDataDirectory;
            Directory.CreateDirectory(fallback);
            return fallback;
        }
    }
}
