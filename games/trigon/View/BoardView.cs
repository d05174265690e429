/*
 * Keeps one TriangleComp for each cell, tied to the map's own Triangle, so play changes the data
 * first and UpdateDraw then shows it. Settle slides a dropped piece from where it was let go.
 * PlayDie leaves the cells grey until ResetDie.
 */
namespace Trigon;

/// <summary>The hexagon and its cells.</summary>
public sealed class BoardView
{
    private const float SettleSeconds = 0.08f;
    private const float DieSeconds = 1.2f;
    private const float RowSeconds = DieSeconds / (2 * MapData.Radius);
    private const float GrayingSeconds = RowSeconds * 4 / 3;

    private readonly List<TriangleComp> cells;

    public BoardView(SceneObject battle, MapData map)
    {
        var root = new SceneObject("board", battle);
        root.Add(ColorTypes.Drawer(ResourceHelper.GetSprite("board"), DrawOrder.Board));
        Flash = root.Add(new SpriteAnimation());
        Effects = new SceneObject("effects", battle);
        cells = map.trianglesData.flatten.ConvertAll(
            cell => TriangleComp.Create(cell, root, BattleLayout.DrawnCentre(cell), DrawOrder.Map));
    }

    public IReadOnlyList<TriangleComp> Cells => cells;

    public SpriteAnimation Flash { get; }

    /// <summary>Holds what falls or flies, in the lattice's space.</summary>
    public SceneObject Effects { get; }

    public void UpdateDraw()
    {
        foreach (var cell in cells)
        {
            // The order is a priority: a taken cell is drawn as taken even if hover or a hint is
            // still set.
            if (cell.Data.occupied)
            {
                cell.MapOccupy();
            }
            else if (cell.Data.hover)
            {
                cell.MapHover();
            }
            else if (cell.Data.IsHint)
            {
                cell.MapHint();
            }
            else
            {
                cell.MapHide();
            }
        }
    }

    /// <summary>Slides the cells of a dropped piece into place.</summary>
    /// <param name="heldAt">Where the first of them was let go.</param>
    public void Settle(IReadOnlyList<Triangle> covered, Vector2 heldAt)
    {
        // One offset serves the whole piece: let go at (1.2, 0.5) with a first centre of (1, 0.3),
        // each cell starts 0.2 right and 0.2 up.
        var miss = heldAt - covered[0].center();
        // Contains compares references here, so covered must hold the map's own triangles, not
        // clones.
        foreach (var cell in cells.Where(cell => covered.Contains(cell.Data)))
        {
            cell.Object.Position = cell.Data.center() + miss;
            cell.StartRoutine(cell.Object.MoveTo(BattleLayout.DrawnCentre(cell.Data), SettleSeconds, Ease.Out));
        }
    }

    /// <summary>Greys the rows from top to bottom.</summary>
    public IEnumerator<Wait> PlayDie()
    {
        yield return Wait.For(Motion.Over(DieSeconds, share =>
        {
            foreach (var cell in cells)
            {
                // Rows start 0.2 s apart and take about 0.27 s to grey; down-pointing cells run a
                // quarter of that ahead.
                var start = Triangle.RowToIndex(cell.Data.triRow, MapData.Radius) * RowSeconds;
                var headStart = cell.Data.pointsDown ? GrayingSeconds / 4 : 0;
                cell.SetGray(((share * DieSeconds) - start + headStart) / GrayingSeconds);
            }
        }));
        // The bottom row starts at 1.0 s of 1.2, so its up-pointing cells have only reached 0.75.
        cells.ForEach(cell => cell.SetGray(1));
    }

    public void ResetDie() => cells.ForEach(cell => cell.SetGray(0));

    public void StopEffects()
    {
        Effects.DestroyChildren();
        Flash.Stop();
    }
}
