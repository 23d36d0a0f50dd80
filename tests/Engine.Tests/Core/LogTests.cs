using Engine.Core;

namespace Engine.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void ASinkThatCannotWriteLosesTheLineAndTheOtherSinksAndTheCallerGoOn()
    {
        var failing = new FailingSink();
        var recorder = new LogRecorder();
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

        Assert.Equal(2, failing.Attempts);
        Assert.Equal(["disk full", "still here"], recorder.Entries.Select(e => e.Message));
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
