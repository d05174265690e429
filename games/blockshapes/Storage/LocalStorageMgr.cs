using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>The three games' numbers and their one saved game, as they lie in the store.</summary>
public static class LocalStorageMgr
{
    public const string Key_Game = "guwz7kpnnwzs";
    public const string Key_UserData = "cgkh2kwm";

    /// <returns>0 when there is none.</returns>
    public static int GetIngterValue(string key) => PlayDataHelper.GetInt(key);

    public static void SaveIngterValue(string key, int value) => PlayDataHelper.SetInt(key, value);

    public static void SaveGame(string text)
    {
        // Reading sets a damaged game aside, which a new one would otherwise bury.
        StoredJson.Read(Key_Game, GPData.Create);
        PlayDataHelper.SetString(Key_Game, text);
    }

    /// <returns>Empty when there is none.</returns>
    public static string LoadGame() => PlayDataHelper.GetString(Key_Game);

    public static void ClearGame() => SaveGame("");

    /// <summary>Best scores and tutorial flags are kept for good, so only the saved game goes.</summary>
    public static void Clear() => ClearGame();

    public static void DebugLogGameInfo() => Log.Info(LoadGame());

    public static void DebugLogUserInfo() => Log.Info(PlayDataHelper.GetString(Key_UserData));
}
