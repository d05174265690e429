/*
 * Gives GPKill the nine groups, rows and columns to test.
 */
namespace Ket.Dezeva;

public sealed class GPKillNine(GPLogic logic) : GPKill(logic, Lines)
{
    private const int Side = GPLogic.StoredSide;
    private const int GroupSide = GPLogicNine.GroupSide;

    private static readonly KillLine[] Lines =
        [.. Enumerable.Range(0, Side).SelectMany(i => new[] { Group(i), KillLine.Row(i, Side), KillLine.Column(i, Side) })];

    /// <summary>
    /// Groups count in reading order: number 5 starts at column 5 % 3 * 3 = 6, row 5 / 3 * 3 = 3.
    /// </summary>
    private static KillLine Group(int i) =>
        new(EKillType.Group, Cell.Block(i % GroupSide * GroupSide, i / GroupSide * GroupSide, GroupSide, GroupSide));
}
