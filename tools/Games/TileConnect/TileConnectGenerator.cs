using Velmor.TileConnect;
using Velmor.Tools.Levels;

namespace Velmor.Tools.Games.TileConnectTools;

/// <summary>Gives each level of the <see cref="Course"/> a shape, then as many kinds as it bears without getting stuck.</summary>
public sealed class TileConnectGenerator : ILevelGenerator
{
    private const int TrialGames = 300;
    private const int Candidates = 6;

    /// <summary>How far a hand-drawn picture may be from the number of tiles that the course asks for.</summary>
    private const int PictureLeeway = 6;

    /// <summary>After so many tries in vain, the shapes of one style and size are taken to be used up.</summary>
    private const int TriesAStyle = 2000;

    private const int MostTries = 50 * TriesAStyle;

    public string Game => "tileconnect";

    public void Generate()
    {
        var stencils = ChooseShapes();
        var entries = Work.InParallel("Playing", stencils.Count, level => Tune(level, stencils[level].ToShape()));
        foreach (var (level, stencil) in stencils.Index())
        {
            Repository.WriteData($"{LevelReader.ShapePath(level)}.json", stencil.ToJson());
        }

        var lines = entries.Select(entry => $$"""{"TypeNum":{{entry.TypeNum}},"MoveType":"{{entry.MoveLetter}}"}""");
        Repository.WriteData($"{LevelReader.TablePath}.json", $"[\n{string.Join(",\n", lines)}\n]\n");
    }

    private static List<Stencil> ChooseShapes()
    {
        var pictures = ReadPictures();
        var chosen = new List<Stencil>();
        for (var level = 0; level < LevelReader.LevelCount; level++)
        {
            // Pictures go to boards that stand still, where they last.
            var tiles = Course.Tiles(level);
            var picture = pictures.Except(chosen)
                .Where(picture => Course.Move(level) == MoveType.None && Math.Abs(picture.Tiles - tiles) <= PictureLeeway)
                .MinBy(picture => picture.Tiles);
            chosen.Add(picture ?? NewOrnament(level, tiles, chosen));
        }

        return chosen;
    }

    /// <summary>The most open of a few new ones: it bears the most kinds, and is the least like a plain slab.</summary>
    private static Stencil NewOrnament(int level, int tiles, List<Stencil> taken)
    {
        var random = new Random(level);
        return Enumerable.Range(0, MostTries)
            .Select(tries => Ornaments.Try(tiles, Course.Move(level), level + (tries / TriesAStyle), random))
            .OfType<Stencil>()
            .Except(taken)
            .Take(Candidates)
            .MaxBy(ornament => ornament.Openness) ?? throw new InvalidOperationException($"No shape is left for level {level}.");
    }

    /// <summary>The file holds a name and a drawing for each picture, with empty lines between.</summary>
    private static List<Stencil> ReadPictures() =>
    [
        .. File.ReadAllText(Path.Combine(Repository.Root, "tools/Games/TileConnect/Pictures.txt")).Trim().Split("\n\n")
            .Select(picture => new Stencil(picture.Split('\n', 2)[1])),
    ];

    private static LevelEntry Tune(int level, Shape shape)
    {
        var entry = new LevelEntry(Math.Min(Course.MostKinds(level), shape.Cells.Count / 2), Course.Move(level));
        while (entry.TypeNum > Course.LeastKinds(level) && !IsFair(level, shape, entry))
        {
            entry = entry with { TypeNum = entry.TypeNum - 1 };
        }

        return entry;
    }

    private static bool IsFair(int level, Shape shape, LevelEntry entry)
    {
        var random = new Random(level);
        var stuck = 0;
        for (var i = 0; i < TrialGames; i++)
        {
            var game = Playtest.Play(shape, entry, random);
            stuck += Math.Sign(game.Shuffles);
            if (game.StuckAtStart || stuck > Course.StuckAllowance(level) * TrialGames)
            {
                return false;
            }
        }

        return true;
    }
}
