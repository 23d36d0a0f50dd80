namespace Engine.Platform;

/// <summary>Where the game keeps its private files: saves, preferences and the log.</summary>
public static class AppDirectories
{
    public const string ApplicationFolderName = "TorqueTill";

    private static string? _dataDirectory;

    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), ApplicationFolderName);

    /// <summary>The application's private files directory; created on first use.</summary>
    public static string DataDirectory
    {
        get
        {
            var directory = _dataDirectory ?? DefaultDataDirectory;
            Directory.CreateDirectory(directory);
            return directory;
        }
    }

    /// <summary>
    /// Whether the folder can hold the private files: it is made when missing, and a file is written into it
    /// and removed again. False with the reason (a file stands there, it is read-only, it cannot be made).
    /// </summary>
    public static bool IsUsable(string directory, out string reason)
    {
        try
        {
            if (File.Exists(directory))
            {
                reason = "it is a file";
                return false;
            }

            Directory.CreateDirectory(directory);
            var probe = Path.Combine(directory, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            reason = string.Empty;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = exception.Message;
            return false;
        }
    }

    /// <summary>Points the private files at another folder (the command line's --data-dir, tests); null restores the default.</summary>
    public static void SetDataDirectory(string? directory) =>
        _dataDirectory = directory is null ? null : Path.GetFullPath(directory);
}
