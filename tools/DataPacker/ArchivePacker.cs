using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace DataPacker;

/// <summary>Packs the game-data JSON files into one zip whose entries are AES-256 encrypted with the archive password.</summary>
public static class ArchivePacker
{
    // A fixed entry date keeps the archive's listing the same from build to build.
    private static readonly DateTime EntryDate = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Writes every "*.json" file at the top of the source folder, in name order, as an entry named after the file.</summary>
    public static int Pack(string sourceDirectory, string outputFile, string password)
    {
        var files = Directory.GetFiles(sourceDirectory, "*.json", SearchOption.TopDirectoryOnly)
            .OrderBy(Path.GetFileName, StringComparer.Ordinal)
            .ToList();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outputFile))!);

        // Written beside the target first, so a failed pack never leaves half an archive behind.
        var temporary = outputFile + ".tmp";
        using (var stream = File.Create(temporary))
        using (var zip = new ZipOutputStream(stream))
        {
            zip.SetLevel(6);
            zip.Password = password;
            foreach (var file in files)
            {
                var bytes = File.ReadAllBytes(file);
                zip.PutNextEntry(new ZipEntry(Path.GetFileName(file)) { DateTime = EntryDate, AESKeySize = 256, IsUnicodeText = true, Size = bytes.Length });
                zip.Write(bytes, 0, bytes.Length);
                zip.CloseEntry();
            }
        }

        File.Move(temporary, outputFile, overwrite: true);
        return files.Count;
    }

    /// <summary>Packs named texts (tests and fixtures) into an archive.</summary>
    public static void PackTexts(string outputFile, string? password, IEnumerable<(string Name, string Text)> entries)
    {
        using var stream = File.Create(outputFile);
        using var zip = new ZipOutputStream(stream);
        zip.Password = password;
        foreach (var (name, text) in entries)
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            zip.PutNextEntry(new ZipEntry(name) { DateTime = EntryDate, AESKeySize = password is null ? 0 : 256, IsUnicodeText = true });
            zip.Write(bytes, 0, bytes.Length);
            zip.CloseEntry();
        }
    }
}
