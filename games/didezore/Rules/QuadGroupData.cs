namespace DidezOre;

/// <summary>The shape of one piece and the place it was cut from.</summary>
public sealed class QuadGroupData
{
    /// <summary>Lower numbers in a level's grids stand for cells that belong to no piece.</summary>
    public const int FirstIndex = 2;

    private readonly List<BoardCell> cells = [];
    private BoardCell corner;

    public QuadGroupData(int index) => this.index = index;

    /// <summary>The piece's number in the level file.</summary>
    public int index { get; }

    /// <summary>The cells, counted from the top-left corner of the bounding box.</summary>
    public IReadOnlyList<BoardCell> quads => cells;

    public int width { get; private set; }

    public int height { get; private set; }

    /// <summary>The piece's correct place.</summary>
    public BoardPlace location { get; private set; }

    /// <summary>Adds a cell in board coordinates. <see cref="AdjustAll"/> finishes the piece.</summary>
    public void AddQuad(int column, int row) => cells.Add(new BoardCell(column, row));

    public void AdjustAll(int mapHeight)
    {
        corner = new BoardCell(cells.Min(cell => cell.Column), cells.Min(cell => cell.Row));
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i] = new BoardCell(cells[i].Column - corner.Column, cells[i].Row - corner.Row);
        }

        width = cells.Max(cell => cell.Column) + 1;
        height = cells.Max(cell => cell.Row) + 1;
        location = new BoardPlace(corner.Column, mapHeight - corner.Row - height);
    }

    /// <summary>The piece's entry in the level's list of tray positions.</summary>
    public int GetCandIdx() => index - FirstIndex;

    /// <summary>The board row that cell <paramref name="i"/> was cut from.</summary>
    public int GetY(int i) => corner.Row + cells[i].Row;

    /// <summary>The corner of cell <paramref name="i"/> in the picture, as a fraction from the bottom-left.</summary>
    public Vector2 GetSecTexOffset(int i) => PictureGrid.CornerOf(new BoardCell(corner.Column + cells[i].Column, GetY(i)));

    /// <summary>The board cell under cell <paramref name="i"/> while the piece lies at <paramref name="place"/>.</summary>
    public BoardCell GetOffsetLocInMapByIndex(int mapHeight, BoardPlace place, int i) =>
        new(place.Column + cells[i].Column, mapHeight - place.RowsBelow - height + cells[i].Row);

    public IEnumerable<BoardCell> GetOffsetLocInMap(int mapHeight, BoardPlace place) =>
        Enumerable.Range(0, cells.Count).Select(i => GetOffsetLocInMapByIndex(mapHeight, place, i));

    /// <summary>The board cells that the piece was cut from.</summary>
    public IEnumerable<BoardCell> GetMapIndexOfQuads() =>
        cells.Select(cell => new BoardCell(corner.Column + cell.Column, corner.Row + cell.Row));

    /// <summary>Whether the piece covers a board cell while it lies at <paramref name="place"/>.</summary>
    public bool Covers(int mapHeight, BoardPlace place, BoardCell cell) =>
        cells.Contains(new BoardCell(cell.Column - place.Column, cell.Row - (mapHeight - place.RowsBelow - height)));
}
