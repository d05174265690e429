/*
 * Plays the puzzle's lessons through the app's own pages: opening and unlocking them from the
 * list, tapping through the steps, and running the demonstration. A step counts only when its move
 * has ended, so the tests advance the clock between a tap and the check of Step.
 */
using NumberPuz;
using Velmor.Tools.Games.NumberPuzTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.NumberPuzTests;

public sealed class LessonPageTests
{
    [Fact]
    public void EveryLessonCanBeUnlockedAndPlayedToItsEnd()
    {
        using var app = HeadlessApp.Start();
        var player = OpenList(app);

        foreach (var lesson in ConfigData.GetInstance().GuideList.Datas.SelectMany(group => group))
        {
            // The first tap on a locked lesson only unlocks it, by way of an advertisement; the
            // tap after that opens it.
            if (lesson.InitLock == GuideData.Locked)
            {
                // Time for the next advertisement to load.
                app.Advance(30);
                player.TapLesson(lesson.Desc);
                app.Advance(1);
            }

            player.TapLesson(lesson.Desc);
            player.FinishLesson();
            Assert.True(app.Shows("overtitle") && app.CanTap("btnOncemore"), lesson.Desc);
            app.Tap("btnBack");
        }

        // The relaunch makes sure that the unlocked state is read from what was stored.
        app.Relaunch();
        Assert.DoesNotContain(GuideData.Locked, UserData.GetInstance().GuideLockList.SelectMany(group => group));
    }

    [Fact]
    public void AStrayTapDuringAMoveNeitherEndsItNorCountsAsAStep()
    {
        using var app = HeadlessApp.Start();
        var player = OpenList(app);
        player.TapLesson("lesson_walk");

        player.Tap(player.Lesson.Cue!.Value.Cell);
        // Tile 8 is tapped while the first move is still running.
        player.Tap(player.Scene.Board.CellOf(8));
        Assert.Equal(0, player.Lesson.Step);

        app.Advance(1);
        Assert.Equal(1, player.Lesson.Step);
    }

    [Fact]
    public void ADemonstrationStepsEachSecondUntilThePlayerTakesOver()
    {
        using var app = HeadlessApp.Start();
        var player = OpenList(app);
        player.TapLesson("lesson_row");

        app.Tap("btnPlay");
        app.Advance(2.6);
        Assert.Equal(2, player.Lesson.Step);

        // The first tap stops the demonstration and starts a move, during which the next two taps
        // are ignored. Three seconds later only one step has been added.
        app.Tap("btnNext");
        app.Tap("btnNext");
        app.Tap("btnLast");
        Assert.Equal(2, player.Lesson.Step);
        app.Advance(3);
        Assert.Equal(3, player.Lesson.Step);
        // Going back takes effect on Step at once, without waiting for its move.
        app.Tap("btnLast");
        Assert.Equal(2, player.Lesson.Step);

        app.Tap("btnNext");
        // Starting over in the middle of a move drops that move and lets the demonstration run: no
        // step after 0.9 seconds, one after 1.6.
        app.Tap("btnRotate");
        app.Advance(0.9);
        Assert.Equal(0, player.Lesson.Step);
        app.Advance(0.7);
        Assert.Equal(1, player.Lesson.Step);
    }

    private static NumberPuzPlayer OpenList(HeadlessApp app)
    {
        var player = NumberPuzPlayer.Open(app, 3);
        app.Tap("btnTip");
        return player;
    }
}
