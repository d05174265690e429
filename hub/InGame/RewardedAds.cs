namespace Velmor.Common;

/// <summary>
/// What the hub adds to every advertisement: a shield against touches, the count for the tasks, and the notice.
/// </summary>
internal static class RewardedAds
{
    /// <param name="show">Shows one kind of advertisement, and takes the same three callbacks.</param>
    public static void Watch(Action<Action?, Action?, Action?> show, Action? onReward, Action? onFailure, Action? onClose)
    {
        // The answer comes frames after the tap. A touch in between could take the plain reward as well as the doubled one.
        var shield = new Window(new Component { Size = Stage.DesignSize, IsSolid = true })
        {
            Name = "AdShield",
            Layer = StageLayer.Notice,
        };
        shield.Show();

        Action lift = shield.Dispose;
        show(lift + onReward + CountWatchedVideo, lift + onFailure + MainUI.Instance.ShowAdsNotReady, lift + onClose);
    }

    private static void CountWatchedVideo() => PlayDataManager.Instance.AddTask_WatchVideo();
}
