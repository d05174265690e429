/*
 * Checks what progress is stored and what aids cost, with MemoryArchives in place of real storage.
 * Levels() and Items() return new systems over the same records, so a value that survives from one
 * call to the next must have been saved. AidsFor joins a small play, an item purse and a level for
 * the tests of aids.
 */
using TileVarnGame;
using static TileVarnGame.ITEM_TYPE;

namespace Velmor.Tests.Games.TileVarnTests;

public sealed class ProgressTests
{
    private readonly MemoryArchives archives = [];

    [Fact]
    public void AWorseReplayKeepsTheStarsAndOpensNothing()
    {
        var clock = new StarClock();
        archives.Levels().StageClear(1, clock, startTime: 100, now: 130);
        Assert.Equal(
            """{"level":1,"star":3,"newStar":3,"blueStar":0,"blueNewStar":0,"time":130,"playTime":30,"score":249000}""",
            archives["levelgrade1"]);

        // 2000 ticks bring the clock down to one star. The stored grade keeps its 3 stars and
        // gains no new ones, while time, play time and score are overwritten: 83000 for one star
        // against 249000 for three.
        Play.Repeat(2000, clock.TimeCount);
        Assert.Equal(1, archives.Levels().StageClear(1, clock, startTime: 200, now: 400));

        Assert.Equal(new() { Level = 1, Star = 3, Time = 400, PlayTime = 200, Score = 83000 }, archives.Levels().LoadGrade(1));
        Assert.Equal("""{"level":2}""", archives["level"]);
    }

    [Fact]
    public void AfterTheLastLevelComesTheLastLevel()
    {
        var levels = archives.Levels();
        levels.SetCurLevel(900);
        levels.StageClear(860, new StarClock(), 0, 0);

        // Progress stops one past the maximum of 860, which marks the last level as cleared, and
        // Playable turns that back into 860.
        Assert.Equal((861, 860), (levels.CurLevel, levels.Playable(levels.CurLevel)));
    }

    /// <summary>
    /// A missing or null member, an unknown one and a whole number written as 83.0 are accepted;
    /// four stars, a negative play time or an array make the whole record null.
    /// </summary>
    [Theory]
    [InlineData("""{"star":2,"time":null,"score":83.0,"other":1}""", true)]
    [InlineData("""{"star":4}""", false)]
    [InlineData("""{"playTime":-1}""", false)]
    [InlineData("[]", false)]
    public void AGradeMayLackMembersButNotBeImpossible(string text, bool isRead) =>
        Assert.Equal(isRead, ArchiveText.Read<LevelGradeArchives>(text) is not null);

    [Fact]
    public void OwnedItemsOutlastARelaunchAndAdvertisementItemsDoNot()
    {
        archives.Levels().SetCurLevel(10);
        var items = archives.Items();
        var announced = new List<ITEM_TYPE>();
        items.ItemAdd += announced.Add;

        Play.Repeat(2, () => items.UnlockItem(5));
        items.Add(randItems, 4, sendEvent: true);
        items.Add(coin, 10, sendEvent: true);
        // There is no boom to take, and the count stays at 0 instead of going negative.
        items.Sub(boom, 3);
        items.GrantAdItems();

        Assert.Equal("""{"revoke":6,"hint":1,"refresh":0,"coin":10,"boom":0,"replace":0}""", archives["items"]);
        Assert.Equal([revoke], announced);
        // A new system on the same archives finds the six revokes again, but not the advertisement
        // hints, which the saved record does not list.
        Assert.Equal((6, 0), (archives.Items().Get(revoke), archives.Items().Get(adHint)));
    }

    /// <summary>
    /// The digits count crownHint, hint and adHint. At level 9 the aid is still closed and nothing
    /// changes. From "001" the hint does not act: the advertisement item only becomes an owned one,
    /// giving "010", which a later use can spend.
    /// </summary>
    [Theory]
    [InlineData(9, "111", false, "111")]
    [InlineData(10, "111", true, "011")]
    [InlineData(10, "011", true, "001")]
    [InlineData(10, "001", false, "010")]
    [InlineData(10, "000", false, "000")]
    public void AnOpenAidSpendsCrownThenOwnedThenConvertsAnAdvertisementItem(int level, string before, bool acts, string after)
    {
        ITEM_TYPE[] purse = [crownHint, hint, adHint];
        var (aids, items) = AidsFor(Play.Start("111"), level);
        purse.Zip(before).ToList().ForEach(item => items.Set(item.First, item.Second - '0'));

        Assert.Equal(acts, aids.Hint().Count > 0);
        Assert.Equal(after, string.Concat(purse.Select(items.Get)));
    }

    [Fact]
    public void AnAidThatCanDoNothingSaysSoAndCostsNothing()
    {
        var play = Play.Start("111222");
        var (aids, items) = AidsFor(play, level: 18);
        items.Set(revoke, 1);
        items.Set(hint, 2);

        Assert.Null(aids.Revoke());
        aids.Hint();
        // The first hint cost one of the two. After four physics steps the next is still refused
        // without charge; the fifth step opens it again.
        Play.Repeat(4, play.PhysicsStep);
        Assert.Empty(aids.Hint());
        Assert.Equal((false, false, 1, 1), (aids.CanAct(revoke), aids.CanAct(hint), items.Get(revoke), items.Get(hint)));

        play.PhysicsStep();
        Assert.True(aids.CanAct(hint));
    }

    [Fact]
    public void TheLotteryDrawsEveryOpenItemAndVariantThatIsNotIgnored()
    {
        archives.Levels().SetCurLevel(10);
        var lottery = new ItemLottery(archives.Levels(), new Random(1));

        // Level 10 has revoke and hint open. Ignoring hint does not exclude crownHint, and a
        // hundred draws from a fixed seed are enough to meet all three candidates. With nothing
        // left to draw, the answer is test.
        var drawn = Enumerable.Range(0, 100).Select(_ => lottery.GetRandItemId([hint], useCrown: true, useAd: false));

        Assert.Equal([revoke, crownRevoke, crownHint], drawn.Distinct().Order());
        Assert.Equal(test, lottery.GetRandItemId([revoke, hint], useCrown: false, useAd: false));
    }

    private (Aids Aids, ItemSystem Items) AidsFor(StagePlay play, int level)
    {
        // The level must be in the archives, because the items and the aids each get a LevelSystem
        // of their own and share only what is stored there.
        archives.Levels().SetCurLevel(level);
        var items = archives.Items();
        return (new Aids(play, items, archives.Levels()), items);
    }
}
