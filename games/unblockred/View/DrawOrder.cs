namespace Velmor.UnblockRed;

/// <summary>What lies over what on the board.</summary>
internal static class DrawOrder
{
    public const int Board = 0;
    public const int Shadow = 1;
    public const int Frame = 2;
    public const int Block = 3;
    public const int Arrow = 4;
    public const int Hand = 5;
    public const int Effect = 6;
}
