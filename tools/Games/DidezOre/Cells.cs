/*
 * Provides the grid helpers of the level tools: listing cells, finding neighbours, and sizing
 * connected groups by a flood fill on which the connectivity test rests.
 */
using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

internal static class Cells
{
    public static IEnumerable<BoardCell> Rectangle(int width, int height) =>
        from row in Enumerable.Range(0, height) from column in Enumerable.Range(0, width) select new BoardCell(column, row);

    public static BoardCell[] Neighbours(BoardCell cell) =>
    [
        cell with { Column = cell.Column - 1 },
        cell with { Column = cell.Column + 1 },
        cell with { Row = cell.Row - 1 },
        cell with { Row = cell.Row + 1 },
    ];

    /// <summary>The sizes of the groups of cells that hang together by their sides.</summary>
    public static List<int> Islands(IEnumerable<BoardCell> cells)
    {
        var unseen = cells.ToHashSet();
        var sizes = new List<int>();
        while (unseen.Count > 0)
        {
            List<BoardCell> island = [unseen.First()];
            unseen.Remove(island[0]);
            for (var i = 0; i < island.Count; i++)
            {
                // Remove both filters and marks: it is true only for a cell still unseen, so none
                // joins twice. The list grows while the loop walks it, which carries the fill
                // outward.
                island.AddRange(Neighbours(island[i]).Where(unseen.Remove));
            }

            sizes.Add(island.Count);
        }

        return sizes;
    }

    /// <summary>
    /// No cells make no island, so an empty input counts as not connected.
    /// </summary>
    public static bool AreConnected(IEnumerable<BoardCell> cells) => Islands(cells).Count == 1;
}
