namespace Ket.Dezeva;

/// <summary>Cells that clear together once all are taken: a line, or a group of the 9 x 9 board.</summary>
public sealed record KillLine(EKillType Kind, IReadOnlyList<Cell> Cells)
{
    public static KillLine Row(int y, int length) => new(EKillType.Row, Cell.Block(0, y, length, 1));

    public static KillLine Column(int x, int length) => new(EKillType.Column, Cell.Block(x, 0, 1, length));
}
