using System.Diagnostics.CodeAnalysis;
using System.Text;
using Engine.Core;
using Engine.Json;
using ICSharpCode.SharpZipLib.Zip;

namespace CoreScripts.DataManagement;

/// <summary>
/// The game's reference data: a password-protected zip of JSON texts shipped beside the executable as
/// "data_ref". Every entry is read into memory once at start-up; readers then ask for their file by name.
/// </summary>
public sealed class ReferencesArchive
{
    private static readonly Dictionary<ReferencesNames, string> FileTable = new()
    {
        [ReferencesNames.Paths] = "Paths.json",
        [ReferencesNames.Items] = "Items.json",
        [ReferencesNames.ScenesData] = "ScenesData.json",
        [ReferencesNames.LevelTemplatesData] = "LevelTemplatesData.json",
        [ReferencesNames.HouseData] = "HousesData.json",
        [ReferencesNames.ShopsData] = "ShopsData.json",
        [ReferencesNames.SpritesData] = "SpritesData.json",
        [ReferencesNames.EntitiesData] = "EntitiesData.json",
        [ReferencesNames.GameSettingsPresets] = "GameSettingsPresets.json",
        [ReferencesNames.QuestsData] = "PlayerQuestsData.json",
        [ReferencesNames.MoneyShop] = "MoneyShop.json",
    };

    private static string? _archiveFilePath;

    private readonly Dictionary<string, string> _loadedTexts = new(StringComparer.Ordinal);

    public static ReferencesArchive? Instance { get; set; }

    /// <summary>The archive file: "data_ref" beside the executable unless a test points elsewhere (null goes back).</summary>
    [AllowNull]
    public static string ArchiveFilePath
    {
        get => _archiveFilePath ?? Path.Combine(AppContext.BaseDirectory, ReferenceDataConstants.ArchiveResourceName);
        set => _archiveFilePath = value;
    }

    public static IReadOnlyDictionary<ReferencesNames, string> Files => FileTable;

    public IReadOnlyDictionary<string, string> LoadedTexts => _loadedTexts;

    /// <summary>
    /// Reads every entry and becomes the shared instance. An archive that is missing, damaged or made with
    /// another password throws <see cref="InvalidDataException"/> with the reason: without its reference data
    /// the game cannot run, and playing on with empty tables would let the next save drop every location.
    /// </summary>
    public void Initialize()
    {
        var password = ArchiveEntryExtractor.Password;
        try
        {
            LoadAllEntries(password);
        }
        catch (Exception exception) when (IsArchiveFailure(exception))
        {
            _loadedTexts.Clear();
            throw new InvalidDataException(string.Format(ReferenceDataConstants.ArchiveUnreadableMessage, ArchiveFilePath, exception.Message), exception);
        }

        Instance = this;
    }

    /// <summary>The text of a reference file, or null when the archive lacks it.</summary>
    public string? GetReferenceText(ReferencesNames name)
    {
        if (!FileTable.TryGetValue(name, out var fileName))
        {
            return null;
        }

        if (_loadedTexts.TryGetValue(fileName, out var text))
        {
            return text;
        }

        Log.Error(ReferenceDataConstants.ReferenceNotFoundMessage, fileName);
        return null;
    }

    /// <summary>
    /// The parsed JSON of a reference file of the shared archive: a JSON null when the file is missing (as
    /// the archive logs) or malformed (logged here), which every reader takes as an object without members.
    /// </summary>
    public static JsonNode ReadReferenceJson(ReferencesNames name)
    {
        var text = Instance?.GetReferenceText(name);
        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded)
        {
            Log.Error(ReferenceDataConstants.ReferenceMalformedMessage, FileTable[name], parsed.Error);
        }

        return parsed.Node;
    }

    /// <summary>The text of one entry read straight from the archive; empty when it has no entry of that name or can't be read.</summary>
    public string ReadFile(string fileName)
    {
        try
        {
            return ReadEntry(fileName);
        }
        catch (Exception exception) when (IsArchiveFailure(exception))
        {
            Log.Error(ReferenceDataConstants.ArchiveUnreadableMessage, ArchiveFilePath, exception.Message);
            return string.Empty;
        }
    }

    /// <summary>The archive's bytes in memory.</summary>
    public static MemoryStream OpenArchive() => new(File.ReadAllBytes(ArchiveFilePath), writable: false);

    private void LoadAllEntries(string password)
    {
        using var archive = ArchiveEntryExtractor.Open(OpenArchive(), password);
        foreach (ZipEntry entry in archive)
        {
            if (entry.IsFile)
            {
                _loadedTexts[entry.Name] = ExtractText(archive, entry);
            }
        }
    }

    private static string ReadEntry(string fileName)
    {
        using var archive = ArchiveEntryExtractor.Open(OpenArchive(), ArchiveEntryExtractor.Password);
        foreach (ZipEntry entry in archive)
        {
            if (entry.IsFile && string.Equals(entry.Name, fileName, StringComparison.Ordinal))
            {
                return ExtractText(archive, entry);
            }
        }

        return string.Empty;
    }

    private static string ExtractText(ZipFile archive, ZipEntry entry)
    {
        using var buffer = new MemoryStream();
        ArchiveEntryExtractor.Extract(archive, entry, buffer);
        buffer.Position = 0;
        using var reader = new StreamReader(buffer, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // The zip reader throws more than its own exceptions on a damaged archive (index and argument errors
    // from lengths that lie, unsupported methods), so any failure but running out of memory counts.
    private static bool IsArchiveFailure(Exception exception) => exception is not OutOfMemoryException;
}
