using Engine.Platform;
using ICSharpCode.SharpZipLib.Zip;

namespace CoreScripts.DataManagement;

/// <summary>Extracts entries of the game-data archive with the archive's password.</summary>
public static class ArchiveEntryExtractor
{
    /// <summary>The archive's password, from the build settings.</summary>
    public static string Password => BuildSettings.Get(ReferenceDataConstants.ArchivePasswordSettingKey);

    /// <summary>Opens the archive over its bytes with the password set, so entries can be extracted.</summary>
    public static ZipFile Open(Stream archive, string password) => new(archive, leaveOpen: false) { Password = password };

    /// <summary>Copies the entry's extracted bytes into the output; a wrong password or damaged data throws a SharpZipLib exception.</summary>
    public static void Extract(ZipFile archive, ZipEntry entry, Stream output)
    {
        using var input = archive.GetInputStream(entry);
        input.CopyTo(output);
    }
}
