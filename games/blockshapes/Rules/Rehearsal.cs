namespace Ket.Dezeva;

/// <summary>
/// A few pieces dropped on each of the three boards by the rules alone, off the game's thread, so that a game's first
/// opening doesn't stop to build the boards' tables and compile their code.
/// </summary>
public static class Rehearsal
{
    private static readonly EPlayMode[] Boards = [EPlayMode.Nine, EPlayMode.ShapeSquare, EPlayMode.ShapeHexagon];
    private const int Drops = 6;
    private const int Seed = 1;

    public static void Play()
    {
        foreach (var mode in Boards)
        {
            var game = new BlockGame(mode, storedBest: 0, new Random(Seed));
            for (var drop = 0; drop < Drops && game.DealAndCheckTerminate().Reason == EPlayDead.Invalid; drop++)
            {
                var place = Enumerable.Range(0, BlockGame.Slots)
                    .SelectMany(slot => game.Logic.Cells.Select(cell => (Slot: slot, Cell: cell)))
                    .FirstOrDefault(place => game.CanDrop(place.Slot, place.Cell), (Slot: -1, Cell: default));
                if (place.Slot < 0 || game.Drop(place.Slot, place.Cell) is null)
                {
                    break;
                }
            }

            _ = game.Data.ConverToSaveInfo();
        }
    }
}
