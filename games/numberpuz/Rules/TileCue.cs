namespace NumberPuz;

/// <summary>How a lesson marks the tile to tap, which is in line with the blank.</summary>
public readonly record struct TileCue(Index2 Cell, Index2 Blank)
{
    /// <summary>The way that the tile will slide.</summary>
    public Index2 Travel => new(Math.Sign(Blank.x - Cell.x), Math.Sign(Blank.y - Cell.y));

    /// <summary>A tile two or more cells right of or below the blank gets the tapping hand; any other gets an arrow.</summary>
    public bool ShowsHand => Cell.x - Blank.x > 1 || Cell.y - Blank.y > 1;
}
