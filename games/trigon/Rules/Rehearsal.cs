using Velmor.Common;

namespace Trigon;

/// <summary>A game's first opening reads the three files and deals a tray; this does the same once, behind the loading page.</summary>
internal static class Rehearsal
{
    /// <summary>Its own chance, so that the run's deals are what they would have been.</summary>
    private const int Seed = 1;

    public static void Play(ShippedFiles files)
    {
        var map = MapData.Parse(files.ReadFile(MapData.File));
        var cands = NormalCands.Parse(files.ReadFile(NormalCands.File)).CandsData();
        _ = TutorialData.Parse(files.ReadFile(TutorialData.File));
        var user = UserData.Create();
        var battle = new Battle(map, cands, user);
        _ = battle.SpawnGroups(new Random(Seed));
        _ = battle.CheckAlive() && user.IsPossible(map, cands);
        Ahead.RoundTrip(user);
    }
}
