namespace Velmor.Common;

/// <summary>Games open with the player's level, or earlier for coins, and never lock again.</summary>
internal static class GameLocks
{
    private static PlayDataManager Data => PlayDataManager.Instance;

    public static void Unlock(int id) => Data.SetGameLock(id, 0);

    public static void RefreshGameLock()
    {
        var level = PlayerLevel.Current.Level;
        var reached = GlobalConfig.GameListInfo.Values.Where(game => level >= game.UnlockLevel);
        foreach (var game in reached.Where(game => Data.GetGameLock(game.Id)))
        {
            Unlock(game.Id);
        }
    }

    /// <returns>0 when that player level opens no game.</returns>
    public static int GetGameIdByUnlockLev(int lev) =>
        GlobalConfig.GameListInfo.Values.FirstOrDefault(game => game.UnlockLevel == lev).Id;

    /// <summary>The games that the player has opened, beyond those that are open at first.</summary>
    public static int GetLockGameCount() =>
        Math.Max(0, GlobalConfig.GameListOrder.Count(id => !Data.GetGameLock(id)) - GlobalConfig.GamesOpenAtFirst);
}
