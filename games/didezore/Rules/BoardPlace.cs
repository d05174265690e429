namespace DidezOre;

/// <summary>Where a piece lies: the left column of its bounding box and the number of board rows below it.</summary>
public readonly record struct BoardPlace(int Column, int RowsBelow)
{
    public static BoardPlace Nowhere => new(-1, -1);
}
