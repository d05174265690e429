namespace DidezOre;

/// <summary>The grid of 11 by 11 cells on which every animal is drawn.</summary>
public static class PictureGrid
{
    public const int Cells = 11;
    public const int CellPixels = 82;
    public const int Pixels = Cells * CellPixels;

    /// <summary>Fainter pixels, such as a smoothed edge, do not count as part of the picture.</summary>
    public const float OpaqueAbove = 0.25f;

    /// <summary>The resource path of a picture.</summary>
    public static string PathOf(int img) => FormattableString.Invariant($"Sprite/Game/DidezOre/animal/Animal{img:000}");

    /// <summary>A cell's bottom-left corner, as a fraction of the picture from its bottom-left.</summary>
    public static Vector2 CornerOf(BoardCell cell) => new Vector2(cell.Column, Cells - 1 - cell.Row) / Cells;
}
