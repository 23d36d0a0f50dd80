using Engine.Platform;
using ICSharpCode.SharpZipLib;

namespace DataPacker;

/// <summary>
/// The build step that turns content/GameData into the archive "data_ref":
/// DataPacker SOURCE_DIR OUTPUT_FILE SETTINGS_FILE. The password is the build setting "archive_password"
/// of the settings file, or of its environment override.
/// </summary>
public static class Program
{
    public const string PasswordSettingKey = "archive_password";

    public static int Main(string[] args)
    {
        if (args.Length != 3)
        {
            Console.Error.WriteLine("Usage: DataPacker SOURCE_DIR OUTPUT_FILE SETTINGS_FILE");
            return 2;
        }

        var (source, output, settings) = (args[0], args[1], args[2]);
        if (!Directory.Exists(source))
        {
            Console.Error.WriteLine($"DataPacker: the folder {source} does not exist");
            return 1;
        }

        BuildSettings.UseFile(settings);
        if (!BuildSettings.TryGet(PasswordSettingKey, out var password) || password.Length == 0)
        {
            Console.Error.WriteLine($"DataPacker: the build setting \"{PasswordSettingKey}\" is missing from {settings}");
            return 1;
        }

        try
        {
            var count = ArchivePacker.Pack(source, output, password);
            Console.WriteLine($"DataPacker: {count} files packed into {output}");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SharpZipBaseException)
        {
            Console.Error.WriteLine($"DataPacker: {exception.Message}");
            return 1;
        }
    }
}
