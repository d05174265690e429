/*
 * Plays advertisements in an app without a screen, where the test scripts what the ad service does
 * and moves the clock itself. The tests cover the callbacks and the next request after each
 * outcome, the growing waits between failed loads, and a caller whose callback throws. Show lets
 * the first two run the same steps for both kinds of advertisement.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using static Velmor.Common.AdEvent;

namespace Velmor.Tests.CommonTests;

public sealed class AdvertisingTests
{
    /// <summary>Each thing that happens is noted with the number of frames since the advertisement's events.</summary>
    [Theory]
    [InlineData(AdKind.Rewarded, new[] { RewardEarned, Closed }, "reward 1, close 2, request 3")]
    [InlineData(AdKind.Rewarded, new[] { Closed }, "close 2, request 3")]
    [InlineData(AdKind.Rewarded, new[] { ShowFailed }, "failure 0, request 0")]
    [InlineData(AdKind.RewardedInterstitial, new[] { RewardEarned, Closed }, "reward 1, close 2, request 3")]
    [InlineData(AdKind.RewardedInterstitial, new[] { Closed }, "close 2, request 3")]
    [InlineData(AdKind.RewardedInterstitial, new[] { ShowFailed }, "failure 0, request 840")]
    public void EveryOutcomeReachesItsCallbackOnItsFrame(AdKind kind, AdEvent[] outcome, string expected)
    {
        using var app = HeadlessApp.Start();
        app.WaitForAds();
        app.Services.AdOutcome = outcome;
        // Forgets the requests made at the start, so that the next entry is the one that replaces
        // the shown advertisement.
        app.Services.Ads.Clear();
        var (shownAt, heard) = (app.Runtime.Clock.Frame, new List<string>());
        void Hear(string what) => heard.Add($"{what} {app.Runtime.Clock.Frame - shownAt}");

        Show(kind, Hear);
        // The longest wait expected is 840 frames, which is 14 seconds at 60 frames a second, so
        // 15 leaves a little room.
        app.AdvanceUntil(() => app.Services.Ads.Count > 0, withinSeconds: 15);
        Hear("request");
        // Gives late callbacks or a second request time to turn up and fail the checks below.
        app.Advance(30);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(kind, Assert.Single(app.Services.Ads).Kind);
    }

    [Theory]
    [InlineData(AdKind.Rewarded, "rewarded", new[] { 8, 28, 68, 128, 208 })]
    [InlineData(AdKind.RewardedInterstitial, "rewarded-interstitial", new[] { 24, 38, 72, 126, 200 })]
    public void FailedLoadsAreRetriedEverMoreSeldomAndMeanwhileACallerFailsAtOnce(AdKind kind, string unit, int[] requestedAt)
    {
        using var app = HeadlessApp.Start();
        var heard = new List<string>();
        // Nothing has loaded yet, so this call is the first "failure".
        Show(kind, heard.Add);
        app.Services.AdsLoad = false;
        app.Advance(130);
        Show(kind, heard.Add);
        Assert.Equal(["failure", "failure"], heard);

        app.Services.AdsLoad = true;
        app.Advance(100);
        // FindAll makes a new list, so the request that follows the showing below isn't in it. The
        // waits between the expected times grow by 20 seconds: 20, 40, 60, 80 for one kind and 14,
        // 34, 54, 74 for the other.
        var ads = app.Services.Ads.FindAll(ad => ad.Kind == kind);
        Show(kind, heard.Add);
        app.Advance(1);

        Assert.Equal(["failure", "failure", "reward", "close"], heard);
        Assert.Equal(requestedAt, ads.Select(ad => (int)ad.RequestedAt));
        Assert.All(ads, ad => Assert.Equal("ads.example.com/" + unit, ad.Unit));
    }

    [Fact]
    public void ACallersFaultDoesntCostTheNextAdvertisement()
    {
        using var app = HeadlessApp.Start();
        app.WaitForAds();
        app.Log.ToleratesErrors = true;

        // The third callback is the one for closing, which comes just before the next request.
        AdsManager.Instance.ShowRewarded(null, null, () => throw new InvalidOperationException());
        app.Advance(0.1);

        Assert.Single(app.Log.Errors);
        Assert.Single(app.Services.Ads, ad => ad is { Kind: AdKind.Rewarded, IsReady: true });
    }

    private static void Show(AdKind kind, Action<string> hear)
    {
        Action<Action, Action, Action> show =
            kind == AdKind.Rewarded ? AdsManager.Instance.ShowRewarded : AdsManager.Instance.ShowRiAd;
        show(() => hear("reward"), () => hear("failure"), () => hear("close"));
    }
}
