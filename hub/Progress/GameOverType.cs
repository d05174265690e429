namespace Velmor.Common;

/// <summary>What the two numbers of a game over mean.</summary>
public enum GameOverType
{
    /// <summary>A won level and its stars.</summary>
    Stars = 0,

    /// <summary>A score and the best score.</summary>
    Score = 1,

    /// <summary>A time and the best time, in seconds.</summary>
    Time = 2,

    /// <summary>A won level, and no numbers.</summary>
    Plain = 3,
}
