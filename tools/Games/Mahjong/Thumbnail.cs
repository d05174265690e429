using System.Globalization;
using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>The mesh that the game, after mirroring and thinning it for its level, reads back as a given design.</summary>
public sealed record Thumbnail(int LevelNum, int Tiles, Mirror Mirror, IReadOnlyList<Vector3> Vertices)
{
    private const int TrialDeals = 5;

    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
    private static readonly Vector2 HalfTile = new(Place.Width / 2, Place.Height / 2);

    public static Thumbnail Of(Design design, int levelNum)
    {
        var mirror = (Mirror)((levelNum - 1) % Enum.GetValues<Mirror>().Length);

        // A level that loses bottom layers stands on a plinth of that many.
        var plinth = MajoDeLayer.DeLayer(levelNum);
        var ground = design.Spots.Where(spot => spot.Layer == 0);
        var spots = Enumerable.Range(0, plinth)
            .SelectMany(_ => ground, (layer, spot) => spot with { Layer = layer })
            .Concat(design.Spots.Select(spot => spot with { Layer = spot.Layer + plinth }))
            .Select(spot => spot.Mirrored(mirror))
            .OrderBy(spot => (spot.Layer, -spot.Y, spot.X));
        return new Thumbnail(levelNum, design.Spots.Count, mirror, [.. spots.SelectMany(CornersOf)]);
    }

    public string ToObj() => string.Concat(
        Vertices.Select(v => string.Create(CultureInfo.InvariantCulture, $"v {v.X:0.##} {v.Y:0.##} {v.Z:0.###}\n")));

    /// <summary>Whether the thinning leaves the design whole, and its deals succeed at the first attempt.</summary>
    public bool DealsReadily()
    {
        var read = LayoutMesh.HandlerMesh(Vertices, Mirror, problem => throw new InvalidDataException(problem));
        var layout = MajoDeLayer.RemoveLayer(read, LevelNum);
        var random = new Random(LevelNum);
        return layout.Count == Tiles && Enumerable.Range(0, TrialDeals).All(_ => Dealer.TryDeal(layout, random) is not null);
    }

    private static IEnumerable<Vector3> CornersOf(Spot spot)
    {
        var centre = (new Vector2(spot.X, spot.Y) * HalfTile) + (new Vector2(-1, 1) * LayoutMesh.LayerShift * spot.Layer);
        var tilt = Vector3.Dot(new Vector3(centre, 0), LayoutMesh.Downwards);
        var depth = -(tilt + (LayoutMesh.LayerDistance * spot.Layer)) / LayoutMesh.Downwards.Z;
        return Corners.Select(corner => new Vector3(centre + (corner * HalfTile), depth));
    }
}
