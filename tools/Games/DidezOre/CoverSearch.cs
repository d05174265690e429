using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Finds every way to fill a board of up to 128 cells with its pieces, as a methodical player would.</summary>
internal sealed class CoverSearch
{
    private readonly ILookup<int, Placement> byFirstCell;
    private readonly BoardPlace[] places;

    public CoverSearch(MapData level)
    {
        var bits = level.Squares.Where(level.IsPieceCell).Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        var empty = new Puzzle(0, level);
        var placements =
            from piece in empty.Pieces.Index()
            from square in level.Squares
            let place = new BoardPlace(square.Column, square.Row)
            where empty.Fits(piece.Item, place)
            let covered = piece.Item.data.GetOffsetLocInMap(level.h, place)
            let cells = covered.Aggregate(UInt128.Zero, (all, cell) => all | UInt128.One << bits[cell])
            select new Placement(piece.Index, place, cells);
        byFirstCell = placements.ToLookup(placement => (int)UInt128.TrailingZeroCount(placement.Cells));
        places = new BoardPlace[empty.Pieces.Count];
        Fill((UInt128.One << bits.Count) - 1, usedPieces: 0);
    }

    /// <summary>Each gives a place for every piece.</summary>
    public List<BoardPlace[]> Solutions { get; } = [];

    /// <summary>How many pieces were laid down in all: the measure of a level's difficulty.</summary>
    public int Tries { get; private set; }

    private void Fill(UInt128 free, int usedPieces)
    {
        if (free == 0)
        {
            Solutions.Add([.. places]);
            return;
        }

        foreach (var (piece, place, cells) in byFirstCell[(int)UInt128.TrailingZeroCount(free)])
        {
            if ((usedPieces & 1 << piece) == 0 && (cells & free) == cells)
            {
                Tries++;
                places[piece] = place;
                Fill(free & ~cells, usedPieces | 1 << piece);
            }
        }
    }

    private readonly record struct Placement(int Piece, BoardPlace Place, UInt128 Cells);
}
