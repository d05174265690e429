namespace Velmor.Common;

/// <summary>Which ways out the pause window shows beside the one home.</summary>
public enum PauseType
{
    /// <summary>Restart and level list.</summary>
    Levels = 0,

    /// <summary>Restart only.</summary>
    Score = 1,

    /// <summary>Level list only.</summary>
    Timed = 2,
}
