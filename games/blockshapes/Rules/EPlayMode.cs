namespace Ket.Dezeva;

/// <summary>The numbers are stored in saved games, and the boards' names are part of storage keys.</summary>
[Flags]
public enum EPlayMode
{
    Invalid = 0,
    Rotate = 2,
    MoreShape = 4,
    Bomb = 8,
    Default = 16,
    ShapeSquare = 64,
    ShapeHexagon = 128,
    Nine = 256,
}
