namespace Velmor.Common;

/// <summary>One game's entry in the configuration.</summary>
/// <param name="LevelNum">The number of levels of a level game.</param>
/// <param name="InitLock">1 when a new player finds it locked.</param>
/// <param name="UnlockLevel">The player level that opens it.</param>
/// <param name="UnlockCoin">The price of opening it earlier.</param>
public readonly record struct GameInfo(
    int Id, GameKind Type, int LevelNum, int InitLevel, int InitLock, int UnlockLevel, int UnlockCoin);
