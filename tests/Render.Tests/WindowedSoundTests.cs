/*
 * Runs the game for twenty frames in its own data directory and counts one exact warning in the
 * log it leaves there.
 */
namespace Render.Tests;

public sealed class WindowedSoundTests : IDisposable
{
    private const string NoSoundCardWarning = "[warning] No sound device could be opened; the game runs without sound.";

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-sound-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void WithoutASoundCardTheWindowedGameRunsSilentAndSaysSoOnce()
    {
        var (exitCode, output) = GameProcess.Run(["--frames", "20", "--data-dir", _dataDirectory, "--seed", "1"]);

        Assert.True(exitCode == 0, output);
        // Counting the lines, rather than looking for one, also catches a warning that is repeated
        // during the run.
        var warnings = File.ReadLines(Path.Combine(_dataDirectory, "TorqueTill.log")).Count(line => line.Contains(NoSoundCardWarning, StringComparison.Ordinal));
        // A machine with a sound card opens it and has nothing to warn about.
        Assert.Equal(Directory.Exists("/dev/snd") ? 0 : 1, warnings);
    }
}
