namespace Velmor.Mahjong;

/// <summary>The parts of a tile that other tiles hide.</summary>
[Flags]
internal enum Covered
{
    None = 0,
    Face = 1,
    RightEdge = 2,
    LowerEdge = 4,
}
