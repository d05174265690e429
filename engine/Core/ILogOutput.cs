/*
 * Receives the messages that an enabled Logger passes on, faults included.
 */
namespace Velmor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogOutput
{
    void Write(LogLevel level, string message, Exception? fault);
}
