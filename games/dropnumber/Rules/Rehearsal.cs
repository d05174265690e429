using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>
/// A game played a little by the rules alone, off the game's thread, so that the first real one doesn't stop to compile
/// their code while it opens, while its first blocks land and when it stores its first record.
/// </summary>
internal static class Rehearsal
{
    /// <summary>Its own chance, so that the run's deals are what they would have been.</summary>
    private const int Seed = 1;

    private const int Landings = 4;

    /// <summary>Long enough for any block to reach the floor in one step.</summary>
    private const float FallSeconds = 60;

    public static void Play()
    {
        var random = new Random(Seed);
        var game = new DropNumberGame(random);
        _ = game.Board.IsEmpty;
        for (var landings = 0; landings < Landings && game.Phase != Phase.Over;)
        {
            switch (game.Phase)
            {
                case Phase.AwaitingSpawn:
                    _ = game.FallBlock();
                    _ = game.CommonClick(landings % Board.Columns);
                    break;
                case Phase.Falling:
                    game.Fall(FallSeconds);
                    break;
                default:
                    while (game.NextStep() is not null)
                    {
                    }

                    game.Release();
                    landings++;
                    break;
            }
        }

        _ = game.Board.IsInDanger;
        var record = DropNumberRecord.Of(game, isNextNumber: false);
        Ahead.RoundTrip(record);
        _ = record.IsPossible() ? record.ParseRecord(random).TakeUnclaimedTarget() : null;
    }
}
