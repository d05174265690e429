namespace Velmor.Common;

/// <summary>The current advertisement of one kind: requested, shown, and replaced when it is used up or has failed.</summary>
internal sealed class AdSlot(RoutineOwner owner, AdKind kind, float firstRetrySeconds)
{
    private const float RetryGrowthSeconds = 20;

    private IAdvertisement? ad;
    private Routine? pendingRetry;
    private float retrySeconds = firstRetrySeconds;
    private Action? onReward;
    private Action? onFailure;
    private Action? onClose;

    private string Unit => (kind, GlobalConfig.IsOnline, Deployment.Current.Ads) switch
    {
        (AdKind.Rewarded, true, var units) => units.RewardedAdsIdAndroid,
        (AdKind.Rewarded, false, var units) => units.RewardedAdsIdAndroidTT,
        (_, true, var units) => units.RiAdsIdAndroid,
        (_, false, var units) => units.RiAdsIdAndroidTT,
    };

    public void Request()
    {
        pendingRetry?.Stop();
        ad?.Dispose();
        ad = Platform.Current.Advertising.Request(kind, Unit, Handle);
    }

    public void Show(Action? success, Action? failure, Action? close)
    {
        if (ad is not { IsReady: true })
        {
            failure?.Invoke();
            return;
        }

        (onReward, onFailure, onClose) = (success, failure, close);
        ad.Show();
    }

    // A caller's fault must not cost the player the next advertisement.
    private static void Tell(Action? callback) => Runtime.Guard(callback, static action => action?.Invoke());

    private void Handle(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.RewardEarned:
                owner.After(0, () => Tell(onReward));
                break;
            case AdEvent.Closed:
                owner.StartRoutine(ReportCloseAndReplace());
                break;
            case AdEvent.ShowFailed when kind == AdKind.Rewarded:
                Request();
                Tell(onFailure);
                break;
            case AdEvent.ShowFailed:
                RetryLater();
                Tell(onFailure);
                break;
            case AdEvent.LoadFailed:
                RetryLater();
                break;
        }
    }

    private IEnumerator<Wait> ReportCloseAndReplace()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Tell(onClose);
        yield return Wait.Frame;
        Request();
    }

    /// <summary>Each wait is longer than the last for the rest of the run, so a dead network is asked ever more seldom.</summary>
    private void RetryLater()
    {
        pendingRetry?.Stop();
        pendingRetry = owner.After(retrySeconds, () =>
        {
            retrySeconds += RetryGrowthSeconds;
            Request();
        });
    }
}
