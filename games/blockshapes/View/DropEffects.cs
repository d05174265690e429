using Velmor.Common;
using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>What answers a drop: cleared cells that tumble off the screen, points, praise and sounds.</summary>
internal sealed class DropEffects
{
    private const int BuzzMs = 100;
    private const int Turns = 72;
    private const int LastStreakPicture = 7;
    private const int SecondPicturePercent = 51;

    // In world units and radians, a second.
    private const float Gravity = 25;
    private const float SidewaysPush = 2;
    private const float UpwardPush = 8;
    private const float Spin = 5;

    private static readonly Vector2 BelowPraise = new(0, 310);

    private readonly Component layer;
    private readonly Skin skin;
    private readonly GameBoard board;
    private readonly KillTextEffect popups;
    private readonly ObjPoolMgr pools;
    private Picture[]? fallTurns;

    public DropEffects(Component layer, Skin skin, GameBoard board)
    {
        (this.layer, this.skin, this.board, popups) = (layer, skin, board, new KillTextEffect(layer));
        pools = new ObjPoolMgr(kind => kind == skin.FallPool ? new FallingBlock(FallTurns) : null);
    }

    private Random Random => layer.Runtime.Random;

    /// <summary>
    /// They fall lit, or they couldn't be told from the cells that stay. Made at the first clear: the frame that opens the
    /// game has enough to do.
    /// </summary>
    private Picture[] FallTurns =>
        fallTurns ??= TurnedPicture.AllRound(layer.Runtime.Kit.PictureAt($"ui://Main/{skin.LitCell}"), Turns);

    /// <param name="point">The middle of the dropped piece, on the stage.</param>
    public void Show(DropResult drop, Vector2 point)
    {
        foreach (var cell in drop.Kill.KillGrids.OrderBy(cell => cell.Y))
        {
            layer.StartRoutine(Fall(board.GetBlockByGrid(cell).Widget));
        }

        ShowKillEffect(drop, point);
        MainUI.Instance.MyVibrate(BuzzMs);
        if (drop.Combo > 0)
        {
            SNDMgr.Play(SndEff.Combo_1 + (drop.Combo - 1));
        }

        SNDMgr.Play(SndEff.Drop);
    }

    /// <summary>Disposes the cells that have finished falling. Those still in flight end with the layer.</summary>
    public void ReturnObjs() => pools.Clear();

    private void ShowKillEffect(DropResult drop, Vector2 point)
    {
        var isPraised = drop.Praise != GPScore.EScoreEff.Invalid;
        if (drop.Streak > 1)
        {
            var (place, delay) = isPraised ? (point + BelowPraise, De_StreakAfterPraise) : (point, De_Praise);
            popups.ShowStreak(drop.Streak, LastStreakPicture, place, delay);
        }

        if (isPraised)
        {
            var (word, variant) = (drop.Praise.ToString(), Random.Next(100) < SecondPicturePercent ? "2" : "1");
            popups.ShowBanner($"img{word}{variant}", LanguageHelper.GetText("BlockShapes", word), point, De_Praise);
        }

        popups.ShowScore(drop.Points, point);
    }

    private IEnumerator<Wait> Fall(Widget boardCell)
    {
        // Beneath the points and the praise, which are added first but must stay readable while the cells tumble by.
        var block = layer.Insert(0, pools.GetObj<FallingBlock>(skin.FallPool, out _)!);
        block.Position = layer.FromStage(boardCell.StageCenter - boardCell.Shift);
        var push = new Vector2(Between(-SidewaysPush, SidewaysPush), -Between(UpwardPush / 2, UpwardPush));
        var spin = float.RadiansToDegrees(Between(-Spin, Spin));
        var pull = new Vector2(0, Gravity);
        yield return Wait.For(block.Tumble(push * SceneObject.DesignUnits, pull * SceneObject.DesignUnits, spin, D_FreeFall));
        block.RemoveFromParent();
        pools.ReturnObj(block, skin.FallPool);
    }

    private float Between(float least, float most) => float.Lerp(least, most, Random.NextSingle());
}
