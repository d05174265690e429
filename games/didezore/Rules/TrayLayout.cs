namespace DidezOre;

/// <summary>Where the pieces wait: their origins in world units from the tray's centre, in the order of the pieces.</summary>
public static class TrayLayout
{
    public const float PieceScale = 0.4f;

    private const float Gap = BoardGeometry.HalfCell;
    private const float Nudge = 0.1f;
    private const float RowOffsetShare = 0.2f;

    private const int MostPiecesInRoomyTray = 8;
    private const float RoomySpread = 1.7f;
    private const float CrowdedSpread = 1.4f;

    private const int GridColumns = 4;
    private const float GridStep = 1.76f;
    private static readonly Vector2 GridStart = new(-5.2f, -2.15f);

    /// <summary>The tray that the shipped levels are made for.</summary>
    public static Vector2 Area => new(10.6f, 5.8f);

    public static IReadOnlyList<Vector2> Of(MapData map) =>
        LayoutManuCands(map) ?? LayoutCands([.. map.candsData.Select(piece => GroupSize(map, piece) * PieceScale)], Area);

    /// <summary>The size at which a piece is drawn in the tray.</summary>
    public static Vector2 ShownSize(QuadGroupData piece) => BoardGeometry.SizeOf(piece) * PieceScale;

    /// <summary>The room a piece claims at full scale. Plain pieces claim more than they fill, to stand well apart.</summary>
    public static Vector2 GroupSize(MapData map, QuadGroupData piece)
    {
        var spread = map.candsData.Count <= MostPiecesInRoomyTray ? RoomySpread : CrowdedSpread;
        return BoardGeometry.SizeOf(piece) * new Vector2(map.GameType == GameType.Ruled ? spread : 1, 1);
    }

    /// <summary>One row when it fits, otherwise two of about the same width.</summary>
    public static IReadOnlyList<Vector2> LayoutCands(Vector2[] sizes, Vector2 area)
    {
        var total = WidthOf(sizes);
        if (total <= area.X - BoardGeometry.CellSize)
        {
            return Row(sizes, 0);
        }

        var split = Enumerable.Range(1, sizes.Length).First(count => WidthOf(sizes[..count]) > total / 2) - 1;
        var offset = area.Y * RowOffsetShare;
        return [.. Row(sizes[..split], offset), .. Row(sizes[split..], -offset)];
    }

    /// <summary>Where the editor puts a new piece.</summary>
    public static Vector2 GridPosition(int entry) => GridStart + new Vector2(entry % GridColumns, entry / GridColumns) * GridStep;

    /// <summary>A picture level's own positions, provided that it has one for every piece.</summary>
    private static List<Vector2>? LayoutManuCands(MapData map) =>
        map is { GameType: GameType.Irruled, candpos: { } positions }
        && map.candsData.All(piece => piece.GetCandIdx() < positions.Count)
            ? [.. map.candsData.Select(piece => positions[piece.GetCandIdx()])]
            : null;

    private static float WidthOf(Vector2[] row) => row.Sum(size => size.X) + Gap * (row.Length - 1);

    private static List<Vector2> Row(Vector2[] sizes, float middle)
    {
        var bottom = middle - sizes.Select(size => size.Y).DefaultIfEmpty().Max() / 2;
        var x = -WidthOf(sizes) / 2;
        var positions = new List<Vector2>();
        foreach (var size in sizes)
        {
            x += Nudge;
            positions.Add(new Vector2(x, bottom));
            x += size.X + Gap;
        }

        return positions;
    }
}
