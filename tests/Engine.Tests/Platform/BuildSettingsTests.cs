/*
 * Checks how BuildSettings looks up a value: an environment variable wins over the settings file,
 * and a key found in neither makes Get throw. Each test points the static settings at a path in
 * its own temporary directory, mostly through WriteSettings, and then reads keys back. The chosen
 * file and the variable belong to the whole process, so Dispose resets both before it deletes the
 * directory.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-settings-").FullName;

    public void Dispose()
    {
        BuildSettings.UseFile(null);
        Environment.SetEnvironmentVariable("TT_TEST_KEY", null);
        Directory.Delete(_directory, recursive: true);
    }

    private string WriteSettings(string text)
    {
        var path = Path.Combine(_directory, BuildSettings.FileName);
        File.WriteAllText(path, text);
        BuildSettings.UseFile(path);
        return path;
    }

    [Fact]
    public void ValuesComeFromTheFileAndAnEnvironmentVariableOverridesEach()
    {
        WriteSettings("{\"test_key\":\"from file\",\"number\":5}");
        Assert.Equal("from file", BuildSettings.Get("test_key"));

        Environment.SetEnvironmentVariable("TT_TEST_KEY", "from environment");
        Assert.Equal("TT_TEST_KEY", BuildSettings.EnvironmentVariableName("test_key"));
        Assert.Equal("from environment", BuildSettings.Get("test_key"));

        // The file holds this value as a JSON number, not as text, so the lookup fails instead of
        // converting 5.
        Assert.False(BuildSettings.TryGet("number", out var number));
        Assert.Equal(string.Empty, number);
    }

    [Fact]
    public void AMissingValueNamesTheKeyTheFileAndTheVariable()
    {
        // An empty object is a valid file, so the error here is about the key alone.
        var path = WriteSettings("{}");
        var error = Assert.Throws<InvalidOperationException>(() => BuildSettings.Get("absent_key"));
        Assert.Contains("\"absent_key\"", error.Message);
        Assert.Contains(path, error.Message);
        Assert.Contains("TT_ABSENT_KEY", error.Message);
    }

    /// <summary>
    /// The first case cuts the JSON off after a colon. In the second, null means that no file is
    /// written and the path leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("{\"test_key\":", "")]
    [InlineData(null, "Could not find file")]
    public void ADamagedOrMissingFileLeavesTheEnvironmentAndIsNamedOnlyByTheErrorOfAMissingKey(string? text, string reason)
    {
        var recorder = new LogRecorder();
        // The sink is added before the file is chosen, so an error logged at either the choice or
        // the first read would be caught.
        Log.AddSink(recorder);
        try
        {
            if (text is null)
            {
                BuildSettings.UseFile(Path.Combine(_directory, "missing.json"));
            }
            else
            {
                WriteSettings(text);
            }

            Environment.SetEnvironmentVariable("TT_TEST_KEY", "still works");
            Assert.Equal("still works", BuildSettings.Get("test_key"));
            Assert.False(BuildSettings.TryGet("other", out _));
            Assert.Empty(recorder.Messages(LogLevel.Error));

            var error = Assert.Throws<InvalidOperationException>(() => BuildSettings.Get("other"));
            Assert.Contains($"{BuildSettings.FilePath} (", error.Message);
            Assert.Contains(reason, error.Message);
        }
        finally
        {
            Log.RemoveSink(recorder);
        }
    }
}
