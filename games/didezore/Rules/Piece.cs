namespace DidezOre;

/// <summary>A piece in play. Lifting it changes nothing here: only a release moves it.</summary>
public sealed class Piece(QuadGroupData data)
{
    public QuadGroupData data { get; } = data;

    public PieceStatus status { get; private set; }

    public BoardPlace offPosInMap { get; private set; } = BoardPlace.Nowhere;

    public bool IsInTop() => status != PieceStatus.InTray;

    public bool IsCorrect() => offPosInMap == data.location;

    internal void ResetToCand() => (status, offPosInMap) = (PieceStatus.InTray, BoardPlace.Nowhere);

    internal void SetToTop(BoardPlace place) => (status, offPosInMap) = (PieceStatus.Placed, place);

    internal void SetToTips() => (status, offPosInMap) = (PieceStatus.Tipped, data.location);
}
