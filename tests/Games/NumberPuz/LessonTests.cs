/*
 * Checks the course of a lesson without any page, on a lesson of two steps. A tap or NextStep
 * starts a move, and OnStep reports its end; only then do the step, the locks and the tip go on.
 */
using NumberPuz;

namespace Velmor.Tests.Games.NumberPuzTests;

public sealed class LessonTests
{
    [Fact]
    public void OnlyTheMarkedTileMovesAndTilesLockAsTheStepsEnd()
    {
        var play = new LessonPlay(Lesson(mode: 0));
        Assert.Equal((Direction.Up, false), (play.Cue!.Value.Travel, play.Cue.Value.ShowsHand));
        // Tile 5 is next to the blank and could slide on an ordinary board, but the lesson does
        // not call for it.
        Assert.Empty(play.OnTap(new Index2(1, 1)));

        Assert.Single(play.OnTap(new Index2(2, 0)));
        // This is the right cell for the second step, but the first move has not ended.
        Assert.Empty(play.OnTap(new Index2(2, 2)));
        Assert.Equal([1], play.LockedTiles);
        play.OnStep();
        Assert.Equal([1, 4], play.LockedTiles);
        // The second tip is null, so the first one stays.
        Assert.Equal(("first", true), (play.Tip, play.Cue!.Value.ShowsHand));

        play.OnTap(new Index2(2, 2));
        play.OnStep();
        Assert.True(play.IsDone && play.Board.CheckFinish());
        Assert.Equal("end", play.Tip);
        Assert.Null(play.Cue);
    }

    [Fact]
    public void NextAndPreviousWaitForTheMoveAndPreviousRestoresBoardAndTip()
    {
        var play = new LessonPlay(Lesson(mode: 1));
        Assert.Empty(play.PrevStep());
        play.NextStep();
        Assert.Empty(play.NextStep());
        Assert.Empty(play.PrevStep());
        play.OnStep();
        var afterOne = play.Board.GetMapData();
        play.NextStep();
        play.OnStep();
        Assert.Empty(play.NextStep());

        // The second step slid 7 and 8 together, so both come back.
        Assert.Equal(2, play.PrevStep().Count);

        Assert.Equal((1, afterOne, "first"), (play.Step, play.Board.GetMapData(), play.Tip));
    }

    /// <summary>
    /// The 101 is tile 1, locked from the start. TapList counts cells row by row: 6 is row 2,
    /// column 0, and 8 is row 2, column 2.
    /// </summary>
    internal static GuideData Lesson(int mode = 0, int initLock = GuideData.Open) => new()
    {
        Mode = mode,
        InitLock = initLock,
        Desc = "lesson",
        ImgUrl = "picture",
        MapData = [[101, 2, 3], [0, 5, 6], [4, 7, 8]],
        TapList = [6, 8],
        LockList = [[4], [7, 8]],
        TipsInfo = ["first", null, "end"],
    };
}
