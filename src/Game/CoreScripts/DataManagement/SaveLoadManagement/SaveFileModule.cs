using Engine.Core;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// One named save: two copies that take turns and a one-byte mode file naming the current one. A save
/// writes the other copy and flips the mode only once that copy is safely on disk, so a failed or
/// interrupted save leaves the previous one readable.
/// </summary>
public sealed class SaveFileModule
{
    private readonly string _directory;
    private readonly Queue<SaveWriteRequest> _queue = new();

    public SaveFileModule(string name, string directory, BackgroundWorker<SaveWriteRequest, SaveWriteRequest> worker)
    {
        Name = name;
        _directory = directory;
        Worker = worker;
        ModePath = Path.Combine(directory, string.Format(SaveLoadConstants.ModeFileName, name));
        Mode = LoadMode(ModePath);
    }

    public string Name { get; }

    public BackgroundWorker<SaveWriteRequest, SaveWriteRequest> Worker { get; }

    public string ModePath { get; }

    /// <summary>1 when copy 1 is current; any other value means copy 2.</summary>
    public byte Mode { get; private set; }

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

    public string GetReadPath() => CopyPath(Mode == 1 ? SaveLoadConstants.FirstCopyFileName : SaveLoadConstants.SecondCopyFileName);

    public string GetWritePath() => CopyPath(Mode == 1 ? SaveLoadConstants.SecondCopyFileName : SaveLoadConstants.FirstCopyFileName);

    public IEnumerable<string> AllPaths() =>
        [CopyPath(SaveLoadConstants.FirstCopyFileName), CopyPath(SaveLoadConstants.SecondCopyFileName), ModePath];

    /// <summary>Makes the copy just written the current one; false, with the mode unchanged, when the mode file cannot be written.</summary>
    public bool FlipMode()
    {
        var mode = Mode == 1 ? (byte)2 : (byte)1;
        try
        {
            using (var stream = new FileStream(ModePath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.WriteByte(mode);
                stream.Flush(flushToDisk: true);
            }

            Mode = mode;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveFiles.LogFailure(SaveLoadConstants.CantSaveFileMessage, ModePath, exception);
            return false;
        }
    }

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
