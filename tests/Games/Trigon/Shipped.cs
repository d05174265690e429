/*
 * Gives the Trigon tests the shipped board and pieces, and builds battles from a prepared record.
 */
using Trigon;
using Velmor.Tools;

namespace Velmor.Tests.Games.TrigonTests;

/// <summary>The game's own board and catalogue.</summary>
internal static class Shipped
{
    public const int SingleUp = 0;
    public const int SingleDown = 1;
    public const int Trapezium = 5;

    public static NormalCands Catalogue { get; } = NormalCands.Parse(Repository.ReadData(NormalCands.File));

    /// <summary>
    /// Static initialisers run in written order, so this must come after Catalogue.
    /// </summary>
    public static CandsData Cands { get; } = Catalogue.CandsData();

    /// <summary>
    /// Parsed anew on each call, because tests fill the board.
    /// </summary>
    public static MapData Map() => MapData.Parse(Repository.ReadData(MapData.File));

    public static Battle Game(UserData user, params int[] tray)
    {
        // The battle reads its tray from the record, where -1 is an empty slot.
        user.battleData.candIdx = tray;
        return new Battle(Map(), Cands, user);
    }
}
