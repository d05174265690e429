/*
 * Builds the 9 x 9 game's board, judged for clears by GPKillNine.
 */
namespace Ket.Dezeva;

public sealed class GPLogicNine() : GPLogic(StoredSide)
{
    public const int GroupSide = 3;

    public override GPKill NewKillData() => new GPKillNine(this);
}
