/*
 * Checks the player's stored data: its exact JSON form, what reading forgives and what it rejects,
 * and the rules for the level marker, the continue stage and the daily advertisements. Each test
 * starts from a newly created English user.
 */
using DidezOre;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class UserDataTests
{
    private readonly UserData user = UserData.Create(Lang.en);

    /// <summary>
    /// The comparison is on the whole text, so a renamed, added or reordered key fails here.
    /// </summary>
    [Fact]
    public void TheFirstFileHasItsKeysInOrder() => Assert.Equal(
        """{"lang":"English","rateCounter":0,"coin":0,"passed":400,"savedBattle":null,"dailyResetTime":0,"adtimes":0,"sound":1"""
        + ""","vibrate":1}""",
        user.ToJson());

    [Fact]
    public void TextIsEscapedAndReadsBack()
    {
        user.lang = "é\"\\\n<";

        Assert.StartsWith("""{"lang":"\u00e9\"\\\n<",""", user.ToJson(), StringComparison.Ordinal);
        Assert.Equal(user.lang, UserData.FromJson(user.ToJson()).lang);
    }

    /// <summary>
    /// 12.0 and "1" convert to whole numbers, a null coin and the absent vibrate become 0, and the
    /// unknown key is skipped. The absent vibrate doesn't get the 1 that a new user has.
    /// </summary>
    [Fact]
    public void ReadingConvertsNumbersAndForgivesGaps()
    {
        var read = UserData.FromJson("""{"passed":12.0,"coin":null,"sound":"1","other":[],"savedBattle":{"stage":3}}""");

        Assert.Equal((12, 0, 1, 0, 3), (read.passed, read.coin, read.sound, read.vibrate, read.savedBattle?.stage));
    }

    /// <summary>
    /// The last row is sound JSON with a language but no passed; the test above accepts a text with
    /// passed and no language.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"lang":"Eng""")]
    [InlineData("7")]
    [InlineData("""{"lang":"\ud800"}""")]
    [InlineData("""{"coin":"many"}""")]
    [InlineData("""{"coin":1e40}""")]
    [InlineData("""{"savedBattle":5}""")]
    [InlineData("""{"savedBattle":{"cands":[{"status":{}}]}}""")]
    [InlineData("""{"lang":null,"passed":null,"savedBattle":null}""")]
    [InlineData("""{"lang":"English","coin":0}""")]
    public void EveryKindOfDamageIsAFormatFault(string text) => Assert.Throws<FormatException>(() => UserData.FromJson(text));

    /// <summary>
    /// Only a win on the marked stage counts: 7 moves to 8, and 400 moves to 399. The saved battle
    /// is dropped in the other rows too.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8)]
    [InlineData(7, 3, 7)]
    [InlineData(400, 5, 400)]
    [InlineData(400, 400, 399)]
    public void OnlyAWinOnTheMarkedStageMovesTheMarker(int passed, int stageWon, int expected)
    {
        (user.passed, user.savedBattle) = (passed, new BattleData());

        user.RecordWin(stageWon);

        Assert.Equal(expected, user.passed);
        Assert.Null(user.savedBattle);
    }

    /// <summary>
    /// The result is the smaller of passed and opened - 1, but at least 0: 400 with 37 opened gives
    /// 36, 399 with 600 gives 399, and -5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(400, 1, 0)]
    [InlineData(400, 37, 36)]
    [InlineData(399, 600, 399)]
    [InlineData(-5, 9, 0)]
    public void AContinueStaysWithinTheOpenedLevels(int passed, int opened, int stage)
    {
        user.passed = passed;

        Assert.Equal(stage, user.ContinueStage(opened));
    }

    /// <summary>
    /// The clock's zone is five hours ahead of UTC, so 18:00 UTC is 23:00 on the same local day and
    /// 19:00 is midnight. The refill therefore comes between the last two calls, though the UTC
    /// date hasn't changed.
    /// </summary>
    [Fact]
    public void AdvertisementsAreRefilledAtLocalMidnight()
    {
        Assert.Equal(10, user.AdTimes(new Clock(utcHour: 12)));
        user.ShowAd();

        Assert.Equal(9, user.AdTimes(new Clock(utcHour: 18)));
        Assert.Equal(10, user.AdTimes(new Clock(utcHour: 19)));
    }

    private sealed class Clock(int utcHour) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "", "");

        public override DateTimeOffset GetUtcNow() => new(2024, 3, 5, utcHour, 0, 0, TimeSpan.Zero);
    }
}
