/*
 * Plays whole sessions in a headless app and compares what the widgets show with what the game's
 * logic and the store hold. xUnit builds the class anew for each case, so each one starts and
 * disposes its own app. A BlockShapesPlayer bound to that app starts or resumes a game, chooses
 * moves and drags pieces; the tests then read the state from player.Game, the view from
 * player.Screen and saved values from app.Store. Hold leaves the piece in the hand, so a release
 * or a cancel must follow, whereas Drop carries the move through.
 */
using Ket.Dezeva;
using Velmor.Tools.Games.BlockShapesTools;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Games.BlockShapesTests;

/// <summary>The three games as a player meets them: by real drags, from the main page.</summary>
public sealed class BlockShapesPlayTests : IDisposable
{
    /// <summary>
    /// Store key of the game in progress. It reads as empty once a game is over or has been left
    /// through the pause window, and a damaged value is moved to this key with a suffix.
    /// </summary>
    private const string Record = "guwz7kpnnwzs";

    private readonly HeadlessApp app = HeadlessApp.Start();

    public static TheoryData<GameStr> Games => [.. BlockShapesPlayer.Games];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The two keys of a case hold the best score twice, once for the game and once for the hub,
    /// and both must end up with the final score.
    /// </summary>
    [Theory]
    [InlineData(GameStr.Rurez99, "$*(JFINine", "gameLevelIntArray0")]
    [InlineData(GameStr.DezuziVarn, "$*(JFIShapeSquare", "gameLevelIntArray3")]
    [InlineData(GameStr.Voze, "$*(JFIShapeHexagon", "gameLevelIntArray4")]
    public void AGameRunsThroughItsOneContinueToTheGameOverWindowAndHome(GameStr game, string bestKey, string hubKey)
    {
        var player = new BlockShapesPlayer(app, game);
        // The continue is taken through the ad button, so ads must be ready before the game is
        // lost.
        app.WaitForAds();
        player.Start();
        player.Lose();
        app.Tap("PopUpContinue.btnAd");
        app.AdvanceUntil(() => app.CanTap("blockLeft"));

        // A relaunch grants no second continue.
        player.Resume();
        // The single block in the first slot must still be there after the relaunch, which shows
        // that the continued game was saved and not the lost one.
        Assert.Equal(1, player.Game.Tray[0]?.BlockCnt);
        player.Lose();
        var score = player.Game.Data.Score;
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"), withinSeconds: 2);
        app.Tap("PopUpGameOver.btnHome");

        Assert.Equal((score, score, ""), (app.Store.GetInt(bestKey), app.Store.GetInt(hubKey), app.Store.GetString(Record)));
        // The game was lost twice, but only the loss without a continue counts as a game over.
        Assert.Equal((1, 1), (app.Hub.GameOverCount, app.Sounds.Played.Count(sound => sound == "died")));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void APieceLandsWhereTheTipShowedItAndClearsWhatWasLit(GameStr game)
    {
        // The fixed seed makes the same misses come again on each run.
        var (player, random, cleared) = (new BlockShapesPlayer(app, game), new Random(5), 0);
        player.Resume(player.Crowded());
        app.UnlockAll();
        var board = player.Screen.Board;
        for (var turn = 0; turn < 150; turn++)
        {
            if (player.Game.IsStuck())
            {
                // With no move left, the game is given up and its game-over window closed, so that
                // BestMove has a playable board again.
                app.Tap("btnCancel");
                app.Advance(2);
                app.Tap("PopUpGameOver.closeBtn");
                app.Advance(0.5);
            }

            var (slot, baseCell) = player.BestMove();
            var before = Cells(block => block.Widget.Visible);
            // The piece is held up to 70 units off its target on each axis, so it may land
            // elsewhere than on baseCell. The expected result is therefore taken from the tips
            // shown and not from the move that was chosen.
            player.Hold(slot, baseCell, miss: new Vector2(random.Next(-70, 70), random.Next(-70, 70)));
            // Both are copied while the piece is still held, because the release empties DropTips
            // and clears the lit cells.
            var (tips, lit) = (board.DropTips.ToList(), Cells(block => block.IsHighlighted));
            app.Release();

            // Lit cells may include some of the tips: a piece that completes a line vanishes with
            // it as far as it lies in that line. Without any tip, the board must stay as it was.
            Assert.Equal(before.Union(tips).Except(lit).ToHashSet(), Cells(block => block.Widget.Visible));
            var empty = player.Game.Logic.Cells.Where(player.Game.Logic.IsGridEmpty);
            // The view and the logic must agree on every cell, not only on those the move touched.
            Assert.Equal(empty.ToHashSet(), Cells(block => !block.Widget.Visible));
            Assert.Empty(board.DropTips);
            cleared += lit.Count;
        }

        // Without a single clear, the lit sets would all have been empty and the checks above
        // would have proved little.
        Assert.True(cleared > 0);

        HashSet<Cell> Cells(Func<BlockCom, bool> looks) =>
            [.. player.Game.Logic.Cells.Where(cell => looks(board.GetBlockByGrid(cell)))];
    }

    [Fact]
    public void AHexagonPieceHeldWithItsBaseOffTheBoardLandsOnlyIfAllItsCellsFit()
    {
        var player = new BlockShapesPlayer(app, GameStr.Voze);
        player.Start();
        var (game, beyondTheLeftEdge) = (player.Game, new Cell(-1, 5));
        game.LoadNewShapes(game.Variant.PieceAt(11), game.Variant.PieceAt(1), game.Variant.PieceAt(0));
        // LoadNewShapes was called on the game directly, so the screen has to be told to show the
        // new tray before a piece can be dragged from it.
        player.Screen.ShowGame();

        // The same base is tried with two pieces. This one does not fit there, so it shows no tip
        // and is back in its slot after the release.
        player.Hold(1, beyondTheLeftEdge);
        Assert.Empty(player.Screen.Board.DropTips);
        app.Release();
        app.Advance(0.2);
        Assert.NotNull(game.Tray[1]);

        player.Hold(0, beyondTheLeftEdge);
        // The base (-1, 5) is not among the four cells, since this piece does not cover its own
        // base. Four cells landed also explain the score of 4.
        Cell[] landing = [new(0, 5), new(0, 4), new(0, 3), new(1, 3)];
        Assert.Equal(landing.ToHashSet(), player.Screen.Board.DropTips.ToHashSet());
        app.Release();
        Assert.Equal((4, null), (game.Data.Score, game.Tray[0]));
        Assert.Equal(landing.ToHashSet(), game.Logic.Cells.Where(cell => !game.Logic.IsGridEmpty(cell)).ToHashSet());
    }

    /// <summary>Cell (4, 4) is b40: a row counts nine, also upwards from the base of a piece.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void CellsAreNamedByTheirColumnPlusNineTimesTheirRow(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Start();
        var board = player.Screen.Board;
        // 4 + 9 * 4 = 40 and 5 + 9 * 7 = 68, on the narrower boards too.
        Assert.Equal(["b40", "b68"], [board.GetBlockByGrid(new(4, 4)).Widget.Name, board.GetBlockByGrid(new(5, 7)).Widget.Name]);

        var corner = new ShapeFrame(player.Game.Variant.CreateShapeData(ShapeDataNine.GetShape(11)), player.Mode);
        // The cell one to the right and one up from the base gets 1 - 9 = -8. Ordinal order puts
        // the minus sign before the digits, whatever the culture.
        Assert.Equal(["b-8", "b0", "b1"], corner.Children.Select(cell => cell.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>A cell's view is built when it is first needed, and still hides the lip of the one above.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void TheCellsViewsLieRowByRowInWhicheverOrderTheyAreBuilt(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Resume(player.Crowded());
        var (board, cells) = (player.Screen.Board, player.Game.Logic.Cells.ToList());
        // Asking for a cell builds its view if need be, so going from last to first is the hardest
        // order for the parent to keep sorted.
        foreach (var cell in Enumerable.Reverse(cells))
        {
            _ = board.GetBlockByGrid(cell);
        }

        var views = board.GetBlockByGrid(cells[0]).Widget.Parent!.Children;
        var numbers = views.Select(view => int.Parse(view.Name![1..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(cells.Count, numbers.Count);
        // The number grows along a row and then from row to row, so ascending numbers among the
        // children mean that lower rows are drawn later.
        Assert.Equal(numbers.Order(), numbers);
    }

    [Fact]
    public void AClearInAStreakShowsTheStreakThePraiseAndThePoints()
    {
        var player = new BlockShapesPlayer(app, GameStr.Rurez99);
        player.Resume(player.Crowded(streak: 2));
        player.Drop(0, new Cell(0, 0));

        // A popup with a loader is a picture and is told by its address; one without it carries
        // the points as text. The falling cells are no Components and drop out here.
        var shown = app.Find<Component>("effects").Children.OfType<Component>()
            .Select(popup => popup.Find("loader") is Loader loader ? loader.Url : popup["scoreLabel"].Text);
        // Collection also fixes the number and the order of the popups: streak, praise, points.
        // Either praise picture will do.
        Assert.Collection(
            shown,
            streak => Assert.Equal("ui://Main/imgStreak02", streak),
            praise => Assert.Contains(praise, (string[])["ui://Main/imgCool1", "ui://Main/imgCool2"]),
            points => Assert.Equal("+56", points));
    }

    [Fact]
    public void TheFallingCellsPassBeneathThePraiseAndThePointsAboveAllAlsoOfAQuickSecondDrop()
    {
        var player = new BlockShapesPlayer(app, GameStr.Rurez99);
        player.Resume(player.Crowded(streak: 2));
        player.Drop(0, new Cell(0, 0));
        app.Advance(0.2);
        player.Drop(player.BestMove().Slot, player.BestMove().Base);
        app.Advance(0.1);

        // Ranks each child by the layer it belongs to: 0 for a falling cell, 1 for a picture, 2
        // for the points.
        var layers = app.Find<Component>("effects").Children
            .Select(child => child is not Component popup ? 0 : popup.Find("loader") is Loader ? 1 : 2).ToList();
        // Distinct keeps the order of first appearance and so proves that all three layers are
        // there. A second drop laid on top of the first, as in 0, 1, 2, 0, 1, 2, would still pass
        // it and is caught only by the next check.
        Assert.Equal([0, 1, 2], layers.Distinct());
        Assert.Equal(layers.Order(), layers);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void TheNextClearThrowsTheCellsThatFellBefore(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Resume(player.Crowded());
        var effects = app.Find<Component>("effects");

        player.Drop(player.BestMove().Slot, player.BestMove().Base);
        var first = Falling();
        // The first cells must have finished falling, otherwise they would not be free to be
        // thrown again.
        app.Advance(3.1);
        Assert.Empty(Falling());
        player.Drop(player.BestMove().Slot, player.BestMove().Base);
        var second = Falling();

        Assert.All((IEnumerable<List<Widget>>)[first, second], Assert.NotEmpty);
        // As many widgets as possible must be reused: if 9 fell first and 14 fall now, all 9 are
        // among the 14, and the other way round all 9 come from the 14.
        Assert.Equal(Math.Min(first.Count, second.Count), second.Count(first.Contains));

        List<Widget> Falling() => [.. effects.Children.Where(child => child is not Component)];
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void ACancelledDragAndAnUnsteadyTapPlaceNothing(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Start();
        var (slot, baseCell) = player.BestMove();
        player.Hold(slot, baseCell);
        app.Runtime.Input.Cancel();
        app.Advance(0.2);
        var node = player.Screen.Tray[slot];
        // After the cancel the piece must have glided back to the middle of its slot.
        Assert.InRange(Vector2.Distance(node.Slot.StageCenter, node.Frame!.StageCenter), 0, 0.1f);

        // Presses just inside the slot's upper edge and moves by a single unit, as a finger does
        // that only meant to tap.
        var topEdge = app.Find("blockCenter").StageCenter with { Y = node.Slot.ToStage(Vector2.One).Y + 4 };
        app.Drag(topEdge, topEdge + Vector2.One);
        Assert.Equal(0, player.Game.Data.Score);
        Assert.Empty(player.Screen.Board.DropTips);
    }

    /// <summary>
    /// The case without a button relaunches the app in the middle of the game.
    /// </summary>
    [Theory]
    [InlineData("btnRestart")]
    [InlineData("PopUpPauseGame.btnHome")]
    [InlineData(null)]
    public void ABestScoreThatWasShownSurvivesEveryWayOut(string? button)
    {
        var player = new BlockShapesPlayer(app, GameStr.Voze);
        player.Start();
        player.Drop(0, player.BestMove().Base);
        var shown = app.TextOf("BestLabel");
        if (button is not null)
        {
            app.Tap("btnPause");
            app.Tap(button);
            // The best score must be stored already at this point, before the relaunch could have
            // any part in it.
            Assert.Equal(("", shown), (app.Store.GetString(Record), app.Store.GetInt("gameLevelIntArray4").ToText()));
        }

        app.Relaunch();
        app.Tap("btnCancel");
        Assert.Equal(shown, app.Store.GetInt("gameLevelIntArray4").ToText());
        player.Start();
        Assert.Equal(("0", shown), (app.TextOf("ScorenumLabel"), app.TextOf("BestLabel")));
        // A best score of "0" would let the comparisons above pass without a score ever having
        // been kept.
        Assert.NotEqual("0", shown);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void AGameGoesOnAfterARelaunch(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Start();
        player.Drop(0, player.BestMove().Base);
        // Taken before Resume, as player.Game shows the resumed game from then on.
        var left = player.Game.Data.ConverToSaveInfo();
        player.Resume();

        Assert.Equal(left, player.Game.Data.ConverToSaveInfo());
        // The tray's views must carry the same pieces in the same slots, with null for an empty
        // slot on both sides.
        Assert.Equal(player.Game.Tray, player.Screen.Tray.Select(node => node.Frame?.Piece));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void TheSavedGameIsRecoveredOnItsOwnBoard(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        Assert.False(GameRecovery.CheckRecoverGame());
        UserDataMgr.SetNewbeePassed(player.Mode);
        // Written straight to storage, so that the recovery has a game to find although none was
        // opened in this run.
        LocalStorageMgr.SaveGame(player.Crowded());

        GameRecovery.RecoverGame();
        app.Advance(0.5);

        // Crowded must give an equal record on each call for this comparison to hold.
        Assert.Equal(player.Crowded(), player.Game.Data.ConverToSaveInfo());
    }

    [Theory]
    [InlineData(GameStr.Voze, GameStr.Rurez99)]
    [InlineData(GameStr.Rurez99, GameStr.DezuziVarn)]
    public void ASavedGameOfAnotherBoardIsLeftAloneAndANewGameStarts(GameStr game, GameStr savedBy)
    {
        var player = new BlockShapesPlayer(app, game);
        player.Resume(new BlockShapesPlayer(app, savedBy).Crowded());

        Assert.Equal((player.Mode, 0, "0"), (player.Game.Data.Mode, player.Game.Data.Score, app.TextOf("ScorenumLabel")));
        Assert.All(player.Game.Logic.Cells, cell => Assert.True(player.Game.Logic.IsGridEmpty(cell)));
        Assert.Equal(3, player.Screen.Tray.Count(node => node.Frame is not null));
        // A sound record of another board is no damage, so unlike a broken one it raises no
        // warning.
        Assert.Empty(app.Log.Warnings);
    }

    /// <summary>
    /// The damage is of three kinds: JSON that breaks off, text that is no JSON, and well-formed
    /// JSON with a single shape and a board of one cell.
    /// </summary>
    [Theory]
    [InlineData(GameStr.Rurez99, """{"Shapes":[-1,528""")]
    [InlineData(GameStr.DezuziVarn, "\u0001garbage")]
    [InlineData(GameStr.Voze, """
        {"Shapes":[16],"Board":[[0]],"StreakCnt":0,"BombThrehold":0,"Mode":128,"Score":3,"IsRevive":false,"IsNewRecord":true}
        """)]
    public void ADamagedRecordIsSetAsideAndAFreshGameStarts(GameStr game, string damage)
    {
        new BlockShapesPlayer(app, game).Resume(damage);

        // The damaged text must be kept unchanged under its own key, not thrown away.
        Assert.Equal(("0", damage), (app.TextOf("ScorenumLabel"), app.Store.GetString(Record + ".damaged-1")));
        Assert.Single(app.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void LeavingInMidAnimationLeavesNothingRunning(GameStr game)
    {
        var player = new BlockShapesPlayer(app, game);
        // Ads are waited for before the first census, so that their loading does not fall between
        // the two counts.
        app.WaitForAds();
        var before = app.Census();
        app.OpenGame(game);
        // Where the variant has a tutorial, the piece goes to the cell that the tutorial asks for,
        // otherwise to the first place that fits slot 1.
        player.Drop(1, player.Game.Variant.Tutorial?.DropGrid ?? player.Moves.First(move => move.Slot == 1).Base);
        app.LeaveGame();
        app.Advance(1);

        Assert.Equal(before, app.Census());
    }
}
