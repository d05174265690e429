namespace Ket.Dezeva;

/// <summary>A board. All three are kept, and saved, as nine columns of nine cell codes.</summary>
public abstract class GPLogic
{
    public const int StoredSide = 9;

    private readonly Cell[] grids;

    protected GPLogic(int sideLength)
    {
        SideLength = sideLength;
        grids = Cell.Block(0, 0, sideLength, sideLength);
        Board = [.. Enumerable.Range(0, StoredSide).Select(_ => new int[StoredSide])];
        foreach (var (x, y) in Cell.Block(0, 0, StoredSide, StoredSide).Where(cell => IsOutOfBoardRange(cell.X, cell.Y)))
        {
            Board[x][y] = (int)EBlock.Invalid;
        }
    }

    public enum EBlock
    {
        Invalid = -1,
        Empty = 0,

        /// <summary>A bomb whose count-down has run out. The codes up to <see cref="BombNew"/> are still counting.</summary>
        Bomb = 10,
        BombNew = 19,
        Taken = 100,
    }

    public int SideLength { get; }

    /// <summary>The cell codes by column, then row.</summary>
    public int[][] Board { get; set; }

    /// <summary>The cells that belong to this board, column by column.</summary>
    public IEnumerable<Cell> Cells => grids.Where(cell => !IsOutOfBoardRange(cell.X, cell.Y));

    public int this[Cell cell] => Board[cell.X][cell.Y];

    public static bool IsInvalid(int code) => code == (int)EBlock.Invalid;

    public static bool IsEmpty(int code) => code == (int)EBlock.Empty;

    public static bool IsTaken(int code) => code >= (int)EBlock.Bomb;

    public static bool IsDefaultBlock(int code) => code == (int)EBlock.Taken;

    /// <returns>What is left of a bomb's count-down, or -1 for any other code.</returns>
    public static int IsBomb(int code) => code is >= (int)EBlock.Bomb and <= (int)EBlock.BombNew ? code - (int)EBlock.Bomb : -1;

    public abstract GPKill NewKillData();

    public virtual bool IsOutOfBoardRange(int x, int y) => x < 0 || y < 0 || x >= SideLength || y >= SideLength;

    public void ResetToNew() => Write(grids, EBlock.Empty);

    public void LoopBoardGrid(Action<int, int> callback) => Array.ForEach(grids, cell => callback(cell.X, cell.Y));

    public bool IsGridEmpty(Cell cell) => IsEmpty(this[cell]);

    public void SetupGrid(int x, int y, int value) => Board[x][y] = value;

    public void Write(IEnumerable<Cell> cells, EBlock code)
    {
        foreach (var (x, y) in cells)
        {
            SetupGrid(x, y, (int)code);
        }
    }

    /// <summary>Only the piece's cells count: on the hexagon its base, a corner of its box, may well lie off the board.</summary>
    public bool CanDrop(ShapeData shape, Cell baseCell) =>
        shape.GetGrids(baseCell).All(cell => !IsOutOfBoardRange(cell.X, cell.Y) && IsGridEmpty(cell));

    public bool CanDrop(ShapeData shape) => grids.Any(baseCell => CanDrop(shape, baseCell));

    /// <returns>The only base at which the piece fits, or <see cref="Cell.None"/> if there are none or several.</returns>
    public Cell GetUniqueDropGrid(ShapeData shape) =>
        Array.FindAll(grids, baseCell => CanDrop(shape, baseCell)) is [var only] ? only : Cell.None;

    public void Drop(ShapeData shape, Cell baseCell) => Write(shape.GetGrids(baseCell), EBlock.Taken);

    public GPKill Kill()
    {
        var kill = NewKillData();
        Write(kill.KillGrids, EBlock.Empty);
        return kill;
    }

    public GPKill DropKill(Cell baseCell)
    {
        var kill = Kill();
        kill.BaseCenterGrid = baseCell;
        return kill;
    }

    /// <summary>The cells that would clear if the piece were dropped at a base where it fits.</summary>
    public IReadOnlyList<Cell> CheckKill(ShapeData shape, Cell baseCell)
    {
        Drop(shape, baseCell);
        var cleared = NewKillData().KillGrids;
        Write(shape.GetGrids(baseCell), EBlock.Empty);
        return cleared;
    }

    /// <summary>The codes row by row, for the log.</summary>
    public override string ToString() =>
        string.Join('\n', Enumerable.Range(0, SideLength).Select(y => string.Join(' ', Board.Select(column => column[y]))));
}
