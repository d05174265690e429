/*
 * Gives GPKill eight rows and eight columns; stored cells beyond them belong to no line.
 */
namespace Ket.Dezeva;

public sealed class GPKillSquare(GPLogic logic) : GPKill(logic, Lines)
{
    private const int Side = GPLogicSquare.Side;

    private static readonly KillLine[] Lines =
        [.. Enumerable.Range(0, Side).SelectMany(i => new[] { KillLine.Row(i, Side), KillLine.Column(i, Side) })];
}
