using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Cuts an animal into pieces and lays them out in the tray.</summary>
internal static class PictureLevels
{
    /// <summary>A piece's part of the picture, measured against an equal share.</summary>
    private const double LeastShare = 0.6;
    private const double Compactness = 0.7;
    private const int MostPiecesInOneRow = 3;
    private const int Candidates = 80;
    private const int CrumbsPerCellOfSprawl = 12;
    private const int Attempts = 50_000;

    public static MapData Make(Lesson lesson, AnimalPicture picture)
    {
        var random = new Random(lesson.File);
        var reached = Cells.Rectangle(PictureGrid.Cells, PictureGrid.Cells).Where(cell => picture.Alpha.Touches(cell, 0, 0));
        var outline = new Outline(PictureGrid.Cells, PictureGrid.Cells, [.. reached], Fixed: []);

        // A cell that holds a mere tip of the picture goes with whichever neighbour comes first.
        var joined = Cutter.Link(outline, picture.Joins);
        var links = Cutter.Link(outline, (a, b) => joined[a].Contains(b) || !joined.Contains(a) || !joined.Contains(b));
        var cutter = new Cutter(links, picture.InkIn, Compactness);

        // Any full board wins, so the picture comes out right only if there is just one way to fill it.
        return Enumerable.Range(0, Attempts)
            .Select(_ => cutter.Cut(lesson.Pieces, random))
            .Where(outline.IsFilledBy)
            .Select(pieces => Dress(outline.Cut(pieces), picture))
            .Where(level => SharesFairly(level, picture) && TrayCheck.IsTidy(level))
            .Where(level => new CoverSearch(level).Solutions.Count == 1)
            .Take(Candidates)
            .MinBy(level => level.candsData.Sum(piece => Untidiness(piece, picture)))
            ?? throw new InvalidOperationException($"Picture {picture.Img} cannot be cut in {lesson.Pieces}.");
    }

    public static bool SharesFairly(MapData level, AnimalPicture picture)
    {
        var shares = level.candsData.Select(piece => piece.GetMapIndexOfQuads().Sum(picture.InkIn)).ToList();
        return shares.Min() >= shares.Average() * LeastShare;
    }

    /// <summary>A good piece is a lump whose part of the picture hangs together.</summary>
    private static int Untidiness(QuadGroupData piece, AnimalPicture picture) =>
        picture.Crumbs(piece.GetMapIndexOfQuads()) + (piece.width * piece.height - piece.quads.Count) * CrumbsPerCellOfSprawl;

    private static MapData Dress(MapData level, AnimalPicture picture)
    {
        Vector2[] sizes = [.. level.candsData.Select(TrayLayout.ShownSize)];
        var offset = TrayLayout.Area.Y / 4;
        var half = sizes.Length / 2;
        level.irrule = (int)GameType.Irruled;
        level.img = picture.Img;
        level.candpos = sizes.Length <= MostPiecesInOneRow
            ? [.. Row(sizes, 0)]
            : [.. Row(sizes[..half], offset), .. Row(sizes[half..], -offset)];
        return level;
    }

    /// <summary>Spaces the pieces evenly across the tray.</summary>
    private static IEnumerable<Vector2> Row(Vector2[] sizes, float middle)
    {
        var gap = (TrayLayout.Area.X - sizes.Sum(size => size.X)) / (sizes.Length + 1);
        var x = gap - TrayLayout.Area.X / 2;
        foreach (var size in sizes)
        {
            yield return new Vector2(MathF.Round(x, 2), MathF.Round(middle - size.Y / 2, 2));
            x += size.X + gap;
        }
    }
}
