namespace TileVarnGame;

/// <summary>
/// A level dealt and played a little by the rules alone, off the game's thread, so that the first real level doesn't stop
/// to compile their code while it opens and while its first tiles are picked.
/// </summary>
public static class Rehearsal
{
    private const int Level = 1;
    private const int Picks = 6;
    private const int Seed = 1;

    /// <param name="readText">Gives the text of a resource by its path.</param>
    public static void Play(Func<string, string> readText)
    {
        var random = new Random(Seed);
        var map = StageMap.ParseMap(readText(MapFiles.PathOf(Level)));
        var play = new StagePlay(MapControllerInAction.DecideMapData(Level, map.Copy(), random));
        foreach (var tile in play.Map.Tiles.Where(tile => play.CanSelect(tile.Cell)).Take(Picks).ToList())
        {
            play.Pick(tile.Cell);
            foreach (var flying in play.Tray.Shown.Where(play.Tray.IsFlying).ToList())
            {
                if (play.Land(flying) is not null)
                {
                    play.Vanished();
                }
            }
        }

        _ = play.Map.Tiles.DistinctBy(tile => tile.Kind).Count();
        play.Refresh(random);
        RehearseItems(random);
    }

    /// <summary>The items' table and its generic code over their ids were built in the frame that opens the first level.</summary>
    private static void RehearseItems(Random random)
    {
        var archives = new MemoryArchives();
        var items = new ItemSystem(archives, new ItemLottery(new LevelSystem(archives, Level), random));
        items.GrantAdItems();
        items.Add(ITEM_TYPE.hint, 1, sendEvent: true);
        foreach (var aid in ItemCatalog.Aids)
        {
            _ = ItemCatalog.AidOf(ItemCatalog.AdOf(aid));
        }
    }

    /// <summary>Records kept in memory as the store keeps them, as text.</summary>
    private sealed class MemoryArchives : IArchives
    {
        private readonly Dictionary<string, string> records = [];

        public T? Load<T>(string key)
            where T : class, IArchived => records.TryGetValue(key, out var text) ? ArchiveText.Read<T>(text) : null;

        public void Save<T>(string key, T record)
            where T : class, IArchived => records[key] = ArchiveText.Write(record);

        public bool HasFlag(string key) => records.ContainsKey(key);

        public void SetFlag(string key) => records[key] = string.Empty;
    }
}
