/*
 * Checks the table of hints against boards that change under it, by removed pairs or by a slide.
 */
using Velmor.TileConnect;

namespace Velmor.Tests.Games.TileConnectTests;

public sealed class HintTableTests
{
    [Fact]
    public void Hints_follow_the_order_of_the_deal_and_the_table_is_rebuilt_only_when_used_up()
    {
        // The 2s and the 3s can be joined. The 1s stand at opposite corners and would need a
        // fourth segment, so the first hint is for the 2s.
        var board = Boards.Parse("12 32 31");
        var hints = new HintTable(board);
        Assert.Equal(new Index2Move(new(0, 1), new(1, 1)), hints.GetOneHint());
        Assert.Equal(4, hints.Count);

        TakeHint();
        // With the 2s gone the 1s can be joined too, and they come first in the deal. That the 3s
        // are offered shows that the table was not rebuilt.
        Assert.Equal(new Index2Move(new(1, 0), new(2, 0)), hints.GetOneHint());

        TakeHint();
        Assert.Equal(0, hints.Count);
        Assert.Equal(new Index2Move(new(0, 0), new(2, 1)), hints.GetOneHint());

        void TakeHint()
        {
            var (start, end) = hints.GetOneHint()!.Value;
            board.TwoRemove(board[start]!, board[end]!);
            hints.Prune();
        }
    }

    [Fact]
    public void A_stuck_board_has_no_hint() => Assert.Null(new HintTable(Boards.Parse("12 21")).GetOneHint());

    [Fact]
    public void A_path_from_before_a_slide_does_not_join_tiles_that_are_now_blocked()
    {
        // The 1s are joined through the empty cell (1, 1). The slide leaves both in place but
        // moves the 2 into that cell.
        var board = Boards.Parse("31 1. .2");
        var hints = new HintTable(board);
        var (start, end) = (board.Tiles[1], board.Tiles[2]);
        hints.SaveAllHint();
        Assert.NotEmpty(hints.PathOf(start, end));

        new Slides().RealMove(board, MoveType.Up);

        Assert.Equal("31 12 ..", Boards.Print(board));
        Assert.Empty(hints.PathOf(start, end));
        Assert.Null(hints.GetOneHint());
    }
}
