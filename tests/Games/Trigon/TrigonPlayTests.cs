/*
 * Plays Trigon in a headless app through taps, drags and presses, and checks the screens, sounds,
 * coins and stored record that result. Most tests begin with a text from Record, which fixes the
 * board, tray and score, and pass it to the player helper to open the game. They step time with
 * Advance or wait for a state, so they can also act in the middle of an animation. Stored reads
 * the saved record, player.Scene gives the running game, and Shown collects the cells that look a
 * given way.
 */
using System.Text.Json;
using Trigon;
using Velmor.Common;
using Velmor.Tools.Games.TrigonTools;
using Velmor.Tools.Headless;
using static Velmor.Tools.Games.TrigonTools.TrigonPlayer;

namespace Velmor.Tests.Games.TrigonTests;

/// <summary>The game as a player meets it: by real touches, from the main page.</summary>
public sealed class TrigonPlayTests : IDisposable
{
    private const string Key = "Record_Trigon";
    /// <summary>
    /// Rows are parted by spaces and "#" is a filled cell. The bottom wedge lacks only columns 3 to
    /// 5 of row 4, which a Trapezium anchored at (4, 3) fills. The cell at (0, 0) lies in another
    /// wedge and outlasts the clear.
    /// </summary>
    private const string NearlyAWedge = "#...... ......... ........... .....#..... ......... .#####.";
    /// <summary>
    /// Each wedge has one free cell, three of them pointing up and three down. No two touch, so
    /// only single triangles fit, and no wedge is complete.
    /// </summary>
    private const string OnlySinglesFit = "###.### .#######. ########### .#########. ######### ###.###";

    private readonly HeadlessApp app = HeadlessApp.Start();
    private readonly TrigonPlayer player;

    /// <summary>
    /// A field initialiser cannot use another instance field, so the player is made here. xUnit
    /// creates a new object for each case, which gives each its own app.
    /// </summary>
    public TrigonPlayTests() => player = new TrigonPlayer(app);

    private Battle Battle => ((NormalBattleScene)player.Scene).Battle;

