namespace Trigon;

/// <summary>Follows a lifted piece and keeps the place where it would land.</summary>
/// <param name="marksBoard">False in the tutorial, whose marks show the target instead.</param>
public sealed class Landing(MapData map, TrianglesGroup piece, bool marksBoard = true)
{
    /// <summary>The anchor on which the piece lands if it is let go now.</summary>
    public Cell? curij { get; private set; }

    /// <param name="origin">The piece's origin, from the board's centre in lattice units.</param>
    /// <returns>Whether the landing place changed.</returns>
    public bool CheckWillDrop(Vector2 origin) => MoveTo(Nearest(origin + piece.zeropoint.ToVector() + piece.flatten[0].center()));

    /// <summary>Takes the marks off the board when the drag ends without a drop.</summary>
    public void Cancel() => MoveTo(null);

    /// <summary>The whole numbers to either side of a fractional row or column.</summary>
    private static (int First, int Last) GetRange(float value)
    {
        var whole = (int)value;
        return (value > 0 ? whole : whole - 1, value < 0 ? whole : whole + 1);
    }

    private Cell? Nearest(Vector2 firstTriangle)
    {
        var place = Triangle.PositionToRowColumn(firstTriangle, piece.flatten[0].pointsDown);
        var (rows, columns) = (GetRange(place.Row), GetRange(place.Column));
        var shortest = Triangle.Side;
        Cell? nearest = null;
        for (var row = rows.First; row <= rows.Last; row++)
        {
            for (var column = columns.First; column <= columns.Last; column++)
            {
                if (MapData.CellAt(row, column) is not { } cell)
                {
                    continue;
                }

                var distance = Vector2.Distance(firstTriangle, map[cell].center());
                if (distance < shortest && piece.FitsAt((row, column), map))
                {
                    (shortest, nearest) = (distance, cell);
                }
            }
        }

        return nearest;
    }

    private bool MoveTo(Cell? anchor)
    {
        if (anchor == curij)
        {
            return false;
        }

        Mark(false);
        curij = anchor;
        Mark(true);
        return true;
    }

    private void Mark(bool hover)
    {
        if (marksBoard && curij is { } anchor)
        {
            foreach (var cell in piece.GetIjsFromOffset(map.NumbersOf(anchor)))
            {
                map[cell].hover = hover;
            }
        }
    }
}
