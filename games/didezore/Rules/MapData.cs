namespace DidezOre;

/// <summary>One level. The public fields, in this order, are the keys of its file; grids are indexed [row][column].</summary>
public sealed class MapData : SLableData
{
    /// <summary>Not 0 for a picture level.</summary>
    public int irrule;

    /// <summary>The number of the level's file.</summary>
    public int stage;

    public int img;
    public int w;
    public int h;

    /// <summary>The picture's shift in pixels.</summary>
    public int offx;
    public int offy;

    /// <summary>The board's shape: 1 for a cell, 0 for none.</summary>
    public List<List<int>> map = [];

    /// <summary>The cutting: the number of the piece that each cell belongs to.</summary>
    public List<List<int>> black = [];

    /// <summary>Tray positions chosen by hand, by piece number.</summary>
    public List<Vector2>? candpos;

    private const int NoCell = 0;
    private const int FixedCell = 1;
    private const int LongestSide = 20;

    public MapData()
    {
    }

    /// <exception cref="FormatException">The object does not describe a board.</exception>
    public MapData(IReadOnlyDictionary<string, object?> jsondata)
        : base(jsondata)
    {
        var longest = GameType == GameType.Irruled ? PictureGrid.Cells : LongestSide;
        if (w < 1 || h < 1 || w > longest || h > longest || !IsBoardSized(map) || !IsBoardSized(black))
        {
            throw new FormatException($"A level needs \"map\" and \"black\" of w by h cells, at most {longest} a side.");
        }

        ParseBlack();
    }

    /// <summary>Each cell's meaning: 0 none, 1 part of the board but of no piece, otherwise its piece's number.</summary>
    public List<List<int>> fixedmap { get; private set; } = [];

    /// <summary>The pieces by ascending number, the order of the tray, the tips and the saved game.</summary>
    public IReadOnlyList<QuadGroupData> candsData { get; private set; } = [];

    public GameType GameType => irrule == 0 ? GameType.Ruled : GameType.Irruled;

    /// <summary>Every square of the board's rectangle, column after column.</summary>
    public IEnumerable<BoardCell> Squares =>
        from column in Enumerable.Range(0, w) from row in Enumerable.Range(0, h) select new BoardCell(column, row);

    /// <exception cref="FormatException">The text is not a level.</exception>
    public static MapData FromJson(string text) => new(JsonText.ReadObject(text));

    public bool HasCell(BoardCell cell) => fixedmap[cell.Row][cell.Column] > NoCell;

    public bool IsFixedCell(BoardCell cell) => fixedmap[cell.Row][cell.Column] == FixedCell;

    public bool IsPieceCell(BoardCell cell) => fixedmap[cell.Row][cell.Column] >= QuadGroupData.FirstIndex;

    /// <summary>The picture's shift as a fraction of the picture.</summary>
    public Vector2 GetOffset() => new Vector2(offx, offy) / PictureGrid.Pixels;

    /// <summary>Cuts the pieces anew after a change to the grids.</summary>
    /// <param name="isOverwrite">Whether piece numbers outside the board's shape are wiped first.</param>
    public void RefreshMap(bool isOverwrite = false)
    {
        if (isOverwrite)
        {
            foreach (var (column, row) in Squares.Where(cell => map[cell.Row][cell.Column] <= NoCell))
            {
                black[row][column] = 0;
            }
        }

        ParseBlack();
    }

    /// <summary>Gives every piece that has no tray position one on a plain grid.</summary>
    public void ConvertCandPos()
    {
        candpos ??= [];
        while (candsData.Count > 0 && candpos.Count <= candsData[^1].GetCandIdx())
        {
            candpos.Add(TrayLayout.GridPosition(candpos.Count));
        }
    }

    private void CloneMap() => fixedmap = [.. map.Select(row => row.ToList())];

    private void ParseBlack()
    {
        CloneMap();
        var pieces = new SortedList<int, QuadGroupData>();
        foreach (var (column, row) in Squares)
        {
            var number = black[row][column];
            if (number >= QuadGroupData.FirstIndex)
            {
                fixedmap[row][column] = number;
                pieces.TryAdd(number, new QuadGroupData(number));
                pieces[number].AddQuad(column, row);
            }
        }

        candsData = [.. pieces.Values];
        foreach (var piece in candsData)
        {
            piece.AdjustAll(h);
        }
    }

    private bool IsBoardSized(List<List<int>>? grid) => grid?.Count == h && grid.All(row => row?.Count == w);
}
