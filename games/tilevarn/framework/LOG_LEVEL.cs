namespace TileVarnGame;

/// <summary>The least that a line must weigh to be written.</summary>
public enum LOG_LEVEL
{
    all,
    warn,
    error,
    DontAllow,
}
