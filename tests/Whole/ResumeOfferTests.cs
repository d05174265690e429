/*
 * Checks, once per game, that a play survives a relaunch: a headless app starts, one move is made,
 * what the player would see is written to a string, and after the relaunch the same reading must
 * give the same string. Play supplies both halves for a game as a pair of delegates, a move and a
 * probe. Both go through the one app whenever they are called, so a single probe serves before and
 * after the relaunch. Play has to run before the game is entered, since for some games it also
 * writes stored data.
 */
using System.Globalization;
using Velmor.Common;
using Velmor.Tests.Games.DropNumberTests;
using Velmor.Tools.Games.BlockShapesTools;
using Velmor.Tools.Games.DidezOreTools;
using Velmor.Tools.Games.DropNumberTools;
using Velmor.Tools.Games.MahjongTools;
using Velmor.Tools.Games.NumberPuzTools;
using Velmor.Tools.Games.TileConnectTools;
using Velmor.Tools.Games.TileVarnTools;
using Velmor.Tools.Games.TrigonTools;
using Velmor.Tools.Games.UnblockBallTools;
using Velmor.Tools.Games.UnblockRedTools;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;
using static Velmor.Tools.Games.TrigonTools.TrigonPlayer;

namespace Velmor.Tests.Whole;

/// <summary>The launch's "Pick up where you left off?" brings back, in every game, the play that was left.</summary>
public sealed class ResumeOfferTests
{
    /// <summary>Past the lessons that the first levels give, which start afresh by design.</summary>
    private const int PlayedLevel = 3;

    /// <summary>
    /// Every entry of the autopilot's list becomes a case of its own. A game added there without a
    /// case in Play is handled as a block game by the default branch.
    /// </summary>
    public static TheoryData<GameStr> Games => [.. Autopilot.AllGames];

    [Theory]
    [MemberData(nameof(Games))]
    public void TheOfferToGoOnBringsBackThePlayThatWasLeft(GameStr game)
    {
        using var app = HeadlessApp.Start(arrange: store => store.SetInt(PlayDataKey.playerTCoin, 5000));
        app.UnlockAll();
        // Only games of the level kind have levels to open, so the others go straight to being
        // entered.
        if (GameListInfo[GetGameID(game)].Type == GameKind.Level)
        {
            app.OpenLevels(game, PlayedLevel);
        }

        // Comes before Enter because for Trigon and the block games this call also stores what the
        // opening game should find.
        var (move, probe) = Play(app, game);
        app.Enter(game);
        move();
        // Gives the move's animations time to end, so that the probe reads a settled play and not
        // one halfway through.
        app.Advance(1.5);
        // Kept as text and not as live objects, so the relaunch can't alter what the second
        // reading is compared with.
        var left = probe();

        // Without a game over counted, the daily bonus doesn't take the offer's place.
        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        app.Advance(3);

        // Checked first so that an offer that led to the wrong game, or to none, fails here and
        // not with a puzzling difference in the play.
        Assert.Equal(GetGameID(game), app.Hub.CurrentGameID);
        Assert.Equal(left, probe());
    }

