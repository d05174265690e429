namespace Trigon;

/// <summary>What lies on what. A triangle adds its own place among the rows to the order of its group.</summary>
internal static class DrawOrder
{
    public const int Board = 0;
    public const int Flash = 10;
    public const int Map = 20;
    public const int Tray = 40;
    public const int ModeIcon = 60;
    public const int Lifted = 80;
    public const int Droping = 100;
    public const int Finger = 120;
}
