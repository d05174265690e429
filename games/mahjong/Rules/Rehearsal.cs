namespace Velmor.Mahjong;

/// <summary>
/// A small board dealt and played a little by the rules alone, off the game's thread, so that a level's first opening
/// doesn't stop to compile their code while it deals.
/// </summary>
public static class Rehearsal
{
    private const int TilesInARow = 4;
    private const int Rows = 2;
    private const int Step = 20;
    private const int RowStep = 100;
    private const int Pairs = 2;
    private const int Seed = 1;

    /// <returns>The game as it stands after a few pairs, to be stored.</returns>
    public static MahjongGame Play()
    {
        var places = Enumerable.Range(0, TilesInARow * Rows)
            .Select(n => new TileKey(n % TilesInARow * Step, n / TilesInARow * RowStep, 0))
            .Select(key => new Place(key, new Vector3(key.X, key.Y, -key.Z)))
            .ToList();
        var random = new Random(Seed);
        var game = MahjongGame.Deal(1, places, random);
        for (var pair = 0; pair < Pairs && game.Hint(static () => true) is { } hint; pair++)
        {
            game.SelectBlock(hint.First.Key);
            game.SelectBlock(hint.Second.Key);
        }

        return game;
    }
}
