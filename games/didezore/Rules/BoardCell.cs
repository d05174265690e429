namespace DidezOre;

/// <summary>A cell of the board or of a piece. Row 0 is the top row.</summary>
public readonly record struct BoardCell(int Column, int Row);
