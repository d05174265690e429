/*
 * Keeps records as the same JSON text that ArchiveText writes, but in a dictionary, so tests can
 * read and compare them directly.
 */
using TileVarnGame;

namespace Velmor.Tests.Games.TileVarnTests;

internal sealed class MemoryArchives : Dictionary<string, string>, IArchives
{
    public T? Load<T>(string key)
        where T : class, IArchived => TryGetValue(key, out var text) ? ArchiveText.Read<T>(text) : null;

    public void Save<T>(string key, T record)
        where T : class, IArchived => this[key] = ArchiveText.Write(record);

    public bool HasFlag(string key) => ContainsKey(key);

    public void SetFlag(string key) => this[key] = "1";

    /// <summary>
    /// Builds a new system on the same dictionary at each call, so calling again stands for a
    /// relaunch.
    /// </summary>
    public LevelSystem Levels() => new(this, maxLevel: 860);

    public ItemSystem Items() => new(this, new ItemLottery(Levels(), new Random(1)));
}
