using System.Text.Json;

namespace TileVarnGame;

/// <summary>Records as files in the player's folder, and the ways to delete what the game has stored.</summary>
public static class ArchiveFiles
{
    private static readonly string[] SaveFiles =
    [
        "GameServerConfig", "GameMapLoadConfig", "GameDailyTaskStarSave", "GameFiveStarSave", "NewPlayerFlag",
        "WinChestRewardRandomSave",
    ];

    private static PlayerFiles Files => Runtime.Current.PlayerFiles;

    public static string GetPersistentDataPath() => Files.Folder;

    public static void SaveFile<T>(string fileName, T record)
        where T : class, IArchived => SaveFile(fileName, ArchiveText.Write(record));

    public static void SaveFile(string fileName, string json) => Files.Write(NameOf(fileName), json);

    /// <returns>Empty for a file that is missing.</returns>
    public static string LoadFile(string fileName)
    {
        var text = Files.Read(NameOf(fileName));
        if (text is null)
        {
            LogUtils.Warn("文件不存在:{0}", Files.PathOf(NameOf(fileName)));
        }

        return text ?? "";
    }

    /// <returns>Null for a file that is missing, or damaged and now set aside.</returns>
    public static T? LoadFromFile<T>(string fileName)
        where T : class, IArchived
    {
        try
        {
            return LoadFile(fileName) is { Length: > 0 } text
                ? ArchiveText.Read<T>(text) ?? throw new JsonException("It holds impossible values.")
                : null;
        }
        catch (JsonException fault)
        {
            LogUtils.Warn("读取文件失败:{0} e:{1}", Files.SetAside(NameOf(fileName)), fault.Message);
            return null;
        }
    }

    /// <summary>Takes a whole path, unlike the other operations.</summary>
    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public static void Delete(string key)
    {
        LogUtils.Warn("删除存档:{0} !!", key);
        Runtime.Current.Preferences.Remove(key);
    }

    /// <summary>Empties the whole preference store, the hub's and the other games' data included.</summary>
    public static void DeleteAll()
    {
        LogUtils.Warn("删除所有存档！！");
        var store = Runtime.Current.Preferences;
        store.Entries.Keys.ToList().ForEach(store.Remove);
        Array.ForEach(SaveFiles, name => DeleteFile(Files.PathOf(NameOf(name))));
    }

    private static string NameOf(string fileName) => $"{fileName}.save";
}
