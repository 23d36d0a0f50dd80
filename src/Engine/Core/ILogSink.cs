/*
 * Log.Write calls sinks outside its own lock, so Write can run on several threads at once.
 */
namespace Engine.Core;

public interface ILogSink
{
    void Write(LogEntry entry);
}