    /// <summary>
    /// Reads the store at each use, so a test sees what has been saved and not what the running
    /// game holds in memory.
    /// </summary>
    private UserData Stored => JsonSerializer.Deserialize<UserData>(app.Store.GetString(Key))!;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("btn_playnow")]
    [InlineData("closeBtn")]
    public void TheTutorialRefusesAWrongDropAndHandsOverToTheGame(string button)
    {
        app.OpenGame(GlobalConfig.GameStr.Trigon);
        app.Advance(10);
        Assert.False(player.Scene.IsPlaying);
        app.Tap("btnSkip");
        player.Drop(1);
        Assert.True(player.Scene.Map.IsEmpty);
        // The three marks are the tutorial's target, which must stay on show after the refusal.
        Assert.Equal((3, "1_cancel"), (Shown(cell => cell.IsMark).Count, app.Sounds.Played[^1]));

        for (var drop = 0; drop < 5; drop++)
        {
            player.FollowTheHand();
        }

        app.AdvanceUntil(() => app.Shows(button));
        // firstGamePlay is still true while the closing window is up, and turns false once its
        // button has been tapped.
        Assert.Equal((true, 1), (Stored.firstGamePlay, app.Sounds.Played.Count(sound => sound == "4_clearboard")));
        app.Tap(button);
        app.Advance(0.5);

        Assert.Equal(["TrigonGamePlay"], app.Screens());
        Assert.Equal((false, 0, 3), (Stored.firstGamePlay, Stored.battleData.score, player.Scene.Tray.Pieces.Count()));
    }

    [Fact]
    public void AGameRunsThroughItsOneContinueToTheGameOverWindowAndIsCountedOnce()
    {
        app.WaitForAds();
        // With a best of 0 the final score is also a new best, which lets the test check the
        // record sound and the stored best.
        player.Start(Record("", [-1, -1, -1], best: 0));
        player.Lose();
        app.Tap("PopUpContinue.btnAd");
        player.WaitForTurn();
        // Reviving deals single triangles: one up, one down, one up.
        Assert.Equal([0, 1, 0], Stored.battleData.candIdx);

        // The continue is used up, so this loss leads straight to the game over window.
        player.Lose();
        var score = Invariant.ParseInt(app.TextOf("scoreLabel01"));
        app.Tap("PopUpGameOver.btnHome");
        app.Advance(1);

        // The best score is kept both in the record and under a separate key, and the two must
        // agree.
        Assert.Equal((score, score), (Stored.bestScore, app.Store.GetInt("gameLevelIntArray8")));
        Assert.Equal((0, 1, 0), (Stored.battleData.score, Stored.battleData.hpChance, Stored.battleData.ocuppied.Sum()));
        Assert.Equal((1, 1), (app.Hub.GameOverCount, app.Sounds.Played.Count(sound => sound == "3_record")));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(405, 900)]
    [InlineData(2560, 1440)]
    public void APieceLandsOnTheCellsThatWereMarked(int width, int height)
    {
        // The width is the seed, so each window size gets its own aims and repeats them on every
        // run.
        var (window, random) = (new Viewport(width, height), new Random(width));
        player.Start(Record("", [-1, -1, -1]));
        for (var turn = 0; turn < 4; turn++)
        {
            player.WaitForTurn();
            var (slot, anchor) = player.Moves.First();
            var before = Shown(cell => cell.IsFilled);
            // The aim misses the exact point by up to 40 on each axis, so the piece has to snap to
            // a place. The next steps round the point to whole window pixels, as a touch on that
            // window would be.
            var aim = player.FingerPoint(slot, anchor) + new Vector2(random.Next(-40, 40), random.Next(-40, 40));
            app.Press(player.SlotPoint(slot));
            app.MoveTo(window.ToStage(Vector2.Round(Vector2.Transform(aim, window.StageToPixels))));
            var marks = Shown(cell => cell.IsMark);
            Assert.Equal(player.Scene.Tray.ShapeAt(slot).flatten.Count, marks.Count);
            app.Release();

            // The expected clear is worked out from the cells alone: a wedge vanishes when its old
            // cells and the new marks make up all nine.
            var cleared = before.Union(marks).GroupBy(cell => cell.GroupNum)
                .Where(wedge => wedge.Count() == 9).SelectMany(wedge => wedge);
            Assert.Contains(player.Scene.Map[anchor], marks);
            Assert.Equal(before.Union(marks).Except(cleared).ToHashSet(), Shown(cell => cell.IsFilled));
        }
    }

    [Fact]
    public void ACancelledDragAndAnUnsteadyTapPlaceNothing()
    {
        player.Start(Record("", [-1, 31, -1]));
        player.Hold(1, player.Moves.First().Anchor);
        app.Runtime.Input.Cancel();
        app.Advance(0.3);
        // The touch lands 180 above the middle of the slot and wavers by 3 on each axis. It must
        // place nothing, and the piece must be back at its slot's centre.
        var topEdge = player.SlotPoint(1) - new Vector2(0, 180);
        app.Drag(topEdge, topEdge + new Vector2(3, -3));
        app.Advance(0.3);

        Assert.Empty(Shown(cell => cell.IsMark || cell.IsFilled));
        Assert.Equal(BattleLayout.SlotCentre(1), player.Scene.TrayView[1]!.Object.Position);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(6, 0, 30)]
    [InlineData(2, 1, 30)]
    public void ARotationIsPaidOnceAndOnlyWhenTheTurnedPieceIsDropped(int taps, int dropped, int coinsLeft)
    {
        player.Start(Record("", [Trapezium, SingleUp, SingleUp]));
        app.SetCoins(30);
        app.Tap("btnRotate");
        for (var tap = 0; tap < taps; tap++)
        {
            player.TapPiece(0);
        }

        // Turning is free until the drop. One or five turns then cost a single price of 30, six
        // make a full circle and cost nothing, and dropping another piece turns this one back
        // without charge.
        Assert.Equal(30, app.Hub.TCoin);
        player.Drop(dropped);

        Assert.Equal((coinsLeft, false), (app.Hub.TCoin, ((NormalBattleScene)player.Scene).Battle.Modes.IsOn));
        Assert.Equal(dropped == 0 ? null : Trapezium, player.Scene.TrayView[0]?.GroupData.catalogIndex);
    }

    [Theory]
    [InlineData(60, 0, 1)]
    [InlineData(89, 29, 1)]
    [InlineData(130, 40, 3)]
    public void EachDeletionIsPaidWhileTheCoinsLast(int coins, int coinsLeft, int piecesLeft)
    {
        player.Start(Record("", [SingleUp, SingleUp, SingleUp]));
        app.SetCoins(coins);
        app.Tap("btnDelete");
        // A deletion costs 30, and a tap on an emptied slot costs nothing. With 60 coins slots 0
        // and 1 go and nothing is left to pay for slot 2. With 130 all three go, 40 coins remain
        // and three new pieces are dealt, which the last tap must not delete.
        foreach (var slot in (int[])[0, 0, 1, 2, 2])
        {
            player.TapPiece(slot);
        }

        Assert.Equal((coinsLeft, piecesLeft), (app.Hub.TCoin, Stored.battleData.candIdx.Count(index => index >= 0)));
    }

    [Theory]
    [InlineData("btnRotate")]
    [InlineData("btnDelete")]
    public void WithoutTheCoinsNoModeIsEntered(string aid)
    {
        player.Start(Record("", [-1, -1, -1]));
        // One coin short of the price, so the tap opens a second screen over the game and no mode
        // begins.
        app.SetCoins(29);
        app.Tap(aid);

        Assert.Equal((2, false), (app.Screens().Count, ((NormalBattleScene)player.Scene).Battle.Modes.IsOn));
    }

    [Fact]
    public void DeletingTheLastPieceThatFitsWithoutThePriceOfAnotherLeadsToTheContinueAndEndsTheMode()
    {
        app.WaitForAds();
        player.Start(Record(OnlySinglesFit, [SingleUp, Trapezium, -1]));
        // The deletion leaves 29 coins, one short of the next, so the mode must end although the
        // Trapezium is still in the tray.
        app.SetCoins(59);
        app.Tap("btnDelete");
        player.TapPiece(0);

        app.AdvanceUntil(() => app.Shows("PopUpContinue"), withinSeconds: 1);
        app.Tap("PopUpContinue.btnAd");
        player.WaitForTurn();
        app.Advance(1);
        // Delete mode must not have outlived the continue: this tap may take neither a piece nor a
        // coin.
        player.TapPiece(0);

        Assert.Equal((29, 3), (app.Hub.TCoin, player.Scene.Tray.Pieces.Count()));
    }

    [Theory]
    [InlineData("btnDelete", 60)]
    [InlineData(null, 30)]
    public void WhileTheCoinsCoverAnotherDeletionATrayThatFitsNowhereKeepsTheTurn(string? leaveBy, int coinsLeft)
    {
        app.WaitForAds();
        player.Start(Record(OnlySinglesFit, [SingleUp, Trapezium, -1]));
        app.SetCoins(90);
        app.Tap("btnDelete");
        player.TapPiece(0);
        app.Advance(3);
        // With 60 coins left the Trapezium can be deleted too, which would bring a new tray, so
        // the game is not lost yet.
        Assert.Equal((false, true), (app.Shows("PopUpContinue"), Battle.Modes.isDeleteActive));

        if (leaveBy is null)
        {
            player.TapPiece(1);
            player.WaitForTurn();
            Assert.Equal(3, player.Scene.Tray.Pieces.Count());
        }
        else
        {
            // A second tap on the button leaves the mode. Now nothing can be played, so the
            // continue window has to appear.
            app.Tap(leaveBy);
            app.AdvanceUntil(() => app.Shows("PopUpContinue"), withinSeconds: 1);
        }

        Assert.Equal(coinsLeft, app.Hub.TCoin);
    }

    [Fact]
    public void AClearThatIsStillShowingSurvivesARelaunch()
    {
        player.Start(Record(NearlyAWedge, [SingleUp, Trapezium, SingleDown]));
        player.Drop(1, new Cell(4, 3));
        // The relaunch comes straight after the drop, so the record must already hold the outcome
        // of the clear and not wait for its animation.
        app.RelaunchAndResume();
        app.Advance(0.5);

        // The Trapezium gives 3 points and the wedge 30. Of the ten filled cells nine are cleared,
        // which leaves (0, 0).
        Assert.Equal(("33", 1), (app.TextOf("ScorenumLabel"), Shown(cell => cell.IsFilled).Count));
        Assert.Equal([SingleUp, -1, SingleDown], player.Scene.Tray.DealtIndices());
        Assert.False(app.Hub.IsYesLastGame());
    }

    [Fact]
    public void AGameLeftWhileItGreysIsCountedOnceOnTheNextVisit()
    {
        player.Start(Record(OnlySinglesFit, [Trapezium, -1, -1], score: 99));
        // The Trapezium fits nowhere, so the game is lost as it opens. Leaving now must not use up
        // the continue, which the next visit still offers.
        app.Tap("btnCancel");
        app.RelaunchAndResume();
        app.AdvanceUntil(() => app.Shows("PopUpContinue"));
        app.Tap("btnCancel");
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
        Assert.Equal("99", app.TextOf("scoreLabel01"));
        // Relaunching with the window still open must not count the game a second time, and the
        // record must already be reset.
        app.Relaunch();

        Assert.Equal((1, 0), (app.Hub.GameOverCount, Stored.battleData.score));
    }

    [Fact]
    public void ARestartInMidClearStartsAfresh()
    {
        player.Start(Record(NearlyAWedge, [-1, Trapezium, -1], best: 0));
        player.Drop(1, new Cell(4, 3));
        app.Tap("btnPause");
        app.Tap("btnRestart");
        // Gives anything left over from the interrupted clear time to reach the new game. The 33
        // points stay only as the best score.
        app.Advance(3);

        Assert.Equal(("0", "33", true), (app.TextOf("ScorenumLabel"), app.TextOf("BestLabel"), player.Scene.IsPlaying));
        Assert.Empty(player.Scene.Board.Effects.Children);
        Assert.Empty(Shown(cell => cell.IsFilled));
    }

    /// <summary>
    /// In turn: a record cut short, text that is not JSON, a piece index outside the catalogue, and
    /// a full board, which cannot occur in play because complete wedges are cleared.
    /// </summary>
    public static TheoryData<string> Damage =>
        [Record("", [0, 1, 0])[..70], "\u0001garbage", Record("", [0, 1, 999]), Record(new string('#', 54), [0, 1, 0])];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedRecordIsSetAsideAndAFreshGameKeepsTheBestScore(string damage)
    {
        // The damaged text cannot supply a best score, so the game has to take it from this
        // separately kept value.
        PlayDataManager.Instance.SetGameLevel(UserStore.GameID, 700);
        player.Start(damage);

        Assert.Equal(("0", "700"), (app.TextOf("ScorenumLabel"), app.TextOf("BestLabel")));
        Assert.Equal(damage, app.Store.GetString(Key + ".damaged-1"));
        Assert.Single(app.Log.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingInMidAnimationLeavesNothingRunning(bool inTutorial)
    {
        app.WaitForAds();
        // Taken once the ads are ready and before the game opens, so any difference at the end was
        // left behind by the visit.
        var before = app.Census();
        // An empty record opens the tutorial.
        player.Start(inTutorial ? "" : Record(NearlyAWedge, [-1, Trapezium, -1], score: 99, streak: 2));
        if (!inTutorial)
        {
            player.Drop(1, new Cell(4, 3));
        }

        app.Advance(0.6);
        app.LeaveGame();
        app.Advance(1);

        Assert.Equal(before, app.Census());
    }

    private HashSet<Triangle> Shown(Func<TriangleComp, bool> looks) =>
        [.. player.Scene.Board.Cells.Where(looks).Select(cell => cell.Data)];
}
