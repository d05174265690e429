/*
 * Plays the tutorials of two block games through the headless app, with drops and taps like a
 * player's. Open starts a game and wraps it in a BlockShapesPlayer, whose FollowTheHand carries
 * out the lesson being shown. The app's clock moves only when a test advances it, so waits are
 * spelled out wherever a page or lesson needs time to appear. A stored flag for each mode tells
 * whether its tutorial is over: it is 0 during the lessons and 1 once they are finished or
 * skipped.
 */
using Ket.Dezeva;
using Velmor.Tools.Games.BlockShapesTools;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Games.BlockShapesTests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one gets its own app and store, and
    /// Dispose ends them.
    /// </summary>
    private readonly HeadlessApp app = HeadlessApp.Start();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(GameStr.DezuziVarn, "n*#(YHFbShapeSquare", 0, 352, "combo_4 combo_2 combo_6")]
    [InlineData(GameStr.Rurez99, "n*#(YHFbNine", 3, 48, "combo_1 combo_2 combo_3")]
    public void ATutorialIsPlayedToItsEndAndItsGameGoesOn(GameStr game, string flag, int pages, int score, string combos)
    {
        var player = Open(game);
        // Row 7 is not where a lesson wants its piece, so this drop must not count: the three
        // lessons still follow in full.
        player.Drop(1, new Cell(0, 7));
        Assert.False(app.CanTap("blockLeft"));
        for (var lesson = 0; lesson < 3; lesson++)
        {
            Assert.Equal(0, app.Store.GetInt(flag));
            player.FollowTheHand();
        }

        for (var page = 1; page <= pages; page++)
        {
            app.Advance(0.5);
            app.Tap($"Rurez99PopupTutorialStp0{page}.btnOk");
        }

        app.Advance(0.5);
        Assert.Equal((1, score, true), (app.Store.GetInt(flag), player.Game.Data.Score, app.CanTap("blockLeft")));
        // In ShapeSquare the number is that of the lines cleared. Nine clears one line in each
        // lesson, so there the number rises with the streak.
        Assert.Equal(combos.Split(' '), app.Sounds.Played.Where(sound => sound.StartsWith("combo", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheHandAndWhatItCarriesNeverCoverTheTipsWords()
    {
        var player = Open(GameStr.Rurez99);
        var (hand, words) = (app.Find("guideHand.hand"), app.Find("guideNode.tipsLabel"));
        var sightings = 0;
        for (var lesson = 0; lesson < 3; lesson++)
        {
            // That is 150 steps for each lesson, 450 in all, taken before the hand's advice is
            // followed so that its movement can be watched.
            for (var frame = 0; frame < 2.5 * 60; frame++)
            {
                app.Step();
                if (app.Shows("guideHand"))
                {
                    sightings++;
                    var carried = app.Find<Component>("guideHand.carried").Children.Single();
                    Assert.False(Overlap(hand, words) || Overlap(carried, words));
                }
            }

            player.FollowTheHand();
        }

        // Without this count the test would also pass if the hand never appeared.
        Assert.True(sightings > 100);

        // Two boxes overlap when their centres are closer than half the summed sizes on both axes;
        // boxes that only touch do not. Widths of 100 and 60 meet below a distance of 80.
        static bool Overlap(Widget one, Widget other) =>
            Vector2.Abs(one.StageCenter - other.StageCenter) is var apart
            && apart.X < (one.Size.X + other.Size.X) / 2 && apart.Y < (one.Size.Y + other.Size.Y) / 2;
    }

    [Fact]
    public void SkippingBetweenTwoLessonsBringsNoFurtherOne()
    {
        var player = Open(GameStr.Rurez99);
        player.FollowTheHand();
        app.Tap("btnSkip");
        // Gives a lesson that was already on its way time to show up.
        app.Advance(1);

        Assert.Equal((1, false, false), (app.Store.GetInt("n*#(YHFbNine"), app.Shows("guideHand"), app.Shows("guideNode")));
        Assert.All(player.Game.Logic.Cells, cell => Assert.True(player.Game.Logic.IsGridEmpty(cell)));
        player.Drop(0, new Cell(0, 8));
        // The first lesson's points are kept: one cell and one line make 11, and this drop adds 2.
        Assert.Equal(13, player.Game.Data.Score);
    }

    [Fact]
    public void SkippingBeforeTheFirstDropLeavesItsRowAndOnlyTheCentrePieceInPlay()
    {
        var player = Open(GameStr.Rurez99);
        // The skip has to come once the first lesson is laid out but before its drop, which is
        // when its eight cells are on the board.
        app.AdvanceUntil(() => app.Shows("guideHand"));
        app.Tap("btnSkip");

        Assert.Equal((1, false, false), (app.Store.GetInt("n*#(YHFbNine"), app.CanTap("blockLeft"), app.CanTap("blockRight")));
        Assert.Equal(8, player.Game.Logic.Cells.Count(cell => !player.Game.Logic.IsGridEmpty(cell)));
        player.Drop(1, new Cell(7, 7));
        Assert.Equal((1, true, true), (player.Game.Data.Score, app.CanTap("blockLeft"), app.CanTap("blockRight")));
    }

    [Fact]
    public void ARestartBeginsTheTutorialAgain()
    {
        var player = Open(GameStr.DezuziVarn);
        var firstLesson = player.Game.Data.ConverToSaveInfo();
        player.FollowTheHand();
        app.Tap("btnPause");
        app.Tap("btnRestart");
        app.Advance(1);

        // The whole saved text is compared, so score, streak, tray and board must all be back at
        // the first lesson's start.
        Assert.Equal(firstLesson, player.Game.Data.ConverToSaveInfo());
    }

    private BlockShapesPlayer Open(GameStr game)
    {
        app.OpenGame(game);
        return new BlockShapesPlayer(app, game);
    }
}
