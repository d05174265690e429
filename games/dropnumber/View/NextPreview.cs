namespace Velmor.DropNumber;

/// <summary>The small block that shows the next number, or a closed eye until the preview is on.</summary>
internal sealed class NextPreview
{
    private const float RestingScale = 0.6f;
    private const float ShrinkSeconds = 0.13f;

    private readonly GameUI screen;
    private readonly SceneHost host;
    private readonly BlockView nextGo;
    private bool hasFlownIn;

    public NextPreview(GameUI screen)
    {
        this.screen = screen;
        host = screen.GamePlay.Child<SceneHost>("?");
        nextGo = host.Show(ResourceHelper.Make("block_1")).Get<BlockView>();
        nextGo.Object.Scale = new Vector2(screen.IsNextNumber ? 0 : RestingScale);
    }

    public void SetNextGo()
    {
        if (screen.IsNextNumber)
        {
            nextGo.Show(screen.Controller.Game.NextNum);
        }
    }

    /// <summary>Shows the block in the middle of the board and flies it to its place, once in a game.</summary>
    public IEnumerator<Wait> NextGoAnim()
    {
        if (hasFlownIn)
        {
            yield break;
        }

        hasFlownIn = true;

        // It starts where the words of the how-to stand, which make room for it until it has gone.
        screen.Grid.ShowHowTo(false);
        nextGo.Object.StagePosition = screen.Grid.Host.StageCenter;
        yield return Wait.For(nextGo.Pose());
        host.StartRoutine(nextGo.Object.ScaleTo(new Vector2(RestingScale), ShrinkSeconds));
        yield return Wait.For(nextGo.SlideTo(Vector2.Zero));
        screen.Grid.ShowHowTo(IsBoardEmpty);
        SetNextGo();
        nextGo.Pop(vigour: 1);
    }

    /// <summary>Until the first block lands, the how-to stays.</summary>
    public bool IsBoardEmpty => screen.Controller.Game.Board.IsEmpty;
}
