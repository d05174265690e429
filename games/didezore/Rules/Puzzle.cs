namespace DidezOre;

/// <summary>One stage in play: which piece lies where, and where a piece may go.</summary>
public sealed class Puzzle(int stage, MapData map)
{
    private readonly Piece[] pieces = [.. map.candsData.Select(data => new Piece(data))];

    public int Stage { get; } = stage;

    public MapData Map { get; } = map;

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The last piece is never given away.</summary>
    public bool OffersTip => RemainGroups() > 1;

    /// <summary>Without one a tip has nothing to place, and must not be charged for.</summary>
    public bool HasTrayPiece => pieces.Any(piece => !piece.IsInTop());

    /// <summary>Rebuilds a saved stage. Null when no play could have led to that state.</summary>
    public static Puzzle? LoadBattleData(BattleData saved, ConfigData levels)
    {
        if (saved.stage is < 0 or >= ConfigData.total_stage)
        {
            return null;
        }

        var puzzle = new Puzzle(saved.stage, levels.MapOfStage(saved.stage));
        var isPossible = saved.cands?.Count == puzzle.pieces.Length
            && puzzle.pieces.Zip(saved.cands).All(pair => puzzle.Restore(pair.First, pair.Second))
            && !puzzle.CheckFinished();
        return isPossible ? puzzle : null;
    }

    public BattleData SaveBattleData() => new()
    {
        stage = Stage,
        cands = [.. pieces.Select(piece => new GroupData { status = (int)piece.status, posInMap = piece.offPosInMap })],
    };

    /// <summary>Where a piece whose origin is at <paramref name="position"/> would land, if anywhere.</summary>
    public BoardPlace? CheckHover(Piece piece, Vector2 position)
    {
        var place = BoardGeometry.NearestPlace(Map, position);
        return Fits(piece, place) ? place : null;
    }

    /// <summary>The drop rule: any free piece cells will do, not only those the piece was cut from.</summary>
    public bool Fits(Piece piece, BoardPlace place)
    {
        var shape = piece.data;
        if (place.Column < 0 || place.Column > Map.w - shape.width
            || place.RowsBelow < 0 || place.RowsBelow > Map.h - shape.height)
        {
            return false;
        }

        // Plain loops: this runs in every frame of a drag and must not allocate.
        for (var i = 0; i < shape.quads.Count; i++)
        {
            var cell = shape.GetOffsetLocInMapByIndex(Map.h, place, i);
            if (!Map.IsPieceCell(cell) || (PieceAt(cell) is { } other && other != piece))
            {
                return false;
            }
        }

        return true;
    }

    public Piece? PieceAt(BoardCell cell)
    {
        foreach (var piece in pieces)
        {
            if (piece.IsInTop() && piece.data.Covers(Map.h, piece.offPosInMap, cell))
            {
                return piece;
            }
        }

        return null;
    }

    /// <summary>False, with nothing changed, when the piece may not go there.</summary>
    public bool DropInGroup(Piece piece, BoardPlace place)
    {
        if (piece.status == PieceStatus.Tipped || !Fits(piece, place))
        {
            return false;
        }

        piece.SetToTop(place);
        return true;
    }

    /// <summary>Sends a piece back to the tray, unless a tip placed it.</summary>
    public void ResetGroup(Piece piece)
    {
        if (piece.status == PieceStatus.Placed)
        {
            piece.ResetToCand();
        }
    }

    public void ResetAllGroup() => Array.ForEach(pieces, ResetGroup);

    /// <summary>Puts the first piece of the tray on its own place, which may finish the level. Null for an empty tray.</summary>
    public Tip? ShowTips()
    {
        if (Array.Find(pieces, piece => !piece.IsInTop()) is not { } tipped)
        {
            return null;
        }

        var inTheWay = tipped.data.GetMapIndexOfQuads().Select(PieceAt).OfType<Piece>().Distinct().ToList();
        inTheWay.ForEach(ResetGroup);
        tipped.SetToTips();
        return new Tip(tipped, inTheWay);
    }

    /// <summary>The pieces that are not on the place they were cut from.</summary>
    public int RemainGroups() => pieces.Count(piece => !piece.IsCorrect());

    /// <summary>The editor can save a level without pieces, and that is not won by being opened.</summary>
    public bool CheckFinished() => pieces.Length > 0 && !HasTrayPiece;

    private bool Restore(Piece piece, GroupData? saved)
    {
        switch ((PieceStatus?)saved?.status)
        {
            case PieceStatus.InTray:
                return true;
            case PieceStatus.Placed:
                return DropInGroup(piece, saved!.posInMap);
            case PieceStatus.Tipped when Fits(piece, piece.data.location):
                piece.SetToTips();
                return true;
            default:
                return false;
        }
    }
}
