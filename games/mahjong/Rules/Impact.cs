namespace Velmor.Mahjong;

/// <summary>What a neighbour does to a tile.</summary>
public enum Impact
{
    /// <summary>The neighbour has left and no longer blocks.</summary>
    Gone = -1,
    Left = 0,
    Right = 1,
    Top = 2,
}
