using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>The one saved game of the three games, as text.</summary>
public static class LocalStorageMgr
{
    public const string Key_Game = "guwz7kpnnwzs";
    public const string Key_UserData = "cgkh2kwm";

    public static void SaveGame(string text) => PlayDataHelper.SetString(Key_Game, text);

    /// <returns>Empty when there is none.</returns>
    public static string LoadGame() => PlayDataHelper.GetString(Key_Game);

    public static void ClearGame() => SaveGame("");

    public static void DebugLogGameInfo() => Log.Info(LoadGame());

    public static void DebugLogUserInfo() => Log.Info(PlayDataHelper.GetString(Key_UserData));
}
