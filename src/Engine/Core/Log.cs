using System.Globalization;

namespace Engine.Core;

/// <summary>The application log: every message goes to each attached sink (console, log file, test recorders).</summary>
public static class Log
{
    private const string TimeFormat = "HH:mm:ss.fff";

    private static readonly Lock Gate = new();

    // Replaced, never changed in place, so a message walks the sinks without copying them.
    private static ILogSink[] _sinks = [];

    public static int ErrorCount { get; private set; }

    public static int WarningCount { get; private set; }

    static Log() => EngineStatics.Registry.Register(ResetCounts);

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            _sinks = [.. _sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            var index = Array.IndexOf(_sinks, sink);
            if (index >= 0)
            {
                _sinks = [.. _sinks.AsSpan(0, index), .. _sinks.AsSpan(index + 1)];
            }
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Info(string format, params object?[] args) => Write(LogLevel.Info, Format(format, args));

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(string format, params object?[] args) => Write(LogLevel.Warning, Format(format, args));

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string format, params object?[] args) => Write(LogLevel.Error, Format(format, args));

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Exception(Exception exception, string context) => Write(LogLevel.Error, $"{context}: {exception}");

    /// <summary>Counts start again from zero; the host calls it at the start of a run.</summary>
    public static void ResetCounts()
    {
        lock (Gate)
        {
            ErrorCount = 0;
            WarningCount = 0;
        }
    }

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(DateTime.Now, level, message);
        ILogSink[] sinks;
        lock (Gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
            }
            else if (level == LogLevel.Warning)
            {
                WarningCount++;
            }

            sinks = _sinks;
        }

        // The log never stops the game: a sink that cannot write (a full disk, a closed console) loses the line.
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(entry);
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
            {
            }
        }
    }

    /// <summary>The line <see cref="WriteLine"/> writes, without its line break.</summary>
    public static string FormatLine(LogEntry entry)
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        WriteLine(writer, entry);
        var line = writer.GetStringBuilder();
        return line.ToString(0, line.Length - writer.NewLine.Length);
    }

    /// <summary>Writes a log line (time, level, message) and a line break in pieces, making no text of the line.</summary>
    public static void WriteLine(TextWriter writer, LogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(entry);
        Span<char> time = stackalloc char[TimeFormat.Length];
        entry.Time.TryFormat(time, out var written, TimeFormat, CultureInfo.InvariantCulture);
        writer.Write(time[..written]);
        writer.Write(" [");
        writer.Write(LevelName(entry.Level));
        writer.Write("] ");
        writer.WriteLine(entry.Message);
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Error => "error",
        LogLevel.Warning => "warning",
        _ => "info",
    };

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A broken format string must not take the caller down with it.
            return format + " | " + string.Join(", ", args);
        }
    }
}
