using Velmor.Common;

namespace Ket.Dezeva;

/// <summary>What the three games keep: a best score and a tutorial flag each, and one saved game between them.</summary>
public static class UserDataMgr
{
    private const string ScoreRecordKey = "$*(JFI";
    private const string NewbeeKey = "n*#(YHFb";

    public static int GetScoreRecord(EPlayMode mode) => LocalStorageMgr.GetIngterValue(ScoreRecordKey + mode);

    public static void SetScoreRecord(EPlayMode mode, int score) => LocalStorageMgr.SaveIngterValue(ScoreRecordKey + mode, score);

    public static bool GetIsNewbee(EPlayMode mode) => !PlayDataHelper.GetBool(NewbeeKey + mode);

    public static void SetNewbeePassed(EPlayMode mode) => PlayDataHelper.SetBool(NewbeeKey + mode, true);

    public static void SaveGame(GPData record) => LocalStorageMgr.SaveGame(record.ConverToSaveInfo());

    public static void ClearGame() => LocalStorageMgr.ClearGame();

    /// <returns>Null when nothing is saved, and when what was saved is damaged and has been set aside.</returns>
    public static GPData? CheckRecoverGame() => StoredJson.Read(LocalStorageMgr.Key_Game, GPData.Create);
}
