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

    /// <summary>Points the private files at another folder (the command line's --data-dir, tests); null restores the default.</summary>
    public static void SetDataDirectory(string? directory) =>
        _dataDirectory = directory is null ? null : Path.GetFullPath(directory);
}
