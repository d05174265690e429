using Velmor.Common;

namespace Trigon;

/// <summary>Keeps the player's <see cref="UserData"/> for the run, stores it, and pays from the hub's coins.</summary>
public sealed class UserStore
{
    public UserStore()
    {
        Data = Load();
        Save();
    }

    public static int GameID => GlobalConfig.GetGameID(GlobalConfig.GameStr.Trigon);

    public UserData Data { get; }

    public static UserStore GetInstance() => Runtime.Current.Shared<UserStore>();

    public static int GetCoin() => MainUI.Instance.TCoin;

    public static bool HasCoin(int value) => GetCoin() >= value;

    public void Save() => StoredJson.Write(PlayDataKey.Record_Trigon, Data);

    public void SetBestScore(int value)
    {
        Data.bestScore = value;
        PlayDataManager.Instance.SetGameLevel(GameID, value);
        Save();
    }

    /// <summary>Takes nothing, and opens no window, when the coins are too few.</summary>
    public bool UseCoin(int value, Widget startBtn, Component endBtn)
    {
        if (!HasCoin(value))
        {
            return false;
        }

        MainUI.Instance.UseSolve(value, startBtn, endBtn, isSolve: true);
        Save();
        return true;
    }

    private static UserData Load()
    {
        var hasPlayed = PlayDataHelper.GetString(PlayDataKey.Record_Trigon) is not ("" or StoredJson.None);
        var stored = StoredJson.Read<UserData>(
            PlayDataKey.Record_Trigon, user => user.IsPossible(ResourceHelper.LoadMap(), ResourceHelper.LoadCands()));

        // A damaged record costs the game under way, but neither the best score, of which the hub has a copy, nor a tutorial.
        return stored ?? new UserData { firstGamePlay = !hasPlayed, bestScore = PlayDataManager.Instance.GetGameLevel(GameID) };
    }
}
