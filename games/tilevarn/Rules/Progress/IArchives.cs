namespace TileVarnGame;

/// <summary>Where the game keeps its progress.</summary>
public interface IArchives
{
    /// <summary>Null when nothing is stored, or nothing that could be this record.</summary>
    T? Load<T>(string key)
        where T : class, IArchived;

    void Save<T>(string key, T record)
        where T : class, IArchived;

    bool HasFlag(string key);

    void SetFlag(string key);
}
