/*
 * Declares local notifications; PushMessagingManager passes Show the Id of the channel it
 * registers.
 */
namespace Velmor.Common;

public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Show(string channelId, string title, string text);
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);
