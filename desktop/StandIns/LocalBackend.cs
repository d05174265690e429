using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>Analytics go to a small file beside the player's data. No server sends messages, but one can be handed in.</summary>
public sealed class LocalBackend(RoutineOwner timers) : IBackend
{
    public const string AnalyticsFile = "analytics.txt";

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void CheckDependencies(Action<DependencyStatus> onAnswer) => timers.After(0, () =>
    {
        onAnswer(DependencyStatus.Available);
        timers.After(0, () => TokenReceived?.Invoke(Guid.NewGuid().ToString()));
    });

    public void LogEvent(string name)
    {
        using var file = new FileLog(timers.Runtime.PlayerFiles.PathOf(AnalyticsFile), FileLog.Bare);
        file.Write(LogLevel.Info, name, null);
    }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
