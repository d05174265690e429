namespace Velmor.Common;

/// <summary>Shows each push message as a local notification.</summary>
public sealed class PushMessagingManager : MonoSingleton<PushMessagingManager>
{
    private static readonly NotificationChannel Channel = new("123", "234", "345", IsHighImportance: true);

    public void SendNotification(string title, string text) => Platform.Current.Notifications.Show(Channel.Id, title, text);

    protected override void OnFirstFrame()
    {
        Platform.Current.Notifications.RegisterChannel(Channel);

        // The token lets anyone who has it address this device, so it stays out of the log.
        Platform.Current.Backend.TokenReceived += _ => Log.Info("A push registration token was received.");
        Platform.Current.Backend.MessageReceived += Receive;
    }

    private void Receive(PushMessage message)
    {
        Log.Info($"A push message from {message.Sender}: id {message.Id}, type {message.Type}.");
        if (message.Notification is var (title, body))
        {
            SendNotification(title, body);
        }
    }
}
