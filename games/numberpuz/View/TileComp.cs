using Orvane;

namespace NumberPuz;

/// <summary>A numbered tile. It is designed for the smallest board and scaled down for the others.</summary>
[XIB("NuberPuzTileComp")]
public sealed class TileComp : DXView
{
    private const float SlideSeconds = 0.2f;
    private const float GapFrameAlpha = 0.35f;

    [OUTLET("blcok")] private readonly Loader bg = null!;
    [OUTLET("numLabel")] private readonly Label txt_num = null!;
    [OUTLET("tipFrame")] private readonly Loader img_frame = null!;
    [OUTLET] private readonly Widget tap = null!;
    [OUTLET] private readonly Widget mark = null!;
    [OUTLET] private readonly Widget arrow = null!;
    [OUTLET] private readonly Widget hand = null!;
    [OUTLET] private readonly Transition anil = null!;
    [OUTLET] private readonly Transition anir = null!;
    [OUTLET] private readonly Transition aniu = null!;
    [OUTLET] private readonly Transition anid = null!;
    [OUTLET("hand.ani")] private readonly Transition aniTap = null!;

    private Routine? slide;
    private Transition? hint;

    public int Num { get; private set; }

    /// <summary>Whether it is sliding.</summary>
    public bool IsPlaying => slide is { IsRunning: true };

    /// <param name="size">The side of its board.</param>
    /// <param name="onTouchBegin">A tile moves as soon as it is touched, so a swipe does as well as a tap.</param>
    public static TileComp Create(Component parent, int num, int size, Action<TileComp> onTouchBegin)
    {
        var tile = CreateInstance<TileComp>(parent);
        tile.Num = num;
        tile.txt_num.Text = num.ToText();
        tile.Scale = new Vector2(Board.SmallestSize / (float)size);
        tile.tap.OnPress = _ => onTouchBegin(tile);
        return tile;
    }

    public void SetPosSlot(Index2 cell)
    {
        slide?.Stop();
        Position = Span(cell) * Scale;
    }

    /// <summary>Slides from wherever it is now, in place of any slide under way.</summary>
    public void MoveToSlot(Index2 cell)
    {
        slide?.Stop();
        slide = StartRoutine(this.MoveTo(Span(cell) * Scale, SlideSeconds));
    }

    public void SetLocked(bool on) => bg.Url = on ? "ui://Main/Blocklight" : "ui://Main/Blockpub";

    public void SetFrameVisible(bool on) => img_frame.Visible = on;

    /// <summary>Shows an arrow the way it will go, and a rim that tells it from the neighbour under the arrow.</summary>
    public void PlayAnim1(Index2 travel)
    {
        mark.Visible = arrow.Visible = true;
        PlayHint(travel switch
        {
            { y: > 0 } => anir,
            { y: < 0 } => anil,
            { x: > 0 } => anid,
            _ => aniu,
        });
    }

    /// <summary>Shows a tapping hand on the tile, and the frame faintly on the gap that its line will fill.</summary>
    public void PlayAnim2(Index2 toBlank)
    {
        mark.Visible = hand.Visible = img_frame.Visible = true;
        (img_frame.Shift, img_frame.Alpha) = (Span(toBlank), GapFrameAlpha);
        PlayHint(aniTap);
    }

    public void StopAnim()
    {
        hint?.Stop();
        mark.Visible = arrow.Visible = hand.Visible = img_frame.Visible = false;
        (img_frame.Shift, img_frame.Alpha) = (Vector2.Zero, 1);
    }

    private void PlayHint(Transition transition)
    {
        hint?.Stop();
        hint = transition;
        hint.Play(times: Velmor.Engine.UI.Transition.Forever);
    }

    /// <summary>So many rows and columns, in the tile's own units.</summary>
    private Vector2 Span(Index2 cells) => new Vector2(cells.y, cells.x) * Size;
}
