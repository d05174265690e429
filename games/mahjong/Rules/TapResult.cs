namespace Velmor.Mahjong;

public enum TapResult
{
    /// <summary>No tile stands there.</summary>
    Missed,

    /// <summary>The tile is not free. The selection and the hint stay.</summary>
    Blocked,
    Selected,
    Deselected,

    /// <summary>The tile left the board with the selected one. They are now the last of the matched pairs.</summary>
    Matched,
}
