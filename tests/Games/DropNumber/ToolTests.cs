/*
 * Checks the three tools on one fixed set of stacks: what they do to the board and score, and that
 * they refuse without a block or without payment. Use turns a tool's name into the call, and
 * Resolve then plays out the merges that the tool set off.
 */
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

public sealed class ToolTests
{
    private const string Stacks = "3.... 1.2.. 3.1.2";

    /// <summary>
    /// Taking the 1 from between the two 3s merges them to a 4 for 16 points. The colour hammer
    /// takes both 1s, and the swap brings two 2s together for 8. Swapping a cell with itself still
    /// counts as applied.
    /// </summary>
    [Theory]
    [InlineData("vize", 4, 0, "..2.. 4.1.2", 16)]
    [InlineData("vize", 3, 0, "1.2.. 3.1.2", 0)]
    [InlineData("colour", 5, 2, "4.2.2", 16)]
    [InlineData("swap", 5, 2, "3.... 1.... 3.3.1", 8)]
    [InlineData("swap", 5, 4, Stacks, 0)]
    public void AToolStartsAChainAndTheBlockInTheAirFallsOn(string tool, int row, int column, string after, int score)
    {
        var game = Play.Start(Stacks, 5, 1);
        var falling = game.Falling;

        Assert.Equal(ToolResult.Applied, Use(game, tool, new Index2(row, column), () => true));
        game.Resolve();

        Assert.Equal((after, score, Phase.Falling, falling), (game.Picture(), game.Progress.Score, game.Phase, game.Falling));
    }

    [Theory]
    [InlineData("vize")]
    [InlineData("colour")]
    [InlineData("swap")]
    public void AToolNeedsABlockAndItsPrice(string tool)
    {
        var game = Play.Start(Stacks);

        Assert.Equal(ToolResult.NoBlock, Use(game, tool, new Index2(-1, 0), Play.NeverAsked));
        Assert.Equal(ToolResult.Unpaid, Use(game, tool, new Index2(5, 0), () => false));
        Assert.Equal((Stacks, Phase.Falling), (game.Picture(), game.Phase));
    }

    /// <summary>
    /// The swap's second cell is fixed at the bottom right, which holds a 2 in Stacks.
    /// </summary>
    internal static ToolResult Use(DropNumberGame game, string tool, Index2 cell, Func<bool> pay) => tool switch
    {
        "vize" => game.VizeHammer(cell, pay),
        "colour" => game.ColorHammer(cell, pay),
        _ => game.SwapBlock(cell, new Index2(5, 4), pay),
    };
}
