using Velmor.Common;
using Velmor.Desktop.StandIns;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Desktop;

public sealed class StandInTests
{
    private static readonly HeadlessOptions Desktop = new() { UsesStandIns = true };

    /// <summary>
    /// The times lie on either side of the countdown's end. At 4.8 seconds the card offers
    /// btnClose, which closes without paying; at 5.1 it offers btnReward, which pays first and then
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(4.8, "btnClose", "btnReward", "close")]
    [InlineData(5.1, "btnReward", "btnClose", "reward close")]
    public void TheAdvertisementStopsGameTimeAndPaysOnlyAfterItsCountdown(
        double watched, string button, string absent, string outcome)
    {
        using var app = HeadlessApp.Start(Desktop);
        var heard = new List<string>();
        void Show() =>
            AdsManager.Instance.ShowRewarded(() => heard.Add("reward"), () => heard.Add("failure"), () => heard.Add("close"));
        app.WaitForAds();

        Show();
        var stoppedAt = app.Runtime.Clock.Time;
        app.Advance(watched);
        // The clock reads the same as before the Advance, so game time stood still beneath the
        // card.
        Assert.Equal(
            (stoppedAt, false, false), (app.Runtime.Clock.Time, app.Shows($"AdCard.{absent}"), app.CanTap("MainPage.btnGame")));

        app.Tap($"AdCard.{button}");
        app.Advance(0.5);
        // Half a second after closing, the next advertisement isn't ready, so this call reports a
        // failure. One more second is enough for the last call to show a card.
        Show();
        Assert.Equal($"{outcome} failure", string.Join(' ', heard));

        app.Advance(1);
        Show();
        Assert.True(app.Shows("AdCard"));
    }

    [Fact]
    public void TheLeaderboardKeepsTheBestScoreOfEachScoreGame()
    {
        using var app = HeadlessApp.Start(Desktop);
        PlayDataManager.Instance.SetGameLevel(9, 4200);
        // The lower score comes second and must not replace the 4200, which also has to survive
        // the relaunch.
        PlayDataManager.Instance.SetGameLevel(9, 300);
        app.Relaunch();

        GameServicesManager.Instance.ShowRankWin();

        var rows = app.Find<ListView>("LeaderboardPage.list").Children.Cast<Component>();
        Assert.Equal(["DropNumber 0", "Rurez99 0", "DezuziVarn 0", "Voze 0", "Trigon 4200"],
            rows.Select(row => $"{row.Name} {row["scoreLabel"].Text}"));
        app.Tap("LeaderboardPage.btnBack");
        Assert.False(app.Shows("LeaderboardPage"));
    }

    [Fact]
    public void AnalyticsAreALineEachInFilesThatStopGrowing()
    {
        using var app = HeadlessApp.Start(Desktop);
        Array.ForEach(["one", "two"], Platform.Current.Backend.LogEvent);
        var lines = File.ReadAllLines(Path.Combine(app.Folder, LocalBackend.AnalyticsFile));
        // Only the word after the last space is compared, so whatever precedes the event is left
        // open.
        Assert.Equal(["one", "two"], lines.Select(line => line.Split(' ')[^1]));

        // These are 3 million characters, far above the limit checked below, so older lines have
        // to go while the newest stays.
        Array.ForEach(new int[300], _ => Platform.Current.Backend.LogEvent(new string('x', 10_000)));
        Platform.Current.Backend.LogEvent("last");

        var files = new DirectoryInfo(app.Folder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 1, 1_100_000);
        Assert.Contains(files, file => File.ReadLines(file.FullName).Last().EndsWith(" last", StringComparison.Ordinal));
    }

    [Fact]
    public void APushMessageIsABannerThatBlocksNothingElseAndLeavesByItself()
    {
        using var app = HeadlessApp.Start(Desktop);
        var backend = (LocalBackend)Platform.Current.Backend;

        backend.Deliver(new PushMessage("us", "1", "news", ("Old", "Replaced")));
        // Delivered while the first is pending or showing, the second message takes its place: one
        // banner is on screen, with the second text.
        backend.Deliver(new PushMessage("us", "2", "news", ("Hello", "New levels")));
        app.Advance(1);

        Assert.Equal(["MainPage", "PushBanner"], app.Screens());
        Assert.Equal(("Hello", "New levels", true),
            (app.TextOf("banner"), app.TextOf("banner.textLabel"), app.CanTap("MainPage.btnGame")));
        app.Advance(4);
        Assert.Equal(["MainPage"], app.Screens());
    }

    [Fact]
    public void TheReviewDialogComesBackUntilARatingIsGiven()
    {
        using var app = HeadlessApp.Start(Desktop);
        bool Asks()
        {
            // The wait before the request lets a dialog from the last call leave, and the one
            // after it lets a new dialog appear.
            app.Advance(0.6);
            Platform.Current.Review.RequestFlow(flow => flow!.Launch());
            app.Advance(0.6);
            return app.Shows("ReviewDialog");
        }

        Assert.True(Asks());
        Assert.False(app.Find("ReviewDialog.btnOk").Enabled);
        app.Tap("ReviewDialog.btnCancel");

        Assert.True(Asks());
        // Items count from zero, so this is the fourth star, which is stored as 4.
        app.Tap(app.Find<ListView>("ReviewDialog.stars").ItemAt(3)!.StageCenter);
        app.Tap("ReviewDialog.btnOk");

        Assert.Equal((false, 4), (Asks(), app.Store.GetInt("review:rating")));
    }

    /// <summary>
    /// The last case contains a secure address but begins with an option, so finding "https"
    /// somewhere in the text isn't enough.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com/apps/puzzles", true)]
    [InlineData("mailto:support@example.com?subject=Velmor%20Puzzles", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help https://example.com", false)]
    public void OnlySecureWebAndMailAddressesAreOpened(string address, bool mayOpen) =>
        Assert.Equal(mayOpen, SystemDevice.MayOpen(address));

    /// <summary>
    /// The order is LC_ALL, LC_MESSAGES, LANG, and an empty value is passed over like a missing
    /// one. "C" does count as set: it hides LANG and gives a language with an empty country.
    /// </summary>
    [Theory]
    [InlineData("", null, "zh_TW.UTF-8", "zh TW")]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "zh_TW.UTF-8", "fr FR")]
    [InlineData(null, "de_DE.UTF-8", "zh_TW.UTF-8", "de DE")]
    [InlineData("", "", "pt_BR", "pt BR")]
    [InlineData(null, "", "sr_RS@latin", "sr RS")]
    [InlineData("C", null, "zh_TW.UTF-8", "C ")]
    [InlineData("", "", "", null)]
    [InlineData(null, null, null, null)]
    public void TheLocaleIsTheFirstOfItsVariablesThatIsSetAndNotEmpty(
        string? all, string? messages, string? lang, string? locale)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        var read = SystemDevice.PosixLocale(name => variables.GetValueOrDefault(name));

        // The pattern doesn't match null, so a missing locale is compared as null.
        Assert.Equal(locale, read is var (language, country) ? $"{language} {country}" : null);
    }
}
