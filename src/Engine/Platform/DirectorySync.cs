using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// Flushes a directory's entries to the disk (Linux and macOS), so a file just created in it survives a
/// power cut; flushing the file alone keeps its bytes but not its name. Elsewhere it does nothing.
/// </summary>
public static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Best effort: a directory that cannot be opened or flushed is left as it is.</summary>
    public static void Flush(string directory)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        var descriptor = Open(directory, ReadOnly);
        if (descriptor < 0)
        {
            return;
        }

        try
        {
            FileSync(descriptor);
        }
        finally
        {
            Close(descriptor);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
