/*
 * Collects log entries in a list guarded by one lock, so writers and readers may overlap.
 */
namespace Engine.Core;

/// <summary>Keeps the entries in memory, for tests and for the status overlay.</summary>
public sealed class LogRecorder : ILogSink
{
    private readonly List<LogEntry> _entries = [];
    private readonly Lock _gate = new();

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                // Copying under the lock lets callers enumerate while Write adds more; each read
                // costs a full copy.
                return [.. _entries];
            }
        }
    }

    /// <summary>
    /// The snapshot is taken at the call, so entries logged later do not appear.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            _entries.Add(entry);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }
}
