/*
 * Plays the block puzzle's rules directly, with no screen, to check scoring, the tutorial scripts,
 * whole games and the saved text. Games are built with a seeded Random, so the pieces dealt are
 * the same on each run. Boards and trays are then set up by hand or dealt, Drop is called, and the
 * outcome is read from the drop and from the game's Data. A saved game is one string:
 * ConverToSaveInfo writes it, GPData.Create turns it back into data or gives null, and a new
 * BlockGame carries on from that data.
 */
using System.Text.Json;
using Ket.Dezeva;
using Praise = Ket.Dezeva.GPScore.EScoreEff;

namespace Velmor.Tests.Games.BlockShapesTests;

public sealed class GameTests
{
    /// <summary>A 3 x 3 block dropped in the top left corner completes the given rows and columns, and its own group.</summary>
    [Theory]
    [InlineData(EPlayMode.ShapeSquare, 0, 0, 0, 9, Praise.Invalid)]
    [InlineData(EPlayMode.ShapeSquare, 1, 0, 0, 19, Praise.Invalid)]
    [InlineData(EPlayMode.ShapeSquare, 1, 1, 0, 39, Praise.Good)]
    [InlineData(EPlayMode.ShapeSquare, 0, 3, 0, 69, Praise.Cool)]
    [InlineData(EPlayMode.ShapeSquare, 2, 2, 0, 109, Praise.Cool)]
    [InlineData(EPlayMode.ShapeSquare, 3, 2, 0, 159, Praise.Excellent)]
    [InlineData(EPlayMode.ShapeSquare, 3, 3, 0, 219, Praise.Perfect)]
    [InlineData(EPlayMode.Nine, 0, 0, 0, 19, Praise.Invalid)]
    [InlineData(EPlayMode.Nine, 1, 0, 3, 49, Praise.Good)]
    [InlineData(EPlayMode.Nine, 1, 1, 0, 54, Praise.Cool)]
    [InlineData(EPlayMode.Nine, 2, 1, 1, 84, Praise.Cool)]
    [InlineData(EPlayMode.Nine, 2, 2, 0, 109, Praise.Excellent)]
    public void ADropScoresItsCellsLinesAndStreak(EPlayMode mode, int rows, int columns, int streak, int points, Praise praise)
    {
        var game = NewGame(mode);
        var (block, beyond) = (game.Variant.CreateShapeData(ShapeDataRect.GetShape(23)), game.Logic.SideLength - 3);
        // The asked rows are filled from column 3 on and the asked columns from row 3 on, so the
        // dropped square supplies exactly the cells they lack. In ShapeSquare, n completed lines
        // add 10 + 20 + ... + 10n to the nine cells: 2 rows and 2 columns give 9 + 100 = 109.
        game.Logic.Write([.. Cell.Block(3, 0, beyond, rows), .. Cell.Block(0, 3, columns, beyond)], GPLogic.EBlock.Taken);
        game.LoadNewShapes(block, game.Variant.PieceAt(0), block);
        game.Data.StreakCnt = streak;

        var drop = game.Drop(0, new Cell(0, 2))!;
        Assert.Equal((points, praise, mode.IsNine() ? streak + 1 : 0), (drop.Points, drop.Praise, drop.Streak));

        // The single cell lands outside the prepared rows and columns and completes nothing, so it
        // adds one point and sets the streak back to 0.
        game.Drop(1, new Cell(7, 7));
        Assert.Equal((points + 1, 0), (game.Data.Score, game.Data.StreakCnt));
    }

    [Theory]
    [InlineData(EPlayMode.ShapeSquare, new[] { 4, 2, 6 })]
    [InlineData(EPlayMode.Nine, new[] { 1, 1, 1 })]
    public void EachLessonClearsTheBoardWithItsOneDrop(EPlayMode mode, int[] lines)
    {
        var game = NewGame(mode);
        var script = game.Variant.Tutorial!;
        // Zip pairs each lesson with its expected line count and stops at the shorter list, so a
        // lesson added to a script needs a count here to be checked.
        foreach (var (lesson, expected) in script.Lessons.Zip(lines))
        {
            script.SetUp(game, lesson);
            // Both refusals are checked before the real drop, because that drop empties the board:
            // a side piece may not take the lesson's place, nor the middle piece another one.
            Assert.False(script.CanDrop(0, script.DropGrid));
            Assert.False(script.CanDrop(1, script.DropGrid with { Y = 7 }));
            Assert.Equal(expected, game.Drop(1, script.DropGrid)?.Kill.GetGroupCnt());
            Assert.True(game.Logic.Cells.All(game.Logic.IsGridEmpty));
        }
    }

