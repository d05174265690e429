/*
 * Draws a path from pieces that are made once and reused, the k-th segment taking the k-th piece
 * of its direction. UsePathByL clears everything before it draws, so UseDotByL has to follow it.
 * HideAllLine also cancels a hide that is still pending, or an earlier line's timer would wipe a
 * newer line.
 */
namespace Velmor.TileConnect;

/// <summary>The line along a path, and the dots that a hint puts on its corners.</summary>
internal sealed class JoiningLine(BoardLayout layout, Func<string, SceneObject> make) : Behaviour
{
    /// <summary>
    /// Three segments allow four cells and two corners; a longer path could index past the pieces.
    /// </summary>
    private const int MostSegments = 3;

    private readonly SceneObject[] upright = [.. Enumerable.Repeat("line01", MostSegments).Select(make)];
    private readonly SceneObject[] level = [.. Enumerable.Repeat("line02", MostSegments).Select(make)];
    private readonly SceneObject[] dots = [.. Enumerable.Repeat("dot", MostSegments - 1).Select(make)];

    /// <param name="hideAfter">None leaves the line standing.</param>
    public void UsePathByL(IReadOnlyList<Index2> path, float? hideAfter)
    {
        HideAllLine();
        for (var k = 0; k + 1 < path.Count; k++)
        {
            var (from, to) = (layout.PositionOf(path[k]), layout.PositionOf(path[k + 1]));
            var piece = path[k].x == path[k + 1].x ? level[k] : upright[k];
            piece.Position = (from + to) / 2;
            // Three cells along a row give 3.13 by 0.13, so that segments overlap at corners.
            piece.Get<SpriteDrawer>().Size = Vector2.Abs(to - from) + new Vector2(TileConnectTemplates.LineWidth);
            piece.Active = true;
        }

        if (hideAfter is { } seconds)
        {
            After(seconds, HideAllLine);
        }
    }

    public void UseDotByL(IReadOnlyList<Index2> path)
    {
        foreach (var (dot, corner) in dots.Zip(path.Skip(1).SkipLast(1)))
        {
            (dot.Position, dot.Active) = (layout.PositionOf(corner), true);
        }
    }

    public void HideAllLine()
    {
        StopRoutines();
        foreach (var piece in upright.Concat(level).Concat(dots))
        {
            piece.Active = false;
        }
    }
}
