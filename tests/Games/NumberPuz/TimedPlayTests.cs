/*
 * Checks the rules of a timed game without any screen, by calling taps, clock ticks, start and
 * pause directly on TimedPlay with seeded deals.
 */
using NumberPuz;

namespace Velmor.Tests.Games.NumberPuzTests;

public sealed class TimedPlayTests
{
    [Fact]
    public void ASolveIsReportedOnceWhateverTapsFollow()
    {
        // The blank is in cell (2, 1) and the 8 in (2, 2), so a single tap on the 8 solves the
        // board.
        var play = TimedPlay.LoadGame(new BattleData(new Board(3, [1, 2, 3, 4, 5, 6, 7, 0, 8]).GetMapData(), 75, 3));
        Assert.False(play.TryFinish());

        Assert.Single(play.OnTap(new Index2(2, 2)));
        Assert.Empty(play.OnTap(new Index2(2, 1)));
        Assert.True(play.TryFinish());
        Assert.Empty(play.OnTap(new Index2(0, 0)));
        Assert.False(play.TryFinish());
        play.OnTimerTick();
        Assert.Equal(75, play.TimeInSec);

        play.GameReset(new Random(1));
        play.OnTimerTick();
        // A reset needs no separate start: the clock is back at zero and the first tick counts.
        Assert.Equal(1, play.TimeInSec);
        Assert.NotEmpty(play.OnTap(new Index2(2, 1)));
    }

    [Fact]
    public void TilesAndClockWaitForTheStartAndTheClockForAPause()
    {
        var random = new Random(1);
        var play = new TimedPlay(4);
        play.OnTimerTick();
        Assert.Empty(play.OnTap(new Index2(3, 0)));
        Assert.Equal(0, play.TimeInSec);

        Assert.True(play.OnStart(random));
        play.OnTimerTick();
        var started = play.ToRecord();
        Assert.False(play.OnStart(random));
        play.IsPaused = true;
        play.OnTimerTick();
        // The record is the one taken after the first tick, so the refused second start dealt
        // nothing new and the paused tick added no second.
        Assert.Equal(started with { TimeInSec = 1 }, play.ToRecord());
    }
}
