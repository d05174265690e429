/*
 * Declares the backend contract; PushMessagingManager subscribes to both events on its first
 * frame.
 */
namespace Velmor.Common;

/// <summary>Analytics and push messages.</summary>
public interface IBackend
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void CheckDependencies(Action<DependencyStatus> onAnswer);

    void LogEvent(string name);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>
/// With a null Notification, PushMessagingManager only logs the message.
/// </summary>
public sealed record PushMessage(string Sender, string Id, string Type, (string Title, string Body)? Notification);
