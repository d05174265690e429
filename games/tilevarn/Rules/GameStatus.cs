namespace TileVarnGame;

[Flags]
public enum GameStatus
{
    /// <summary>Tiles may be picked, and the clock waits for the next triple.</summary>
    ready = 1,

    /// <summary>Tiles may be picked, and the clock runs.</summary>
    normal = 2,

    /// <summary>The layers are flying in, or a revive is under way.</summary>
    pause = 4,
    win = 8,
    fail = 16,

    /// <summary>The tutorial is open.</summary>
    popwindow = 32,
}
