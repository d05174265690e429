namespace Velmor.UnblockBall;

internal static class Tips
{
    /// <summary>Explains the newest kind of tile on the board.</summary>
    /// <remarks>A plain loop: the largest of an enum by a query compiled its comparer in the frame that opens a level.</remarks>
    public static Tip For(Board board)
    {
        var newest = Tip.Slide;
        foreach (var cell in board.Cells)
        {
            var tip = For(board.KindAt(cell));
            newest = tip > newest ? tip : newest;
        }

        return newest;
    }

    /// <summary>A hint shows only drags, so a turn tile's tap is still to come when its steps have run out.</summary>
    public static Tip AfterHint(Board board) => For(board) == Tip.Turn ? Tip.TurnNow : For(board);

    private static Tip For(TileKind? kind) => kind switch
    {
        { Impact: Impact.Turn } => Tip.Turn,
        { Impact: Impact.Conveyor } => Tip.Conveyor,
        { Impact: Impact.Bell } => Tip.Bell,
        { ChannelWord: "ULDR" or "URDL" } => Tip.DoubleBend,
        { ChannelWord: "UDLR" } => Tip.Crossing,
        _ => Tip.Slide,
    };
}
