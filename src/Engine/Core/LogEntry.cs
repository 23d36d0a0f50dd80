/*
 * Carries one message from Log.Write to the sinks, stamped there with local time.
 */
namespace Engine.Core;

public sealed record LogEntry(DateTime Time, LogLevel Level, string Message);
