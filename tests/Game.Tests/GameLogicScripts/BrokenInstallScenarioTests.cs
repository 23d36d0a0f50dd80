/*
 * Starts the real program through Program.Main in the test's own process and checks its exit code,
 * its log and the files it leaves. Break spoils one piece of the installation by pointing the
 * static archive path or the settings file at something in a temporary folder, so the shipped
 * files are read but never altered. RunGame then starts the game with its data directory in that
 * same folder. The redirections are static, so Dispose has to undo them before the next test.
 */
using System.Text;
using CoreScripts.DataManagement;
using Engine.Hosting;
using Engine.Json;
using Engine.Platform;
using Game.Desktop;

namespace Game.Tests.GameLogicScripts;

/// <summary>The real program, headless, on an installation with a piece broken, and on command lines it cannot use.</summary>
public sealed class BrokenInstallScenarioTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-broken-").FullName;

    private string DataDirectory => Path.Combine(_directory, "data");

    public void Dispose()
    {
        // Null goes back to the shipped archive, which the truncated case relies on when it reads
        // this path.
        ReferencesArchive.ArchiveFilePath = null;
        BuildSettings.UseFile(null);
        Directory.Delete(_directory, recursive: true);
    }

    /// <summary>
    /// The frame limit ends a run that gets past start-up after all, so the test fails on its exit
    /// code and doesn't hang.
    /// </summary>
    private int RunGame(params string[] extra) =>
        Program.Main(["--headless", "--frames", "600", "--data-dir", DataDirectory, .. extra]);

    // The shipped settings with one key left out, or a text of its own in their place.
    private void UseSettings(string? withoutKey, string? text = null)
    {
        var path = Path.Combine(_directory, BuildSettings.FileName);
        if (text is null)
        {
            // Has to read the settings before UseFile below redirects them. With no text given,
            // withoutKey must not be null.
            var settings = JsonNode.Parse(File.ReadAllText(BuildSettings.FilePath)).Node;
            settings.RemoveField(withoutKey!);
            text = settings.ToJson();
        }

        File.WriteAllText(path, text);
        BuildSettings.UseFile(path);
    }

    private void Break(string fault)
    {
        var archive = Path.Combine(_directory, "data_ref");
        switch (fault)
        {
            // Nothing is ever written to this path, so the archive is simply absent.
            case "missing archive":
                ReferencesArchive.ArchiveFilePath = archive;
                break;
            case "damaged archive":
                // Begins with the four-byte signature of a zip entry, so a look at the first bytes
                // alone would take it for an archive.
                File.WriteAllBytes(archive, Encoding.ASCII.GetBytes("PK\u0003\u0004 this is no zip at all"));
                ReferencesArchive.ArchiveFilePath = archive;
                break;
            case "truncated archive":
                // Read before the path is redirected. A zip keeps its directory of entries at the
                // end, so keeping the first two thirds cuts that off: of 900 bytes, 600 stay.
                var shipped = File.ReadAllBytes(ReferencesArchive.ArchiveFilePath);
                File.WriteAllBytes(archive, shipped[..(shipped.Length * 2 / 3)]);
                ReferencesArchive.ArchiveFilePath = archive;
                break;
            case "missing settings key":
                UseSettings("save_salt");
                break;
            case "missing archive password":
                UseSettings("archive_password");
                break;
            case "damaged settings file":
                UseSettings(null, "{\"save_salt\":");
                break;
            case "missing settings file":
                BuildSettings.UseFile(Path.Combine(_directory, "absent.json"));
                break;
            default:
                // A misspelt fault name must fail the test, or the game would run on an intact
                // installation.
                throw new ArgumentOutOfRangeException(nameof(fault), fault, null);
        }
    }

    /// <summary>
    /// The second value is text the error must contain. With a damaged or absent settings file, the
    /// error names archive_password.
    /// </summary>
    [Theory]
    [InlineData("missing archive", "The game data archive")]
    [InlineData("damaged archive", "The game data archive")]
    [InlineData("truncated archive", "The game data archive")]
    [InlineData("missing settings key", "\"save_salt\"")]
    [InlineData("missing archive password", "\"archive_password\"")]
    [InlineData("damaged settings file", "\"archive_password\"")]
    [InlineData("missing settings file", "\"archive_password\"")]
    public void ABrokenInstallLogsOneErrorExitsWithTheFailureCodeAndWritesNoSave(string fault, string named)
    {
        Break(fault);

        Assert.Equal(Application.FailureExitCode, RunGame());

        var errors = File.ReadLines(Path.Combine(DataDirectory, EngineHost.LogFileName)).Where(l => l.Contains("[error]")).ToList();
        var error = Assert.Single(errors);
        Assert.Contains("The game can't start: ", error);
        Assert.Contains(named, error);
        // The trailing star also catches files with something added after the save extension.
        Assert.Empty(Directory.EnumerateFiles(DataDirectory, "*.qxv*"));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("read-only")]
    public void AnUnusableDataDirectoryIsRefusedWithTheUsageExitCode(string kind)
    {
        var blocker = Path.Combine(_directory, "blocker");
        File.WriteAllText(blocker, "not a directory");
        // The first path is itself a file, the second can't be created because its parent is a
        // file, and the third is a real directory without write permission.
        var directory = kind switch
        {
            "a file" => blocker,
            "under a file" => Path.Combine(blocker, "saves"),
            _ => Path.Combine(_directory, "read-only"),
        };
        if (kind == "read-only")
        {
            // Unix file modes can't be set on Windows, so there the read-only case ends here and
            // counts as passed.
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            Directory.CreateDirectory(directory);
            // The directory stays empty, and deleting an empty one takes write access to its
            // parent only, so Dispose can still remove it.
            File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            if (AppDirectories.IsUsable(directory, out _))
            {
                // The superuser writes through any mode; there is nothing to refuse.
                return;
            }
        }

        Assert.Equal(2, Program.Main(["--headless", "--frames", "3", "--data-dir", directory]));
        Assert.False(File.Exists(Path.Combine(directory, EngineHost.LogFileName)));
    }
}
