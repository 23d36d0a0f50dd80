/*
 * Checks that the process-wide Log passes entries to its sinks and that FileLogSink writes them as
 * formatted lines. Sinks added here are removed again, since they would otherwise hear the log of
 * later tests.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void ASinkThatCannotWriteLosesTheLineAndTheOtherSinksAndTheCallerGoOn()
    {
        var failing = new FailingSink();
        var recorder = new LogRecorder();
        // The failing sink goes in first, so its exception comes before the recorder's turn.
        Log.AddSink(failing);
        Log.AddSink(recorder);
        try
        {
            Log.Error("disk full");
            Log.Info("still here");
        }
        finally
        {
            Log.RemoveSink(failing);
            Log.RemoveSink(recorder);
        }

        // Two attempts show that a sink which throws stays registered and is tried again for the
        // next line.
        Assert.Equal(2, failing.Attempts);
        Assert.Equal(["disk full", "still here"], recorder.Entries.Select(e => e.Message));
    }

    [Fact]
    public void TheLogFileHoldsEachLineAsItIsFormattedAndARemovedSinkHearsNoMore()
    {
        // The directory does not exist yet, so the sink has to create it.
        var path = Path.Combine(Path.GetTempPath(), $"tt-log-{Guid.NewGuid():N}", "game.log");
        var entries = new[]
        {
            new LogEntry(new DateTime(2026, 1, 2, 3, 4, 5, 67), LogLevel.Info, "customer single wish list item removed; n= 2"),
            new LogEntry(new DateTime(2026, 1, 2, 23, 59, 59, 999), LogLevel.Warning, "ünïcödé"),
            new LogEntry(new DateTime(2026, 1, 2, 0, 0, 0), LogLevel.Error, string.Empty),
        };
        using (var file = new FileLogSink(path))
        {
            var recorder = new LogRecorder();
            Log.AddSink(recorder);
            Log.RemoveSink(recorder);
            Log.Info("not recorded");
            Assert.Empty(recorder.Entries);
            foreach (var entry in entries)
            {
                // Written straight to the sink, not through Log, so the fixed times are kept.
                file.Write(entry);
            }
        }

        // Read after the sink is disposed; the empty message must still give a line of its own.
        Assert.Equal(entries.Select(Log.FormatLine), File.ReadAllLines(path));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    private sealed class FailingSink : ILogSink
    {
        public int Attempts { get; private set; }

        public void Write(LogEntry entry)
        {
            Attempts++;
            throw new IOException("No space left on device");
        }
    }
}
