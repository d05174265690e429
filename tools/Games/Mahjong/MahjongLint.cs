/*
 * Checks the level data that MahjongGenerator writes. Run lays out the levels in parallel and has
 * Check test each by itself, then compares the returned shapes with one another and notes
 * statistics. Problems go to the report rather than stopping the run, so one pass can show
 * several.
 */
using Velmor.Mahjong;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>Reads every level as the game does, deals it, and clears it by taps.</summary>
public sealed class MahjongLint : ILintCheck
{
    private const int DealsPerLevel = 3;

    /// <summary>Below this a tile is narrower than a fingertip.</summary>
    private const float SmallestZoom = 0.69f;

    public string Name => "mahjong";

    public static MahjongLevels ShippedLevels(Action<string> warn) => new(ShippedMap(), ReadMesh, warn);

    public void Run(LintReport report)
    {
        // Passing Fail as the warning handler makes whatever the reader warns about count as a
        // failure.
        var levels = ShippedLevels(report.Fail);
        var shapes = Work.InParallel(Name, MahjongLevels.Count, level => Check(levels.Layout(level + 1), level + 1, report));

        // Groups level numbers by shape, so if levels 5 and 9 match, the message names both.
        foreach (var alike in shapes.Index().GroupBy(level => Shape.Signature(level.Item), level => level.Index + 1))
        {
            report.Require(alike.Count() == 1, $"levels {string.Join(", ", alike)} are alike");
        }

        var mirrors = Enumerable.Range(0, MahjongLevels.Count).Select(ShippedMap().GetTurnByL).ToHashSet();
        // Fails on an unknown code, and also when one of the mirrors is used by no level.
        report.Require(mirrors.SetEquals(Enum.GetValues<Mirror>()), "the mirror codes in use are not 0 to 3");

        var deep = shapes.Count(shape => Shape.Layers(shape) >= 3);
        report.Require(deep > shapes.Length / 2, "most levels should have three layers or more");
        report.Note($"{shapes.Min(shape => shape.Count)} to {shapes.Max(shape => shape.Count)} tiles, {deep} with 3+ layers");
        report.NoteByHundreds("tiles", shapes.Select(shape => shape.Count));
        report.NoteByHundreds("layers", shapes.Select(Shape.Layers));
    }

    private static IReadOnlyList<Vector3> ReadMesh(string name)
    {
        // Opened anew for each mesh, so parallel checks don't share one.
        using var resources = new Resources(Repository.Data, preloadPictures: false);
        return resources.ReadMesh($"{MahjongLevels.MeshFolder}/{name}");
    }

    private static MajoMapReader ShippedMap() =>
        new(Repository.ReadData(MajoMapReader.MapPath), Repository.ReadData(MajoMapReader.TurnPath));

    private static List<Spot> Check(IReadOnlyList<Place> layout, int levelNum, LintReport report)
    {
        var keys = layout.Select(place => place.Key).ToList();
        var spots = keys.ConvertAll(Spot.Of);
        var fit = BoardFit.Of(new Board(layout.Select(place => new BlockInfo(place))));
        Require(keys.Count is >= Course.FewestTiles and <= Course.MostTiles, $"has {keys.Count} tiles");
        Require(!TileKey.AnyCollide(keys), "has tiles that overlap in one layer");
        Require(Shape.IsSupported(spots), "has a tile that hangs in the air");
        // A missing fit also fails here, since comparing null with a number gives false.
        Require(fit?.Zoom >= SmallestZoom, "is too large for the screen");
        Require(Enumerable.Range(0, DealsPerLevel).All(seed => IsCleared(layout, levelNum, seed)), "can't be cleared");
        return spots;

        void Require(bool holds, string problem) => report.Require(holds, $"level {levelNum} {problem}");
    }

    /// <summary>The same seed deals the same tiles, so one deal tells the way through the other.</summary>
    private static bool IsCleared(IReadOnlyList<Place> layout, int levelNum, int seed)
    {
        if (Dealer.Deal(layout, new Random(seed)) is not { } way)
        {
            return false;
        }

        // Needs a new Random from the same seed, because the first has already moved on by
        // dealing.
        var game = MahjongGame.Deal(levelNum, layout, new Random(seed));
        foreach (var tile in way.SelectMany(pair => pair.Both))
        {
            // The tiles must be tapped in the dealer's order, both of a pair in turn, since a
            // later pair may be free only once earlier ones are gone. A tap that doesn't take
            // leaves tiles behind, and the level counts as not cleared.
            game.SelectBlock(tile.Key);
        }

        return game.Board.IsEmpty;
    }
}
