namespace Velmor.UnblockBall;

internal static class Tips
{
    /// <summary>Explains the newest kind of tile on the board.</summary>
    public static Tip For(Board board) => board.Cells.Max(cell => board.KindAt(cell) switch
    {
        { Impact: Impact.Turn } => Tip.Turn,
        { Impact: Impact.Conveyor } => Tip.Conveyor,
        { Impact: Impact.Bell } => Tip.Bell,
        { ChannelWord: "ULDR" or "URDL" } => Tip.DoubleBend,
        { ChannelWord: "UDLR" } => Tip.Crossing,
        _ => Tip.Slide,
    });

    /// <summary>A hint shows only drags, so a turn tile's tap is still to come when its steps have run out.</summary>
    public static Tip AfterHint(Board board) => For(board) == Tip.Turn ? Tip.TurnNow : For(board);
}
