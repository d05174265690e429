using Velmor.TileConnect;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>One game of a player who takes whichever pair catches the eye, without looking ahead.</summary>
/// <param name="Shuffles">How often the board was stuck and had to be shuffled.</param>
/// <param name="StuckAtStart">The deal itself had no pair.</param>
public readonly record struct Playtest(bool Cleared, int Shuffles, bool StuckAtStart)
{
    private const int MostShuffles = 20;

    public static Playtest Play(Shape shape, LevelEntry entry, Random random)
    {
        var board = Board.Deal(shape, entry.TypeNum, random);
        board.Shuffle(random);
        var slides = new Slides();
        var (shuffles, stuckAtStart) = (0, false);
        while (!board.IsCleared && shuffles < MostShuffles)
        {
            if (SpotPair(board, random) is var (first, second))
            {
                board.TwoRemove(first, second);
                slides.RealMove(board, entry.MoveType);
            }
            else
            {
                stuckAtStart |= board.Tiles.Count == shape.Cells.Count;
                shuffles++;
                board.Shuffle(random);
            }
        }

        return new Playtest(board.IsCleared, shuffles, stuckAtStart);
    }

    private static (BlockInfo, BlockInfo)? SpotPair(Board board, Random random)
    {
        var tiles = board.Tiles.ToArray();
        random.Shuffle(tiles);
        for (var i = 0; i < tiles.Length; i++)
        {
            for (var j = i + 1; j < tiles.Length; j++)
            {
                if (tiles[i].Type == tiles[j].Type && board.TwoTwo(tiles[i], tiles[j]).Count > 0)
                {
                    return (tiles[i], tiles[j]);
                }
            }
        }

        return null;
    }
}
