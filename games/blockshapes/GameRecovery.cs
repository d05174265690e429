using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Ket.Dezeva;

/// <summary>Goes on with the saved game from the main page, whichever game was played last.</summary>
public static class GameRecovery
{
    public static bool CheckRecoverGame() => UserDataMgr.CheckRecoverGame() is not null;

    /// <summary>Opens the board that the saved game was played on. Does nothing when none is saved.</summary>
    public static void RecoverGame()
    {
        if (UserDataMgr.CheckRecoverGame() is { } record)
        {
            MainUI.Instance.SetGameLastID(GetGameID(GameOf(record.Mode)));
            MainUI.Instance.ResumeLastGame();
        }
    }

    private static GameStr GameOf(EPlayMode mode) => mode switch
    {
        EPlayMode.ShapeSquare => GameStr.DezuziVarn,
        EPlayMode.ShapeHexagon => GameStr.Voze,
        _ => GameStr.Rurez99,
    };
}
