/*
 * Extension routines on the battle scene that replay the board's death and a clear of one wedge.
 * The cells and the saved streak are only read here, to choose what is shown.
 */
namespace Trigon;

/// <summary>Plays effects over a running game without changing it, for whoever tunes them.</summary>
public static class EffectTrials
{
    private const int BottomWedge = 4;
    private const int Points = 139;
    private const int PointsInAStreak = 154;

    public static IEnumerator<Wait> PlayTestClear(this NormalBattleScene scene)
    {
        yield return Wait.For(scene.Board.PlayDie());
        yield return Wait.Seconds(1);
        scene.Board.ResetDie();
    }

    public static IEnumerator<Wait> TestClearAnim(this NormalBattleScene scene)
    {
        var wedge = scene.Map.trianglesData.flatten.FindAll(cell => cell.GroupNum == BottomWedge);
        var reward = UserStore.GetInstance().Data.battleData.seriesClear > 0 ? PointsInAStreak : Points;
        // The method is no iterator, so the flash starts at the call itself, while the clear
        // begins only when the returned routine is run.
        scene.Board.Flash.PlayWhiteFlash();
        return new ClearAnimation(scene.Board.Effects, scene.Screen).PlayClear(wedge, combo: 2, streak: 2, reward);
    }
}
