namespace Velmor.Common;

/// <summary>What a game's stored level value means.</summary>
public enum GameKind
{
    /// <summary>The value is the best score.</summary>
    Score = 0,

    /// <summary>The value is the newest open level, counted from 1.</summary>
    Level = 1,

    /// <summary>The game keeps its own record for each board size.</summary>
    BoardSizes = 2,
}
