using Velmor.Common;

namespace NumberPuz;

/// <summary>A first game deals a board, stores it and reads the record; this does the same once, behind the loading page.</summary>
internal static class Rehearsal
{
    /// <summary>Its own chance, so that the run's deals are what they would have been.</summary>
    private const int Seed = 1;

    public static void Play(ShippedFiles files)
    {
        var user = UserData.Create(GuideList.Parse(files.ReadFile(GuideList.File)));
        var play = new TimedPlay(Board.SmallestSize);
        _ = play.OnStart(new Random(Seed));
        _ = play.OnTap(new Index2(0, 0));
        user.SavedBattle.Normal = play.ToRecord();
        _ = UserData.Parse(user.ToJson()).IsPossible();
    }
}
