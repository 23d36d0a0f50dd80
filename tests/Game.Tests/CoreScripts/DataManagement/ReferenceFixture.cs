using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using DataPacker;
using Engine.Core;

namespace Game.Tests.CoreScripts.DataManagement;

/// <summary>
/// A game-data archive written for one test and installed as the shared archive, with the items and tables
/// emptied so they read it afresh; the shipped archive is put back on dispose.
/// </summary>
public sealed class ReferenceFixture : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-archive-").FullName;

    public ReferenceFixture()
    {
        Log.AddSink(Recorder);
        ArchivePath = Path.Combine(_directory, "data_ref");
    }

    public string ArchivePath { get; }

    /// <summary>Writes a content file of the test's own content folder and makes that folder the content root.</summary>
    public ReferenceFixture WriteContent(string resourcePath, string json)
    {
        var root = Path.Combine(_directory, "content");
        var file = Path.Combine(root, resourcePath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        Engine.Resources.Resources.SetContentRoot(root);
        return this;
    }

    public LogRecorder Recorder { get; } = new();

    public IEnumerable<string> Errors => Recorder.Messages(LogLevel.Error);

    /// <summary>Packs the entries with the archive password (or another) and reads the archive as the game does at start.</summary>
    public ReferencesArchive Install(IEnumerable<(string Name, string Text)> entries, string? password = null)
    {
        ArchivePacker.PackTexts(ArchivePath, password ?? ArchiveEntryExtractor.Password, entries);
        return InstallFile();
    }

    public ReferencesArchive InstallFile()
    {
        ReferencesArchive.ArchiveFilePath = ArchivePath;
        ItemBaseManager.Reset();
        ReferenceDataTables.Clear();
        ResourcePathsManager.Clear();
        var archive = new ReferencesArchive();
        archive.Initialize();
        return archive;
    }

    public void Dispose()
    {
        Log.RemoveSink(Recorder);
        ReferencesArchive.ArchiveFilePath = null;
        ReferencesArchive.Instance = null;
        ItemBaseManager.Reset();
        ReferenceDataTables.Clear();
        ResourcePathsManager.Clear();
        Engine.Resources.Resources.SetContentRoot(null);
        Directory.Delete(_directory, recursive: true);
    }
}
