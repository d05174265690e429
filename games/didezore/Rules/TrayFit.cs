namespace DidezOre;

/// <summary>
/// A level's tray, enlarged for play. The pieces keep their arrangement, but give up the spare room between them to grow.
/// </summary>
/// <param name="Zoom">The scale of the whole tray.</param>
/// <param name="Positions">The pieces' origins from the tray's centre, before the zoom.</param>
public sealed record TrayFit(float Zoom, IReadOnlyList<Vector2> Positions)
{
    /// <summary>The least clear space between two pieces, before the zoom.</summary>
    private const float Clearance = BoardGeometry.HalfCell * TrayLayout.PieceScale;

    private const float ZoomStep = 0.01f;
    private const float LeastZoom = 0.5f;

    /// <summary>The largest zoom, up to a limit, at which the pieces lie clear of each other inside the room.</summary>
    public static TrayFit Of(MapData map, Vector2 room, float mostZoom)
    {
        Box[] boxes = [.. map.candsData.Zip(TrayLayout.Of(map), (piece, origin) => Box.Of(map, piece, origin))];
        if (boxes.Length == 0)
        {
            return new TrayFit(mostZoom, []);
        }

        for (var zoom = mostZoom; zoom > LeastZoom; zoom -= ZoomStep)
        {
            var squeeze = SqueezeFor(boxes, room / zoom);
            Box[] moved = [.. boxes.Select(box => box with { Anchor = box.Anchor * squeeze })];

            // Pieces that their author let overlap never come clear, so they are shown as they were laid.
            if (squeeze == Vector2.One || (squeeze is { X: > 0, Y: > 0 } && AreClear(moved)))
            {
                return Centred(zoom, moved);
            }
        }

        return Centred(LeastZoom, boxes);
    }

    /// <summary>The share of their distances, across and up, that the pieces can keep within a room.</summary>
    private static Vector2 SqueezeFor(Box[] boxes, Vector2 room)
    {
        return new Vector2(Along(0), Along(1));

        float Along(int axis) => boxes
            .SelectMany(_ => boxes, (from, to) => (Way: (to.Anchor - from.Anchor)[axis], Span: (to.High - from.Low)[axis]))
            .Where(pair => pair.Way >= 0 && pair.Span > room[axis])
            .Select(pair => 1 - ((pair.Span - room[axis]) / pair.Way))
            .DefaultIfEmpty(1)
            .Min();
    }

    private static bool AreClear(Box[] boxes) => boxes.All(box => boxes.Count(box.Crowds) == 1);

    private static TrayFit Centred(float zoom, Box[] boxes)
    {
        var low = boxes.Select(box => box.Low).Aggregate(Vector2.Min);
        var high = boxes.Select(box => box.High).Aggregate(Vector2.Max);
        return new TrayFit(zoom, [.. boxes.Select(box => box.Low - ((low + high) / 2))]);
    }

    /// <param name="Anchor">The point by which the piece is moved.</param>
    /// <param name="Inset">From the piece's origin to its anchor.</param>
    private readonly record struct Box(Vector2 Anchor, Vector2 Inset, Vector2 Size)
    {
        public Vector2 Low => Anchor - Inset;

        public Vector2 High => Low + Size;

        /// <summary>Plain pieces stand on their row's line, amid the room they claim; others hang by the middle.</summary>
        public static Box Of(MapData map, QuadGroupData piece, Vector2 origin)
        {
            var pivot = new Vector2(0.5f, map.GameType == GameType.Ruled ? 0 : 0.5f);
            var size = TrayLayout.ShownSize(piece);
            return new Box(origin + (TrayLayout.GroupSize(map, piece) * TrayLayout.PieceScale * pivot), size * pivot, size);
        }

        public bool Crowds(Box other) =>
            Vector2.LessThanAll(Vector2.Max(Low - other.High, other.Low - High), new Vector2(Clearance));
    }
}
