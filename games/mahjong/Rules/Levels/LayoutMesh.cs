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
        // Plain loops: LINQ over vectors and places had its code compiled in the frame that opens the game.
        var pivots = new List<Vector3>(vertices.Count / CornersPerTile);
        for (var first = 0; first + CornersPerTile <= vertices.Count; first += CornersPerTile)
        {
            var (corner, right, below) = (vertices[first], vertices[first + 1], vertices[first + 2]);
            pivots.Add(new Vector3((corner.X + right.X) / 2, (corner.Y + below.Y) / 2, corner.Z));
        }

        var places = new List<Place>(pivots.Count);
        var keys = new HashSet<TileKey>();
        foreach (var pivot in pivots)
        {
            var place = Read(pivot, pivots[0], mirror, warn);
            places.Add(place);
            keys.Add(place.Key);
        }

        return keys.Count == places.Count ? places : throw new InvalidDataException("Two tiles of the mesh fall on one position.");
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
