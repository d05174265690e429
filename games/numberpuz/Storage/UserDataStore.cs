/*
 * Loads, repairs and saves the player's record as one JSON string, and keeps the chosen board size
 * under a key of its own. The first GetInstance call loads the record, hands it to Runtime and
 * writes it straight back; later calls return what Runtime holds. Callers change the record in
 * place and then call Save, as GuideItem and ModeItem do.
 */
using Velmor.Common;

namespace NumberPuz;

/// <summary>Keeps the run's one <see cref="UserData"/> in the preference store, which the rules know nothing of.</summary>
public static class UserDataStore
{
    private const string RecordKey = PlayDataKey.Record_NumberPuz;
    private const string SelectedSizeKey = "NumberPuz_SelectSize";

    extension(UserData)
    {
        public static UserData GetInstance()
        {
            if (Runtime.Current.Find<UserData>() is null)
            {
                // Load must not call GetInstance: nothing is registered until it returns, so the
                // two would call each other without end.
                SaveData(Runtime.Current.Provide(Load()));
            }

            return Runtime.Current.Get<UserData>();
        }

        public static void Save() => SaveData(UserData.GetInstance());

        public static void SetSelectedSize(int size)
        {
            if (UserData.GetInstance().GetMode(PlayDataHelper.GetInt(SelectedSizeKey)) is null)
            {
                Runtime.Current.Preferences.SetAside(SelectedSizeKey, "it is no board size");
            }

            PlayDataHelper.SetInt(SelectedSizeKey, size);
        }

        // A stored number that matches no board size gives the smallest board.
        public static int GetSelectedSize() =>
            UserData.GetInstance().GetMode(PlayDataHelper.GetInt(SelectedSizeKey))?.Size ?? Board.SmallestSize;
    }

    private static UserData Load()
    {
        var guide = ConfigData.GetInstance().GuideList;
        var data = StoredJson.Read(RecordKey, text => UserData.Parse(text) is var read && read.IsPossible() ? read : null)
            ?? UserData.Create(guide);
        if (data.SavedBattle.Normal?.IsPossible() == false)
        {
            // The best times and unlocks beside it are sound, and stay.
            Runtime.Current.Preferences.SetAside(RecordKey, "its saved game is impossible");
            data.SavedBattle.Normal = null;
        }

        data.UpdateByConfig(guide);
        return data;
    }

    private static void SaveData(UserData data) => PlayDataHelper.SetString(RecordKey, data.ToJson());
}
