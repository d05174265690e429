namespace DidezOre;

/// <summary>What a tip did: the piece it placed, and those it sent back to the tray to make room.</summary>
public sealed record Tip(Piece Placed, IReadOnlyList<Piece> PushedOut);
