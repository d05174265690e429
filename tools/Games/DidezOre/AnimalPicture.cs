using DidezOre;
using SkiaSharp;
using Svg.Skia;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>One of the animals, rasterised to tell which cells it reaches and how much of it each holds.</summary>
public sealed class AnimalPicture
{
    /// <summary>A cell is probed at so many points a side.</summary>
    private const int Probes = 16;

    private readonly ILookup<BoardCell, BoardCell> inkByCell;

    public AnimalPicture(int img)
    {
        Img = img;
        Alpha = Rasterise(FileOf(img));
        inkByCell = Cells.Rectangle(PictureGrid.Cells * Probes, PictureGrid.Cells * Probes)
            .Where(probe => Alpha.IsOpaque(PixelOf(probe.Column), PictureGrid.Pixels - 1 - PixelOf(probe.Row)))
            .ToLookup(probe => new BoardCell(probe.Column / Probes, probe.Row / Probes));

        static int PixelOf(int probe) => (int)((probe + 0.5) * PictureGrid.CellPixels / Probes);
    }

    public static int Count => Enumerable.Range(1, LevelEditor.PictureLevels).TakeWhile(img => File.Exists(FileOf(img))).Count();

    public int Img { get; }

    public PictureAlpha Alpha { get; }

    /// <summary>The share of a cell that the picture covers.</summary>
    public double InkIn(BoardCell cell) => (double)inkByCell[cell].Count() / (Probes * Probes);

    /// <summary>Whether the picture runs on from one cell into its neighbour.</summary>
    public bool Joins(BoardCell cell, BoardCell next) =>
        inkByCell[cell].SelectMany(Cells.Neighbours).Intersect(inkByCell[next]).Any();

    /// <summary>How much of the picture in these cells, in probes, floats apart from its main part.</summary>
    public int Crumbs(IEnumerable<BoardCell> piece) =>
        Cells.Islands(piece.SelectMany(cell => inkByCell[cell])).OrderDescending().Skip(1).Sum();

    private static string FileOf(int img) => Repository.DataPath($"{PictureGrid.PathOf(img)}.svg");

    private static PictureAlpha Rasterise(string file)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(PictureGrid.Pixels, PictureGrid.Pixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture."));
        return new PictureAlpha(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }
}
