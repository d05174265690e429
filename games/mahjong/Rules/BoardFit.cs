namespace Velmor.Mahjong;

/// <summary>The zoom and the pan that centre the tiles in the play area. A small board is never enlarged.</summary>
public readonly record struct BoardFit(float Zoom, Vector2 Pan)
{
    private const float Margin = 0.4f;

    /// <summary>How far from the middle a tile's centre may lie before the board must shrink.</summary>
    private static readonly Vector2 Reach = new(0.5f, 0.7f);

    /// <summary>Null for an empty board, which keeps the fit it has.</summary>
    public static BoardFit? Of(Board board)
    {
        if (board.IsEmpty)
        {
            return null;
        }

        // A plain loop: LINQ over vectors had its code compiled in the frame that opens the game.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var tile in board.Tiles)
        {
            var centre = new Vector2(tile.Position.X, tile.Position.Y);
            (min, max) = (Vector2.Min(min, centre), Vector2.Max(max, centre));
        }

        var margin = new Vector2(Margin);
        var zoom = (Reach + margin) / (((max - min) / 2) + margin);
        return new BoardFit(Math.Min(Math.Min(zoom.X, zoom.Y), 1), -(min + max) / 2);
    }
}
