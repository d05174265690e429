/*
 * Checks the stored record of the number puzzle: its exact text, how best times and lesson locks
 * change, and which records are turned down. Two kinds of bad record are kept apart. Text that
 * cannot be read makes Parse throw, while text that can be read but holds values play cannot
 * produce passes Parse and fails IsPossible. Most cases start from FirstRun and replace a piece of
 * it.
 */
using System.Text.Json;
using NumberPuz;

namespace Velmor.Tests.Games.NumberPuzTests;

public sealed class UserDataTests
{
    /// <summary>
    /// A first run: sizes 3 to 6 open, 7 to 10 locked, no best times and one open lesson. The cases
    /// below replace pieces of this text, so a piece that no longer matches would leave the record
    /// sound and fail them.
    /// </summary>
    private const string FirstRun =
        """{"modeList":{"datas":[{"size":3,"playable":0,"best":-1},{"size":4,"playable":0,"best":-1},"""
        + """{"size":5,"playable":0,"best":-1},{"size":6,"playable":0,"best":-1},{"size":7,"playable":-1,"best":-1},"""
        + """{"size":8,"playable":-1,"best":-1},{"size":9,"playable":-1,"best":-1},{"size":10,"playable":-1,"best":-1}]},"""
        + "\"savedBattle\":{\"normal\":null,\"daily\":{}},\"guideLockList\":[[1]]}";

    private static readonly GuideData Open = LessonTests.Lesson(initLock: GuideData.Open);
    private static readonly GuideData Locked = LessonTests.Lesson(initLock: GuideData.Locked);

    [Fact]
    public void TheStoredTextKeepsItsForm()
    {
        var data = UserData.Create(new GuideList([[Open]]));
        Assert.Equal(FirstRun, data.ToJson());

        data.SavedBattle.Normal = new TimedPlay(3).ToRecord();
        // Tiles are stored as characters whose code is the tile's number. The solved board of size
        // 3 thus ends in 7, 8, which JSON writes as \b, and 0 for the blank.
        Assert.Contains("""\u0007\b\u0000","timeInSec":0,"gamesize":3}""", data.ToJson(), StringComparison.Ordinal);

        // The codes of the largest board include the quotation mark and the backslash, and signs that only a web page escapes.
        data.SavedBattle.Normal = new TimedPlay(10).ToRecord();
        // Tiles 1 to 99 cover the codes of these signs, such as 34 for the quotation mark and 92
        // for the backslash. Just those two may be escaped.
        var mapdata = data.ToJson().Split("\"mapdata\":")[1];
        string[] signs = ["\\\"", "\\\\", "&", "'", "+", "<", ">", "`"];
        Assert.All(signs, sign => Assert.Contains(sign, mapdata, StringComparison.Ordinal));
        var read = UserData.Parse(data.ToJson());
        Assert.Equal(data.SavedBattle.Normal, read.SavedBattle.Normal);
        Assert.True(read.IsPossible() && read.SavedBattle.Normal!.IsPossible());
    }

    [Fact]
    public void OnlyAFirstOrLowerTimeBecomesTheBest()
    {
        var data = UserData.Parse(FirstRun);

        // 75 is the first time, 80 is slower, the second 75 only equals the best, and 74 beats it.
        // ToList runs the lazy calls once and in order.
        Assert.Equal([true, false, false, true], new[] { 75, 80, 75, 74 }.Select(time => data.TryUpdateBest(4, time)).ToList());
        Assert.Equal((74, ModeStatus.Finished), (data.GetBestTime(4), data.GetMode(4)!.Playable));
        Assert.Equal(ModeStatus.NoBest, data.GetBestTime(3));
    }

    [Fact]
    public void NewLessonsTakeTheirFirstLockAndKnownOnesKeepTheirs()
    {
        var data = UserData.Parse(FirstRun);

        data.UpdateByConfig(new GuideList([[Locked, Locked], [Open, Locked]]));

        // The known lesson keeps its 1 although the new list gives it a first lock. The three new
        // ones take theirs, 1 for open and 0 for locked.
        Assert.Equal([[1, 0], [1, 0]], data.GuideLockList);
    }

    /// <summary>
    /// The text breaks off, the list is null, or the list is absent. The last two are still valid
    /// JSON and must be refused all the same.
    /// </summary>
    [Theory]
    [InlineData("]]}", "]")]
    [InlineData("[[1]]", "null")]
    [InlineData(",\"guideLockList\":[[1]]", "")]
    public void ADamagedTextIsRefused(string sound, string damaged) =>
        Assert.ThrowsAny<JsonException>(() => UserData.Parse(FirstRun.Replace(sound, damaged)));

    [Theory]
    [InlineData("\"size\":10", "\"size\":11")]
    [InlineData("\"playable\":0", "\"playable\":1")]
    [InlineData("\"datas\":[", "\"datas\":[null,")]
    [InlineData("[[1]]", "[[2]]")]
    [InlineData("[[1]]", "[null]")]
    public void ARecordThatPlayCannotLeaveIsImpossible(string sound, string impossible) =>
        Assert.False(UserData.Parse(FirstRun.Replace(sound, impossible)).IsPossible());

    /// <summary>
    /// Swapping just two tiles with the blank at home cannot be undone by slides. The other boards
    /// repeat the 1 in place of the 2, or have four cells where size 3 needs nine.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, 4, 5, 6, 7, 8, 0)]
    [InlineData(1, 1, 3, 4, 5, 6, 7, 8, 0)]
    [InlineData(1, 2, 3, 0)]
    public void SoIsASavedBoardThatNoDealLeadsTo(params int[] tiles) =>
        Assert.False(new BattleData(string.Concat(tiles.Select(tile => (char)tile)), 0, 3).IsPossible());
}
