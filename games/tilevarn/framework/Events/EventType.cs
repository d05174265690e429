namespace TileVarnGame;

public enum EventType
{
    GameClose = 0,

    /// <summary>A triple has vanished. Carries whether the tray is empty now, and the kind.</summary>
    GameRemoveMsg = 1,

    /// <summary>A tile has landed in the tray.</summary>
    GameFlyCompleteMsg = 2,
    GameChangeBackgroundMsg = 3,
    GameReLifeMsg = 4,
    GameReStartMsg = 5,

    /// <summary>Carries the item's id.</summary>
    ItemAdd = 6,
    GameQuit = 7,
    GameTimeSyncMsg = 8,
}