    /// <returns>A move that changes the play, and what the player sees of the play.</returns>
    private static (Action Move, Func<string> Probe) Play(HeadlessApp app, GameStr game)
    {
        // The cases run before the game is open. Whatever depends on an open game, such as a
        // solution or a board, is therefore read inside the lambdas.
        switch (game)
        {
            case GameStr.DidezOre:
                var pieces = new DidezOrePlayer(app);
                return (
                    () => pieces.Place(0),
                    () => Of(Level(app, "DidezOreGamePlay"), pieces.Pieces.Select(piece => (piece.status, piece.offPosInMap))));
            case GameStr.NumberPuz:
                var slide = new NumberPuzPlayer(app);
                // The clock, which runs on, has a test of its own.
                return (() => slide.Tap(new Index2(0, 0)), () => Of(slide.Scene.Board.GetMapData()));

            // These two play a level against the clock from its start, and what they keep and bring back is the level.
            case GameStr.TileConnect:
                return (() => new TileConnectPlayer(app).TakeAPair(), () => Of(Level(app, "TileConnectGamePlay")));
            case GameStr.TileVarn:
                var tray = new TileVarnPlayer(app);
                return (() =>
                {
                    tray.WaitUntilReady();
                    tray.PickBadly(1);
                }, () => Of(tray.Logic.Level));
            case GameStr.UnblockBall:
                var ball = new UnblockBallPlayer(app);
                // The grid's cells are part of the probe because the level label alone reads the
                // same whether or not the ball's move was kept.
                return (
                    () => ball.Slide(ball.Solution[0]),
                    () => Of(Level(app, "UnblockBallGamePlay"), ball.Game.Board.CopyGrid().Cast<int>()));
            case GameStr.UnblockRed:
                var red = new UnblockRedPlayer(app);
                // The move count tells a resumed puzzle from the same level started afresh, which
                // the level number alone could not.
                return (() => red.Slide(red.Solve()[0]), () => Of(red.Game.Puzzle.LevelNum, red.Game.Puzzle.MoveNum));
            case GameStr.Mahjong:
                var mahjong = new MahjongPlayer(app);
                // Taking a pair lowers the tile count, so a level dealt again from its start would
                // give a different string.
                return (() => mahjong.TakeAPair(), () => Of(mahjong.Game.LevelNum, mahjong.Game.Board.Tiles.Count));
            case GameStr.DropNumber:
                var drop = new DropNumberPlayer(app);
                return (() => DropOne(drop), () => Of(drop.Game.Picture(), drop.Game.Progress.Score));
            case GameStr.Trigon:
                var trigon = new TrigonPlayer(app);
                // Stored before the game is entered, so that the play begins from these three
                // known pieces and the move always has the same first piece to drop.
                app.Store.SetString(PlayDataKey.Record_Trigon, Record("", [SingleUp, Trapezium, SingleDown]));
                return (
                    () => trigon.Drop(0),
                    () => Of(trigon.Scene.Tray.DealtIndices(), trigon.Scene.Map.trianglesData.flatten.Select(at => at.occupied)));
            default:
                var blocks = new BlockShapesPlayer(app, game);
                // Set before the game opens, so that the play isn't a beginner's lesson, which
                // starts afresh and would leave nothing to compare.
                Ket.Dezeva.UserDataMgr.SetNewbeePassed(blocks.Mode);
                // A used slot of the tray is null, so counting the others shows that the dropped
                // piece is still gone after the relaunch.
                return (() => Drop(blocks), () => Of(blocks.Game.Data.Score, blocks.Game.Tray.Count(piece => piece is not null)));
        }
    }

    /// <summary>
    /// Waits on both sides of the drop: before it, so that the player has the turn, and after it,
    /// so that the picture is read once the turn has come back.
    /// </summary>
    private static void DropOne(DropNumberPlayer player)
    {
        player.WaitForTurn();
        player.Drop(0);
        player.WaitForTurn();
    }

    private static void Drop(BlockShapesPlayer player)
    {
        var (slot, baseCell) = player.BestMove();
        player.Drop(slot, baseCell);
    }

    private static string Level(HeadlessApp app, string screen) => app.TextOf($"{screen}.levelLabel");

    /// <summary>
    /// Turns the parts into one comparable line: a sequence is joined by commas and parts by bars,
    /// so a level "3" with the cells 1, 0, 2 becomes "3 | 1,0,2". Strings are sequences of
    /// characters too, and are excluded so that they stay whole.
    /// </summary>
    private static string Of(params object[] parts) => string.Join(
        " | ", parts.Select(part => part is System.Collections.IEnumerable items and not string
            ? string.Join(',', items.Cast<object>())
            : Convert.ToString(part, CultureInfo.InvariantCulture)));
}
