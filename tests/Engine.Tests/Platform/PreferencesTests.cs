/*
 * Checks that Preferences keeps typed values, writes them to disk on Save and copes with a file it
 * can't read. The store is static and follows the data directory, so the constructor points it at
 * a temporary one and Dispose puts the default back before deleting it. Reopen stands in for a
 * restart: values that were set but not saved are lost there.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-prefs-").FullName;
    private readonly LogRecorder _log = new();

    public PreferencesTests()
    {
        AppDirectories.SetDataDirectory(_directory);
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        AppDirectories.SetDataDirectory(null);
        Directory.Delete(_directory, recursive: true);
    }

    // Another directory and back makes the store read the file again, as a new run would.
    private void Reopen()
    {
        // The using declaration deletes this directory when the method ends, after the store has
        // been switched back from it.
        using var other = new TemporaryDirectory();
        AppDirectories.SetDataDirectory(other.Path);
        Assert.False(Preferences.HasKey("text"));
        AppDirectories.SetDataDirectory(_directory);
    }

    [Fact]
    public void SavedValuesSurviveANewRunAndUnsavedOnesDoNot()
    {
        Preferences.SetString("text", "{\"a\":1}");
        Preferences.SetInt("count", 7);
        Preferences.SetFloat("ratio", 0.25f);
        Assert.True(Preferences.Save());
        // Both changes stay in memory only, so after Reopen the count is 7 again and the other key
        // is absent.
        Preferences.SetInt("count", 8);
        Preferences.SetString("unsaved", "x");

        Reopen();

        Assert.Equal("{\"a\":1}", Preferences.GetString("text"));
        Assert.Equal(7, Preferences.GetInt("count"));
        Assert.Equal(0.25f, Preferences.GetFloat("ratio"));
        Assert.False(Preferences.HasKey("unsaved"));
        Assert.False(File.Exists(Preferences.FilePath + ".tmp"));
    }

    [Fact]
    public void AbsentKeysAndValuesOfAnotherKindReadAsTheDefault()
    {
        Preferences.SetString("text", "7");
        Preferences.SetInt("count", 3);

        Assert.Equal("fallback", Preferences.GetString("missing", "fallback"));
        // Text that looks like a number is not parsed: the stored "7" reads as the default -1.
        Assert.Equal(-1, Preferences.GetInt("text", -1));
        Assert.Equal("none", Preferences.GetString("count", "none"));
        // Numbers are the exception to the rule about kinds, as an int can be read as a float.
        Assert.Equal(3f, Preferences.GetFloat("count"));

        Preferences.DeleteKey("count");
        Assert.False(Preferences.HasKey("count"));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    [InlineData(null)]
    public void ADamagedOrOversizedFileIsReportedAndTheStoreStartsEmpty(string? content)
    {
        Reopen();
        var path = Path.Combine(_directory, Preferences.FileName);
        // Null stands for the oversized file. SetLength makes it one byte longer than the limit
        // without writing any content.
        if (content is null)
        {
            using var stream = File.Create(path);
            stream.SetLength(Preferences.MaxFileBytes + 1);
        }
        else
        {
            File.WriteAllText(path, content);
        }

        Reopen();

        Assert.False(Preferences.HasKey("text"));
        Assert.Contains(_log.Messages(LogLevel.Error), m => m.StartsWith("Can't read the preferences", StringComparison.Ordinal));

        // A failed read must not block the store: it can still save over the damaged file and read
        // the new value back.
        Preferences.SetString("text", "fresh");
        Assert.True(Preferences.Save());
        Reopen();
        Assert.Equal("fresh", Preferences.GetString("text"));
    }

    private sealed class TemporaryDirectory : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tt-prefs-other-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
