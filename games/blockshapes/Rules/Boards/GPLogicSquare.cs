/*
 * Builds an 8 x 8 board, smaller than the stored arrays.
 */
namespace Ket.Dezeva;

public sealed class GPLogicSquare() : GPLogic(Side)
{
    public const int Side = 8;

    public override GPKill NewKillData() => new GPKillSquare(this);
}
