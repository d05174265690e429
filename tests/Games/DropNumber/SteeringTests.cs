/*
 * Checks how a falling block is steered by column clicks, when clicks and tools are refused, how
 * the 512 opening plays, and which cell a tap falls in. The game tests build a board from a
 * written picture, let time pass with Fall, and read back phase, column and picture.
 */
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

public sealed class SteeringTests
{
    // The wall's top block is at 595, so the way over it closes at 779.66, after 15.3 seconds.
    [Theory]
    [InlineData(15.2f, 4, true)]
    [InlineData(15.4f, 4, false)]
    [InlineData(15.4f, 2, false)]
    [InlineData(15.4f, 1, true)]
    [InlineData(44f, 0, true)]
    public void ABlockCrossesOnlyColumnsThatItIsClearOf(float seconds, int column, bool accepted)
    {
        // The block falls in column 0 and the wall stands in column 2. After 15.4 seconds column 1
        // is still open, because nothing is crossed on the way there.
        var game = Play.Start("..2.. ..3.. ..4.. ..5..");
        game.Fall(seconds);

        Assert.Equal(accepted, game.CommonClick(column));

        game.Fall(0.11f);
        Assert.Equal(accepted ? (Phase.Resolving, column) : (Phase.Falling, 0), (game.Phase, game.SpawnColumn));
    }

    [Fact]
    public void NothingIsTakenFromTheDropUntilTheNextSpawn()
    {
        var game = Play.Start("1...4");
        game.CommonClick(0);
        // The refusal is checked in each phase that the loop passes through, not just at its end.
        while (game.Phase != Phase.AwaitingSpawn)
        {
            AssertRefuses();
            game.NextStep();
            game.Fall(0.05f);
        }

        AssertRefuses();
        Assert.Equal("2...4", game.Picture());

        void AssertRefuses()
        {
            Assert.False(game.CommonClick(0));
            Assert.Equal(ToolResult.Refused, game.ColorHammer(new Index2(5, 4), Play.NeverAsked));
        }
    }

    [Fact]
    public void The512OpeningFallsOnceDownTheMiddle()
    {
        var game = Play.Record("", column: 4).ParseRecord(new Random(1));

        game.Fall512Block();
        game.Land();

        Assert.Equal("..9..", game.Picture());
        Assert.True(game.FallBlock() is { Column: 4, Block.Type: <= 5 });
    }

    /// <summary>
    /// Columns are clamped at both ends and rows only at the bottom: y 900 gives row 5, but -426
    /// gives row -1, above the board.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2)]
    [InlineData(86.8f, 425, 5, 3)]
    [InlineData(-87, -425, 0, 1)]
    [InlineData(-900, -426, -1, 0)]
    [InlineData(900, 900, 5, 4)]
    public void ATapFindsItsCell(float x, float y, int row, int column) =>
        Assert.Equal(new Index2(row, column), BoardGeometry.CellAt(new Vector2(x, y)));
}
