/*
 * Severities must stay in ascending order, because ConsoleLogSink compares them with its minimum.
 */
namespace Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
