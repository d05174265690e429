using Velmor.Common;
using Velmor.Desktop.StandIns;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Gallery;

/// <summary>Every way to coins, and the desktop's stand-ins for a phone's services.</summary>
public sealed class RewardsChapter : IGalleryChapter
{
    public string Name => "rewards";

    public void Shoot(Studio studio)
    {
        using var app = studio.Start();
        app.Tap("btnStore");
        studio.Shot(app, "store-page");
        app.Tap("btnFreeCoins");
        app.Advance(0.5);
        app.Tap("btnAd");
        // Shot before WaitForAds, because afterwards the same button plays the advertisement.
        studio.Shot(app, "no-video-yet");
        app.WaitForAds();
        studio.Shot(app, "free-coins");
        app.Tap("btnAd");
        studio.Shot(app, "advertisement", after: 2.2);
        // Waits add up, so this is 5.2 seconds after the tap on btnAd.
        studio.Shot(app, "advertisement-watched", after: 3);
        app.Tap("btnReward");
        studio.Shot(app, "free-coins-paid", after: 0.8);
        // Lets the payout finish before the next tap on the page.
        app.Advance(3);

        FreeGift(studio, app);
        studio.Shot(app, "cooling-down", after: 3);
        app.Hub.ShowNoCoinWin(null);
        studio.Shot(app, "not-enough-coins");
        app.Tap("btnStroe");
        studio.Shot(app, "store-window");

        DailyBonus(studio, app);
        StandIns(studio, app);
    }

    private static void FreeGift(Studio studio, HeadlessApp app)
    {
        app.Tap("btnFreeGift");
        studio.Shot(app, "gift-amounts");
        studio.Shot(app, "gift-pick", after: 4.8);
        app.Tap("selectBox02");
        studio.Shot(app, "gift-opened", after: 1);
        app.Tap("btnCancel");
        studio.Shot(app, "gift-chosen");
        app.Tap("btnOk");
    }

    private static void DailyBonus(Studio studio, HeadlessApp app)
    {
        // The bonus window comes up at launch, so each step here relaunches, this time with one
        // finished game in the store.
        app.Relaunch(store => store.SetInt(PlayDataKey.gameOverCount, 1));
        app.Tap("btnReward");
        app.Calendar.Advance(TimeSpan.FromDays(2));
        app.Relaunch();
        studio.Shot(app, "daily-bonus");
        // Together with the two days above, this is six days after the first bonus was taken,
        // which makes it the seventh day.
        app.Calendar.Advance(TimeSpan.FromDays(4));
        app.Relaunch();
        studio.Shot(app, "daily-bonus-last-day");
        app.Tap("btnReward");
        app.Advance(3);
    }

    private static void StandIns(Studio studio, HeadlessApp app)
    {
        // Gives the leaderboard scores of the player's own to show.
        PlayDataManager.Instance.SetGameLevel((int)GlobalConfig.GameStr.DropNumber, 18432);
        PlayDataManager.Instance.SetGameLevel((int)GlobalConfig.GameStr.Trigon, 960);
        app.Tap("btnRank");
        studio.Shot(app, "leaderboard");
        app.Tap("btnBack");
        var words = (LanguageHelper.GetText("DailyBonusWin", "item_1"), LanguageHelper.GetText("TaskWin2", "item_24"));
        ((LocalBackend)Platform.Current.Backend).Deliver(new PushMessage("gallery", "1", "news", words));
        studio.Shot(app, "banner");
        app.Tap("banner");
        Platform.Current.Review.RequestFlow(flow => flow?.Launch());
        app.Advance(0.5);
        // Children count from zero, so this taps the fourth star.
        app.Tap(app.Find<ListView>("stars").Children[3].StageCenter);
        studio.Shot(app, "rating");
    }
}
