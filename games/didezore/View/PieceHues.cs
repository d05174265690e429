namespace DidezOre;

internal static class PieceHues
{
    /// <summary>Each is far from the one before it, since their pieces are neighbours in the tray.</summary>
    private static readonly string[] Names = ["sky", "coral", "sun", "violet", "lime", "pink", "teal", "orange"];

    /// <param name="turn">Where in the round of hues the first piece starts, so that levels differ.</param>
    public static Hue Of(QuadGroupData piece, int turn) =>
        Runtime.Current.Kit.Theme.Hue(Names[(piece.GetCandIdx() + turn) % Names.Length]);
}
