namespace Velmor.TileConnect;

/// <summary>The tiles of a level on their grid. Around the grid runs a ring of empty cells, which paths may use.</summary>
public sealed class Board
{
    private const int Ring = 1;

    private readonly BlockInfo?[,] map;
    private readonly List<BlockInfo> tiles;

    public Board(int row, int col, IEnumerable<BlockInfo> tiles)
    {
        (Row, Col) = (row, col);
        map = new BlockInfo?[col + (2 * Ring), row + (2 * Ring)];
        this.tiles = [.. tiles];
        this.tiles.ForEach(tile => At(tile.I2) = tile);
    }

    /// <summary>The number of cells across.</summary>
    public int Row { get; }

    /// <summary>The number of cells down.</summary>
    public int Col { get; }

    /// <summary>In the order in which they were dealt, which decides the pair that a hint shows.</summary>
    public IReadOnlyList<BlockInfo> Tiles => tiles;

    public bool IsCleared => tiles.Count == 0;

    /// <summary>Rises whenever tiles change places: a path found in an earlier arrangement may no longer be open.</summary>
    public int Arrangement { get; private set; }

    /// <summary>The tile on a cell of the grid or the ring, if any.</summary>
    public BlockInfo? this[Index2 cell] => At(cell);

    /// <summary>Fills the shape with pairs side by side, yet to be shuffled. No kind comes again before all have come.</summary>
    public static Board Deal(Shape shape, int typeNum, Random random)
    {
        var typeList = new List<int>();
        var tiles = new List<BlockInfo>();
        foreach (var pair in shape.Cells.Chunk(2))
        {
            if (typeList.Count == 0)
            {
                typeList.AddRange(Enumerable.Range(1, typeNum));
            }

            var type = Draw(typeList, random);
            tiles.AddRange(pair.Select(cell => new BlockInfo(cell, type)));
        }

        return new Board(shape.Row, shape.Col, tiles);
    }

    /// <summary>Whether a path may run through the cell: it is empty, and not beyond the ring.</summary>
    public bool IsFree(Index2 cell) => cell.x >= -Ring && cell.x <= Col && cell.y >= -Ring && cell.y <= Row && At(cell) is null;

    public void TwoRemove(BlockInfo first, BlockInfo second)
    {
        tiles.RemoveAll(tile => tile == first || tile == second);
        At(first.I2) = null;
        At(second.I2) = null;
    }

    /// <summary>Spreads the tiles anew over the cells they hold. Every tile has a move, even one that stays.</summary>
    public IReadOnlyList<TileMove> Shuffle(Random random)
    {
        var cells = ListRandom(tiles.ConvertAll(tile => tile.I2), random);
        List<TileMove> moves = [.. tiles.Zip(cells, (tile, cell) => new TileMove(tile, tile.I2, cell))];
        Apply(moves);
        return moves;
    }

    /// <summary>Makes the moves all at once, so one may end where another starts.</summary>
    internal void Apply(List<TileMove> moves)
    {
        foreach (var move in moves)
        {
            At(move.From) = null;
        }

        foreach (var (tile, _, to) in moves)
        {
            At(to) = tile;
            tile.I2 = to;
        }

        Arrangement++;
    }

    private static List<Index2> ListRandom(List<Index2> cells, Random random)
    {
        List<Index2> remaining = [.. cells];
        return cells.ConvertAll(_ => Draw(remaining, random));
    }

    private static T Draw<T>(List<T> bag, Random random)
    {
        var index = random.Next(bag.Count);
        var drawn = bag[index];
        bag.RemoveAt(index);
        return drawn;
    }

    private ref BlockInfo? At(Index2 cell) => ref map[cell.x + Ring, cell.y + Ring];
}
