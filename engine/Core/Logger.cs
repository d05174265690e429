/*
 * Hands messages straight to the given output, and drops them while IsEnabled is false.
 */
namespace Velmor.Engine;

public sealed class Logger(ILogOutput output)
{
    public bool IsEnabled { get; set; } = true;

    public void Write(LogLevel level, string message, Exception? fault = null)
    {
        if (IsEnabled)
        {
            output.Write(level, message, fault);
        }
    }
}
