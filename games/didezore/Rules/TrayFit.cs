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
    /// <remarks>
    /// Plain loops: it tries a hundred zooms or more as a level opens, and the same in queries over the boxes took most of a
    /// millisecond of that frame.
    /// </remarks>
    public static TrayFit Of(MapData map, Vector2 room, float mostZoom)
    {
        var origins = TrayLayout.Of(map);
        var boxes = new Box[Math.Min(map.candsData.Count, origins.Count)];
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i] = Box.Of(map, map.candsData[i], origins[i]);
        }

        if (boxes.Length == 0)
        {
            return new TrayFit(mostZoom, []);
        }

        var moved = new Box[boxes.Length];
        for (var zoom = mostZoom; zoom > LeastZoom; zoom -= ZoomStep)
        {
            var squeeze = SqueezeFor(boxes, room / zoom);
            for (var i = 0; i < boxes.Length; i++)
            {
                moved[i] = boxes[i] with { Anchor = boxes[i].Anchor * squeeze };
            }

            // Pieces that their author let overlap never come clear, so they are shown as they were laid.
            if (squeeze == Vector2.One || (squeeze is { X: > 0, Y: > 0 } && AreClear(moved)))
            {
                return Centred(zoom, moved);
            }
        }

        return Centred(LeastZoom, boxes);
    }

    /// <summary>The share of their distances, across and up, that the pieces can keep within a room.</summary>
    private static Vector2 SqueezeFor(Box[] boxes, Vector2 room) => new(Along(boxes, room, 0), Along(boxes, room, 1));

    /// <summary>The least share over every ordered pair of pieces whose span along the axis exceeds the room; 1 for none.</summary>
    private static float Along(Box[] boxes, Vector2 room, int axis)
    {
        // Every share is below 1, as the span exceeds the room.
        var least = 1f;
        foreach (var from in boxes)
        {
            foreach (var to in boxes)
            {
                var way = (to.Anchor - from.Anchor)[axis];
                var span = (to.High - from.Low)[axis];
                if (way >= 0 && span > room[axis])
                {
                    least = MathF.Min(least, 1 - ((span - room[axis]) / way));
                }
            }
        }

        return least;
    }

    /// <summary>Whether each piece crowds none but itself.</summary>
    private static bool AreClear(Box[] boxes)
    {
        foreach (var box in boxes)
        {
            var crowded = 0;
            foreach (var other in boxes)
            {
                crowded += box.Crowds(other) ? 1 : 0;
            }

            if (crowded != 1)
            {
                return false;
            }
        }

        return true;
    }

    private static TrayFit Centred(float zoom, Box[] boxes)
    {
        var (low, high) = (boxes[0].Low, boxes[0].High);
        foreach (var box in boxes)
        {
            (low, high) = (Vector2.Min(low, box.Low), Vector2.Max(high, box.High));
        }

        // A list, as the tray's own layout is: read through the interface, an array of them compiled its helper in play.
        var positions = new List<Vector2>(boxes.Length);
        foreach (var box in boxes)
        {
            positions.Add(box.Low - ((low + high) / 2));
        }

        return new TrayFit(zoom, positions);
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
