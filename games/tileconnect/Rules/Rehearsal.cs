namespace Velmor.TileConnect;

/// <summary>
/// A level dealt and played a little by the rules alone, off the game's thread, so that the first real level doesn't stop
/// to compile their code while it opens and while its first pairs are taken.
/// </summary>
public static class Rehearsal
{
    private const int Level = 0;
    private const int Pairs = 3;
    private const int Seed = 1;

    public static void Play(LevelReader levels)
    {
        var random = new Random(Seed);
        var entry = levels.GetLevelData03(Level);
        var board = Board.Deal(levels.GetLevelData(Level), entry.TypeNum, random);
        board.Shuffle(random);
        var hints = new HintTable(board);
        var slides = new Slides();
        for (var pair = 0; pair < Pairs && hints.GetOneHint() is { } hint; pair++)
        {
            var (first, second) = (board[hint.I2S]!, board[hint.I2E]!);
            _ = ConnectRule.GetLByTwoTwo(hints.PathOf(first, second));
            board.TwoRemove(first, second);
            hints.Prune();
            _ = slides.RealMove(board, MoveType.Up);
        }
    }
}
