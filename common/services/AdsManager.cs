namespace Velmor.Common;

/// <summary>
/// Keeps one advertisement of each rewarded kind loaded. A caller hears of the reward one frame after it is earned and of the
/// close two frames after it; of a failure at once.
/// </summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    private const float RewardedRequestDelay = 8;
    private const float InterstitialRequestDelay = 16;

    private readonly AdSlot rewarded;
    private readonly AdSlot interstitial;

    public AdsManager()
    {
        rewarded = new AdSlot(this, AdKind.Rewarded, firstRetrySeconds: 20);
        interstitial = new AdSlot(this, AdKind.RewardedInterstitial, firstRetrySeconds: 14);
    }

    /// <summary>The height of the strip above the screen's safe area.</summary>
    public float liuHaiY { get; private set; }

    public void ShowRewarded(Action? actionS, Action? actionF, Action? actionC) => rewarded.Show(actionS, actionF, actionC);

    public void ShowRiAd(Action? actionS, Action? actionF, Action? actionC) => interstitial.Show(actionS, actionF, actionC);

    protected override void OnFirstFrame()
    {
        liuHaiY = Runtime.Stage.Size.Y - Runtime.Stage.SafeAreaSize.Y;
        Log.Info(Invariant.Format("liuHaiY: {0}", liuHaiY));
        Platform.Current.Advertising.Initialize(() => StartRoutine(RequestTheFirstOnes()));
    }

    private IEnumerator<Wait> RequestTheFirstOnes()
    {
        yield return Wait.Seconds(RewardedRequestDelay);
        rewarded.Request();
        yield return Wait.Seconds(InterstitialRequestDelay);
        interstitial.Request();
    }
}
