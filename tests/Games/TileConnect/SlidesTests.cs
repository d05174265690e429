/*
 * Checks how tiles slide after a move type: fixed results for one board, the round of directions,
 * and rules that hold for random boards. RealMove changes the board in place and returns the moves
 * it made.
 */
using CsCheck;
using Velmor.TileConnect;

namespace Velmor.Tests.Games.TileConnectTests;

public sealed class SlidesTests
{
    private const string Scattered = "1...2 .3... ..4.5 6.... ...7.";

    [Theory]
    [InlineData(MoveType.None, Scattered)]
    [InlineData(MoveType.Up, "13472 6...5 ..... ..... .....")]
    [InlineData(MoveType.Down, "..... ..... ..... 1...2 63475")]
    [InlineData(MoveType.Left, "12... 3.... 45... 6.... 7....")]
    [InlineData(MoveType.Right, "...12 ....3 ...45 ....6 ....7")]
    [InlineData(MoveType.In, "..... 132.. .6475 ..... .....")]
    [InlineData(MoveType.Out, "13..2 ..... ..... ..... 6.475")]
    public void Tiles_pack_in_their_order(MoveType moveType, string expected)
    {
        var board = Boards.Parse(Scattered);
        new Slides().RealMove(board, moveType);
        Assert.Equal(expected, Boards.Print(board));
    }

    [Fact]
    public void The_round_goes_on_from_board_to_board_and_other_slides_do_not_advance_it()
    {
        // The same Slides is used throughout because it carries the round from one board to the
        // next. The slide to the left on another board must not use up a turn, and the fifth turn
        // begins the round again.
        var slides = new Slides();
        var results = Enumerable.Range(0, 5).Select(_ =>
        {
            var board = Boards.Parse("... .1. ...");
            slides.RealMove(Boards.Parse(".1"), MoveType.Left);
            return slides.RealMove(board, MoveType.Around).Select(move => move.To - move.From).Single();
        });
        Assert.Equal([Index2.up, Index2.right, Index2.down, Index2.left, Index2.up], results);
    }

    [Fact]
    public void A_slide_keeps_every_tile_and_reports_each_that_moved_once() =>
        Boards.Any.Select(Gen.Enum<MoveType>()).Sample((text, moveType) =>
        {
            var board = Boards.Parse(text);
            // The old cells are copied into a list first, as the slide changes the tiles
            // themselves.
            var before = board.Tiles.Select(tile => (Tile: tile, From: tile.I2)).ToList();

            var moves = new Slides().RealMove(board, moveType);

            Boards.AssertGridAgreesWithTiles(board);
            Assert.Equal(before.Select(old => old.Tile), board.Tiles);
            // Moves come in the order of the tiles, and a tile that stayed where it was is not
            // reported.
            Assert.Equal(before.Where(old => old.From != old.Tile.I2), moves.Select(move => (move.Tile, move.From)));
            Assert.All(moves, move => Assert.Equal(move.Tile.I2, move.To));
        }, iter: 1000);
}
