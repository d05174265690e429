namespace Ket.Dezeva;

/// <summary>The full lines of a board at one moment. A subclass says which lines its board has.</summary>
public abstract class GPKill
{
    private readonly List<Cell> grids = [];
    private readonly List<KillLine> fullLines = [];
    private readonly IReadOnlyList<KillLine> lines;

    protected GPKill(GPLogic logic, IReadOnlyList<KillLine> lines)
    {
        this.lines = lines;
        foreach (var line in lines.Where(line => !line.Cells.Any(logic.IsGridEmpty)))
        {
            Add(line);
        }
    }

    /// <summary>The cells to empty. One where lines cross is listed once.</summary>
    public IReadOnlyList<Cell> KillGrids => grids;

    public IReadOnlyList<KillLine> FullLines => fullLines;

    /// <summary>The base cell of the drop that caused this clear.</summary>
    public Cell BaseCenterGrid { get; set; }

    public int GetKillCnt() => grids.Count;

    public bool HasKill() => grids.Count > 0;

    public int GetGroupCnt() => fullLines.Count;

    /// <summary>Counts a line as full, whatever the board holds.</summary>
    /// <param name="index">Its number among the lines of its kind.</param>
    public void Add(EKillType kind, int index)
    {
        if (lines.Where(line => line.Kind == kind).ElementAtOrDefault(index) is { } added && !fullLines.Contains(added))
        {
            Add(added);
        }
    }

    public void AddToGrids(Cell cell)
    {
        if (!grids.Contains(cell))
        {
            grids.Add(cell);
        }
    }

    private void Add(KillLine line)
    {
        fullLines.Add(line);
        foreach (var cell in line.Cells)
        {
            AddToGrids(cell);
        }
    }
}
