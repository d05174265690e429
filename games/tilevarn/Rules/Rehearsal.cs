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
    }
}