    [Theory]
    [MemberData(nameof(BoardTests.Modes), MemberType = typeof(BoardTests))]
    public void WholeGamesSurviveARelaunchAfterEveryDrop(EPlayMode mode)
    {
        // One Random serves all rounds and each rebuilt game, so the deals run on through the
        // relaunches instead of starting over.
        var random = new Random(2);
        for (var round = 0; round < 20; round++)
        {
            var game = new BlockGame(mode, storedBest: 50, random);
            while (true)
            {
                var (dealt, reason) = game.DealAndCheckTerminate();
                Assert.True(!dealt || game.Tray.Distinct().Count() == 3);
                // A game may be continued once. The first dead end leads to Revive below, and the
                // round is over at the next one.
                if (reason != EPlayDead.Invalid && game.Data.IsRevive)
                {
                    break;
                }

                if (reason != EPlayDead.Invalid)
                {
                    game.Revive(reason);
                    Assert.True(game.Tray[0]!.BlockCnt == 1 && game.Fits(1) && game.Fits(2));
                }

                // First throws when no piece fits, so a dead end that DealAndCheckTerminate failed
                // to report would fail the test here.
                var slot = Enumerable.Range(0, 3).First(game.Fits);
                game.Drop(slot, Cell.Block(0, 0, 9, 9).First(cell => game.CanDrop(slot, cell)));
                Assert.Equal(game.Data.Score > 50, game.Data.IsNewRecord);

                var text = game.Data.ConverToSaveInfo();
                // The restored game replaces the played one, so anything lost in saving also
                // affects the drops that follow. The record flag needs a score above the stored
                // 50; reaching 50 is not enough.
                game = new BlockGame(mode, storedBest: 50, random, GPData.Create(text));
                Assert.Equal(text, game.Data.ConverToSaveInfo());
            }
        }
    }

    [Fact]
    public void ALineAddedToAClearCountsOnce()
    {
        var kill = new GPLogicNine().NewKillData();
        kill.Add(EKillType.Group, 4);
        kill.Add(EKillType.Row, 3);
        kill.Add(EKillType.Row, 3);
        // Group 4 and row 3 have nine cells each and share three, so 9 + 9 - 3 = 15 cells go. The
        // repeated row changes neither number.
        Assert.Equal((2, 15), (kill.GetGroupCnt(), kill.GetKillCnt()));
    }

    [Fact]
    public void AGameSavedOnAnotherBoardIsNotApplied()
    {
        var game = new BlockGame(EPlayMode.ShapeHexagon, 0, new Random(1), GPData.Create(SavedNine()));
        Assert.Equal((EPlayMode.ShapeHexagon, 0), (game.Data.Mode, game.Data.Score));
        Assert.All(game.Tray, Assert.Null);
    }

    [Theory]
    [InlineData("528", "529")]
    [InlineData("528,", "")]
    [InlineData("\"Mode\":256", "\"Mode\":2")]
    [InlineData("\"Score\":3", "\"Score\":-3")]
    [InlineData("[[0,", "[[")]
    [InlineData("[[0,", "[[7,")]
    [InlineData("[0,", "[100,")]
    public void TheSavedGameKeepsItsFormAndRefusesTheImpossible(string sound, string damaged)
    {
        var text = SavedNine();
        // The undamaged text must come back character for character first; otherwise a reader that
        // refuses everything would pass. If a pattern no longer occurs in the text, Replace
        // changes nothing and the null check fails.
        Assert.Equal(text, GPData.Create(text)?.ConverToSaveInfo());
        Assert.Null(GPData.Create(text.Replace(sound, damaged, StringComparison.Ordinal)));
    }

    private static BlockGame NewGame(EPlayMode mode) => new(mode, 0, new Random(1));

    /// <summary>
    /// Key order and spacing must match what ConverToSaveInfo writes, since the two are compared as
    /// text. With two dollar signs only double braces insert a value, and single ones stay JSON.
    /// </summary>
    private static string SavedNine() =>
        $$"""{"Shapes":[-1,528,16],"Board":{{JsonSerializer.Serialize(Enumerable.Repeat(new int[9], 9))}},"StreakCnt":0,"""
        + "\"BombThrehold\":0,\"Mode\":256,\"Score\":3,\"IsRevive\":false,\"IsNewRecord\":true}";
}
