/*
 * Checks the merging rules on small boards without any screen. A test builds a board with
 * Play.Start, lets the block land or uses a tool, runs the chain to its end and compares the
 * picture, the score and the phase. Cells are exponents, so a 4 stands for 16, and an Index2 holds
 * the row from the top, then the column.
 */
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

public sealed class ChainTests
{
    /// <summary>
    /// A merge raises the exponent by the number of blocks swallowed and scores the new number:
    /// three 1s give a 3 and 8 points, four give a 4 and 16. In the last row the column is full up
    /// to the second row, but the merge brings the block down from the top in time.
    /// </summary>
    [Theory]
    [InlineData("..2..", 1, 2, "..1.. ..2..", 0)]
    [InlineData("..1..", 1, 2, "..2..", 4)]
    [InlineData(".1.1.", 1, 2, "..3..", 8)]
    [InlineData(".1.1. .213.", 1, 2, ".243.", 16)]
    [InlineData("1.... 2.... 3....", 1, 0, "4....", 4 + 8 + 16)]
    [InlineData("2.... 1....", 1, 1, ".3...", 4 + 8)] // The 2 drops beside the new 2.
    [InlineData("4.... 1.... 47...", 1, 1, ".2... 57...", 4 + 32)] // The side column closes up.
    [InlineData("1.... 3.... 4.... 5.... 6....", 1, 0, "2.... 3.... 4.... 5.... 6....", 4)]
    public void ALandingMergesAndScores(string board, int block, int column, string after, int score)
    {
        var game = Play.Start(board, block, column);

        game.Land();

        Assert.Equal((after, score, Phase.AwaitingSpawn), (game.Picture(), game.Progress.Score, game.Phase));
    }

    [Fact]
    public void ASwapCanBringFourEqualsTogether()
    {
        var game = Play.Start(".1... 131.. 21251", 5, 4);

        // The swap puts a 1 at (4, 1), with equal neighbours on all four sides. It swallows four,
        // becomes 1 + 4 = 5 and scores 32, then lies in the bottom row.
        Assert.Equal(ToolResult.Applied, game.SwapBlock(new Index2(4, 1), new Index2(5, 4), () => true));
        game.Resolve();

        Assert.Equal(("25253", 32), (game.Picture(), game.Progress.Score));
    }

    [Fact]
    public void ABlockRestingInTheTopRowEndsTheGameAndOneContinueClearsThreeRows()
    {
        var game = Play.Start("2.... 3.... 4.... 5.... 6.77.");

        Assert.IsType<ToppedOut>(game.Land()[^1]);
        Assert.Equal(Phase.Over, game.Phase);

        // The three blocks are the landed 1 in the top row and the 2 and 3 below it; the 4 in the
        // fourth row stays.
        Assert.Equal(3, game.ReLife().Count);
        Assert.Equal(("4.... 5.... 6.77.", Phase.AwaitingSpawn, false), (game.Picture(), game.Phase, game.HasReLife));
    }

    [Fact]
    public void AHeldChainStandsStillAndLosesNoMerge()
    {
        // Both side columns close up into a merge, and the left one reaches the target in the middle of the scan.
        var game = Play.Start(".9.4. .1.1. .974. .262.", 1, 2);

        Assert.True(game.Land()[^1] is Merged { ReachedTarget: true, Exponent: 10 });
        var held = game.Picture();
        Assert.Null(game.NextStep());
        // NeverAsked throws when called, so this also proves that a refused tool doesn't reach the
        // payment.
        Assert.Equal(ToolResult.Refused, game.VizeHammer(new Index2(5, 1), Play.NeverAsked));
        Assert.Equal((held, Phase.Held), (game.Picture(), game.Phase));

        game.Release();
        game.Resolve();

        // The three 1s gave 8 and the left 9s 1024 before the hold. The 4s on the right merge only
        // after the release, for 32.
        Assert.Equal(("..3.. .A75. .262.", 8 + 1024 + 32), (game.Picture(), game.Progress.Score));
    }

    /// <summary>
    /// Two 9s make the target 10 and raise it to 11. Three 9s make 11, so the target goes on to 12,
    /// maxNext rises by two, and fallSecond is back at 45.
    /// </summary>
    [Theory]
    [InlineData("..4..", 4, 45, 10, 5)]
    [InlineData("..5..", 5, 28, 10, 5)]
    [InlineData(".6.6.", 6, 15, 10, 5)]
    [InlineData("..9..", 9, 5, 11, 6)]
    [InlineData(".9.9.", 9, 45, 12, 7)]
    public void MergesRaiseTheSpeedAndTheTarget(string board, int block, int fallSecond, int target, int maxNext)
    {
        var game = Play.Start(board, block, 2);

        game.Land();

        var progress = game.Progress;
        Assert.Equal((fallSecond, target, maxNext), (progress.FallSecond, progress.TargetNum, progress.MaxNextNum));
    }

    [Fact]
    public void TheScoreNeverWrapsRound()
    {
        // Two 5s make a 6, worth 64 points, with only 10 left below the maximum.
        var game = Play.Start("5....", 5, score: int.MaxValue - 10);

        game.Land();

        Assert.Equal(int.MaxValue, game.Progress.Score);
    }

    /// <summary>
    /// Points stop at int.MaxValue from exponent 31 on, as 2^31 no longer fits an int. Labels cut
    /// off the remainder: 524288 reads 524K.
    /// </summary>
    [Theory]
    [InlineData(18, "262144", 262144, "#202020")]
    [InlineData(19, "524K", 524288, "#83d44e")]
    [InlineData(20, "1M", 1048576, "#2ae8ff")]
    [InlineData(31, "2B", int.MaxValue, "#bd42e5")]
    [InlineData(64, "2^64", int.MaxValue, "#44fa6f")]
    public void HugeBlocksStayLegible(int exponent, string label, int points, string colour) =>
        Assert.Equal((label, points, colour), (Powers.Label(exponent), Powers.GetNumber(exponent), Powers.BurstColor(exponent)));
}
