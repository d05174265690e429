/*
 * Shows one notification at a time in a system-layer window, and only for channels registered
 * before.
 */
using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>Notifications drop in at the top of the window, and leave by themselves or at a tap.</summary>
internal sealed class Banners : INotifications
{
    private readonly HashSet<string> channels = [];
    private Window? shown;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Show(string channelId, string title, string text)
    {
        if (!channels.Contains(channelId))
        {
            Log.Warn($"A notification for the unknown channel {channelId} was dropped.");
            return;
        }

        // A new banner replaces the one on screen. The field keeps a banner that has already left,
        // so Dispose can reach the same window again here.
        shown?.Dispose();
        shown = new Window(MainPackage.Create("PushBanner")) { Layer = StageLayer.System };
        shown.Content["banner"].Text = title;
        shown.Content["banner.textLabel"].Text = text;
        shown.Content["banner"].OnClick = shown.Dispose;
        shown.Content.Transition("ani").Play(shown.Dispose);
        shown.Show();
    }
}
