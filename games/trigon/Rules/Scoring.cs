/*
 * Turns one drop's outcome into points; the streak passed in must already be advanced for that
 * drop.
 */
namespace Trigon;

public static class Scoring
{
    private const int WedgePoints = 15;
    private const int StreakPoints = 15;
    private const int EmptyBoardPoints = 500;

    /// <param name="streak">The streak with this drop counted.</param>
    public static int Reward(Placement placement, int streak)
    {
        var combo = placement.Combo;
        if (combo == 0)
        {
            return placement.Covered.Count;
        }

        // Covering 4 cells and clearing 2 wedges at streak 3 gives 4 + 15 * 9 + 15 * 2 = 169.
        return placement.Covered.Count
            + (WedgePoints * ((combo * combo * combo) + 1))
            + (StreakPoints * (streak - 1))
            + (placement.BoardEmptied ? EmptyBoardPoints : 0);
    }
}
