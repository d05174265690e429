/*
 * Ranks the board's pictures for their drawers' order, from the empty cells at the bottom up to
 * the hint on top.
 */
namespace Velmor.UnblockBall;

/// <summary>What lies over what on the board.</summary>
internal static class DrawOrder
{
    public const int EmptyCell = 0;
    public const int Decoration = 1;
    public const int Tile = 2;
    public const int Belt = 3;
    public const int Shooter = 4;
    public const int Ball = 5;
    public const int Fitting = 6;
    public const int Star = 7;
    public const int Effect = 8;
    public const int Mask = 9;
    public const int Hint = 10;
}
