using Engine.Core;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// One named save: two copies that take turns and a one-byte mode file naming the current one. A save
/// writes the other copy and flips the mode only once that copy is safely on disk, so a failed or
/// interrupted save leaves the previous one readable. Asynchronous saves encrypt, write and flip on the
/// module's worker, one request at a time in request order; a synchronous save waits for a write already
/// under way and makes the cancelled ones write nothing.
/// </summary>
public sealed class SaveFileModule
{
    private readonly string _directory;
    private readonly Queue<SaveWriteRequest> _queue = new();

    // Held while a copy is written and the mode flipped, on the worker or on the main thread.
    private readonly Lock _writeGate = new();
    private volatile byte _mode;

    public SaveFileModule(string name, string directory, Action<BackgroundJobCompletion<SaveWriteRequest, bool>> written)
    {
        Name = name;
        _directory = directory;
        Worker = new BackgroundWorker<SaveWriteRequest, bool>(WriteInBackground, written);
        ModePath = Path.Combine(directory, string.Format(SaveLoadConstants.ModeFileName, name));
        _mode = LoadMode(ModePath);
    }

    public string Name { get; }

    public BackgroundWorker<SaveWriteRequest, bool> Worker { get; }

    public string ModePath { get; }

    /// <summary>1 when copy 1 is current; any other value means copy 2.</summary>
    public byte Mode => _mode;

    /// <summary>The mode file names a damaged copy, read past at load; true until a save has written over it.</summary>
    public bool CurrentCopyDamaged { get; private set; }

    /// <summary>Starts the request at once when the worker is idle, otherwise queues it behind the others.</summary>
    public void Enqueue(SaveWriteRequest request)
    {
        if (Worker.IsBusy)
        {
            _queue.Enqueue(request);
        }
        else
        {
            Worker.Start(request);
        }
    }

    /// <summary>Starts the next queued request; called after every completion.</summary>
    public void StartNext()
    {
        if (!Worker.IsBusy && _queue.TryDequeue(out var request))
        {
            Worker.Start(request);
        }
    }

    /// <summary>Drops the queued requests and marks the running one cancelled, so that none of them is written.</summary>
    public void CancelPending()
    {
        Worker.Cancel();
        _queue.Clear();
    }

    /// <summary>Writes the encrypted text now, after any write under way on the worker; false when the copy or the mode file could not be written.</summary>
    public bool Write(string encryptedText)
    {
        lock (_writeGate)
        {
            return WriteCopy(encryptedText);
        }
    }

    public string GetReadPath() => CopyPath(_mode == 1 ? SaveLoadConstants.FirstCopyFileName : SaveLoadConstants.SecondCopyFileName);

    public string GetWritePath() => CopyPath(_mode == 1 ? SaveLoadConstants.SecondCopyFileName : SaveLoadConstants.FirstCopyFileName);

    public IEnumerable<string> AllPaths() =>
        [CopyPath(SaveLoadConstants.FirstCopyFileName), CopyPath(SaveLoadConstants.SecondCopyFileName), ModePath];

    /// <summary>
    /// The current copy is damaged and the other one was read: from now on the other one counts as current,
    /// so the next save writes over the damaged copy. The mode file follows with that save.
    /// </summary>
    public void UseOtherCopy()
    {
        _mode = _mode == 1 ? (byte)2 : (byte)1;
        CurrentCopyDamaged = true;
    }

    /// <summary>Makes the copy just written the current one; false, with the mode unchanged, when the mode file cannot be written.</summary>
    public bool FlipMode()
    {
        var mode = _mode == 1 ? (byte)2 : (byte)1;
        try
        {
            var created = !File.Exists(ModePath);
            using (var stream = new FileStream(ModePath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.WriteByte(mode);
                stream.Flush(flushToDisk: true);
            }

            if (created)
            {
                DirectorySync.Flush(_directory);
            }

            _mode = mode;
            CurrentCopyDamaged = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveFiles.LogFailure(SaveLoadConstants.CantSaveFileMessage, ModePath, exception);
            return false;
        }
    }

    // The worker's job: only the module's own files and the request are touched; a request cancelled
    // before its write began writes nothing.
    private bool WriteInBackground(SaveWriteRequest request, CancellationToken cancellation)
    {
        request.EncryptedText = StringCipher.Encrypt(request.PlainText, request.Password);
        lock (_writeGate)
        {
            cancellation.ThrowIfCancellationRequested();
            return WriteCopy(request.EncryptedText);
        }
    }

    private bool WriteCopy(string encryptedText) => SaveFiles.TryWrite(GetWritePath(), encryptedText) && FlipMode();

    private string CopyPath(string pattern) => Path.Combine(_directory, string.Format(pattern, Name));

    private static byte LoadMode(string path)
    {
        if (!File.Exists(path))
        {
            return 1;
        }

        try
        {
            using var stream = File.OpenRead(path);
            var first = stream.ReadByte();
            return first >= 0 ? (byte)first : throw new EndOfStreamException("The mode file is empty.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveFiles.LogFailure(SaveLoadConstants.CantReadFileMessage, path, exception);
            return 1;
        }
    }
}
