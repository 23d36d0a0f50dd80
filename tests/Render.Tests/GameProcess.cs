/*
 * Starts the game's assembly with the dotnet command, waits for it up to a time limit and returns
 * its exit code with its output. The folder for test pictures is chosen here too, and created when
 * it is missing.
 */
using System.Diagnostics;

namespace Render.Tests;

/// <summary>Runs the built game as its own process, the way a player starts it.</summary>
public static class GameProcess
{
    public static (int ExitCode, string Output) Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, int timeoutSeconds = 60)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TorqueTill.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        // These come on top of the environment inherited from the test process.
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[key] = value;
        }

        using var process = Process.Start(start)!;
        // Both streams are read before the wait starts, because a child whose pipe is full would
        // block and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish within {timeoutSeconds} s.");
        }

        // Standard error follows standard output as a whole, so the order between the two is lost.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Where screenshots are kept for people to look at after the run.</summary>
    public static string ArtifactsDirectory()
    {
        var directory = Environment.GetEnvironmentVariable("TT_ARTIFACTS_DIR")
            ?? Path.Combine(Path.GetTempPath(), "torque-till-render-artifacts");
        Directory.CreateDirectory(directory);
        return directory;
    }
}
