/*
 * Prints entries at or above a minimum level as lines built by Log.FormatLine.
 */
namespace Engine.Core;

/// <summary>Information to standard output, warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly LogLevel _minimum;

    public ConsoleLogSink(LogLevel minimum = LogLevel.Info) => _minimum = minimum;

    public void Write(LogEntry entry)
    {
        // Relies on LogLevel being declared from least to most severe: a minimum of Warning drops
        // Info.
        if (entry.Level < _minimum)
        {
            return;
        }

        var line = Log.FormatLine(entry);
        if (entry.Level == LogLevel.Info)
        {
            Console.Out.WriteLine(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }
}
