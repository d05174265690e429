namespace NumberPuz;

/// <summary>A square of numbered tiles and one blank. It is solved with the tiles in reading order and the blank last.</summary>
public sealed class Board
{
    public const int SmallestSize = 3;
    public const int LargestSize = 10;
    public const int NoTile = 0;

    private readonly int[] cells;

    /// <summary>A solved board.</summary>
    public Board(int size)
        : this(size, Enumerable.Range(1, size * size - 1).Append(NoTile))
    {
    }

    /// <param name="tiles">The cells in reading order; they must be an <see cref="IsArrangement">arrangement</see>.</param>
    public Board(int size, IEnumerable<int> tiles)
    {
        Size = size;
        cells = [.. tiles];
    }

    public int Size { get; }

    public int TileCount => cells.Length - 1;

    public Index2 Blank => CellOf(NoTile);

    /// <summary>Half of all arrangements cannot be solved: a step of the blank up or down changes both terms alike.</summary>
    public bool IsSolvable => (Inversion() + (Size - 1 - Blank.x) * (Size - 1)) % 2 == 0;

    public int this[Index2 cell] => cells[IndexOf(cell)];

    /// <summary>Whether the values are each tile of a board of this size once, and the blank.</summary>
    public static bool IsArrangement(int size, IEnumerable<int> tiles) =>
        size is >= SmallestSize and <= LargestSize && tiles.Order().SequenceEqual(Enumerable.Range(0, size * size));

    public int IndexOf(Index2 cell) => cell.x * Size + cell.y;

    public Index2 CellAt(int index) => new(index / Size, index % Size);

    public Index2 CellOf(int tile) => CellAt(Array.IndexOf(cells, tile));

    /// <summary>Where the tile stands that belongs in the cell of this index.</summary>
    public Index2 GetPosByIdx(int index) => CellOf(index + 1);

    public bool Contains(Index2 cell) => cell.x >= 0 && cell.x < Size && cell.y >= 0 && cell.y < Size;

    public bool IsHome(int tile) => cells[tile - 1] == tile;

    public bool CheckFinish() => Enumerable.Range(1, TileCount).All(IsHome);

    /// <summary>Deals any solvable arrangement with the blank last, each as likely as the next.</summary>
    public void Shuffle(Random random)
    {
        var pool = Enumerable.Range(1, TileCount).ToList();
        for (var index = 0; index < TileCount; index++)
        {
            var drawn = random.Next(pool.Count);
            cells[index] = pool[drawn];
            pool.RemoveAt(drawn);
        }

        cells[^1] = NoTile;
        if (Inversion() == 1)
        {
            (cells[0], cells[1]) = (cells[1], cells[0]);
        }
    }

    /// <summary>1 when the count of tile pairs out of order is odd, else 0.</summary>
    public int Inversion() =>
        cells.Select((tile, index) => cells.Skip(index + 1).Count(later => later != NoTile && later < tile)).Sum() % 2;

    /// <summary>
    /// Slides the tile in this cell towards the blank, with all the tiles between. The tapped tile is the last one listed.
    /// A cell out of line with the blank moves nothing.
    /// </summary>
    public IReadOnlyList<TileMove> SimpleMove(Index2 cell)
    {
        var way = cell - Blank;
        if (!Contains(cell) || (way.x != 0 && way.y != 0))
        {
            return [];
        }

        var step = new Index2(Math.Sign(way.x), Math.Sign(way.y));
        var moves = new List<TileMove>();
        for (var blank = Blank; blank != cell; blank += step)
        {
            moves.Add(new TileMove(this[blank + step], blank));
            MoveBlank(step);
        }

        return moves;
    }

    public IReadOnlyList<TileMove> OnSimpleFire(int index) => SimpleMove(CellAt(index));

    public bool IsValidDir(Index2 dir) => Contains(Blank + dir);

    /// <summary>Swaps the blank with its neighbour on that side, if it has one.</summary>
    public void MoveBlank(Index2 dir)
    {
        if (IsValidDir(dir))
        {
            var blank = Blank;
            cells[IndexOf(blank)] = this[blank + dir];
            cells[IndexOf(blank + dir)] = NoTile;
        }
    }

    /// <summary>One character a cell, whose code is the cell's tile.</summary>
    public string GetMapData() => string.Concat(cells.Select(tile => (char)tile));

    public void SetMapData(string text)
    {
        for (var index = 0; index < cells.Length; index++)
        {
            cells[index] = text[index];
        }
    }
}
