namespace Velmor.Mahjong;

/// <summary>
/// Reads a layout from its thumbnail mesh: four corners a tile, each layer a little left of and above the one below,
/// and all of it tilted so that a tile further right or further down is nearer the player and hides its neighbour's edge.
/// </summary>
public static class LayoutMesh
{
    public const int CornersPerTile = 4;

    /// <summary>How far a layer is shifted left and up from the one below.</summary>
    public const float LayerShift = 0.04f;

    /// <summary>How far the layers lie apart along <see cref="Downwards"/>.</summary>
    public const float LayerDistance = 0.11f;

    /// <summary>What a mirrored tile's depth changes by for each tile that it moves, which keeps the tilt's direction.</summary>
    private const float DepthPerTile = 0.04f;

    /// <summary>On the board the layers are shifted by this much less than in the thumbnail.</summary>
    private const float ShiftTakenBack = 0.01f;

    private static readonly Scale Layers = new("layer", LayerDistance, 0, 14);
    private static readonly Scale Columns = new("column", Place.Width / 2, -19, 25);
    private static readonly Scale Rows = new("row", Place.Height / 2, -22, 20);

    /// <summary>The normal of the layers: the x axis of a turn of -7.6 degrees about x, then 79 degrees about y.</summary>
    public static Vector3 Downwards => new(0.190809f, -0.129826f, 0.973004f);

    /// <summary>The places in the mesh's order. Keys count from the first tile, which must be in the bottom layer.</summary>
    public static List<Place> HandlerMesh(IReadOnlyList<Vector3> vertices, Mirror mirror, Action<string> warn)
    {
        var pivots = vertices
            .Chunk(CornersPerTile)
            .Where(corners => corners.Length == CornersPerTile)
            .Select(corners => new Vector3((corners[0].X + corners[1].X) / 2, (corners[0].Y + corners[2].Y) / 2, corners[0].Z))
            .ToList();
        var places = pivots.ConvertAll(pivot => Read(pivot, pivots[0], mirror, warn));
        return places.DistinctBy(place => place.Key).Count() == places.Count
            ? places
            : throw new InvalidDataException("Two tiles of the mesh fall on one position.");
    }

    private static Place Read(Vector3 pivot, Vector3 origin, Mirror mirror, Action<string> warn)
    {
        var offset = pivot - origin;
        var layer = Layers.Snap(-Vector3.Dot(offset, Downwards), warn);
        var shift = LayerShift * layer;
        var column = Columns.Snap(offset.X + shift, warn);
        var row = Rows.Snap(offset.Y - shift, warn);

        if (mirror is Mirror.TopToBottom or Mirror.Both)
        {
            var y = (2 * shift) - pivot.Y;
            pivot = new Vector3(pivot.X, y, pivot.Z + (2 * y / Place.Height * DepthPerTile));
            row = -row;
        }

        if (mirror is Mirror.LeftToRight or Mirror.Both)
        {
            var x = (-2 * shift) - pivot.X;
            pivot = new Vector3(x, pivot.Y, pivot.Z - (2 * x / Place.Width * DepthPerTile));
            column = -column;
        }

        var key = new TileKey(column * TileKey.HalfTile, row * TileKey.HalfTile, layer * TileKey.Tile);
        return new Place(key, pivot + (new Vector3(ShiftTakenBack, -ShiftTakenBack, 0) * layer));
    }

    private sealed record Scale(string Name, float Step, int Lowest, int Highest)
    {
        public int Snap(float value, Action<string> warn)
        {
            var steps = (int)MathF.Ceiling((value / Step) - 0.5f);
            if (steps >= Lowest)
            {
                return Math.Min(steps, Highest);
            }

            warn($"A tile's {Name} lies outside the grid.");
            return 0;
        }
    }
}
