using SkiaSharp;

namespace DidezOre;

/// <summary>Cells as shapes to paint, in picture pixels with y down.</summary>
internal static class CellShapes
{
    private const int Side = PictureGrid.CellPixels;

    public static SKRectI BoxOf(BoardCell cell) => SKRectI.Create(cell.Column * Side, cell.Row * Side, Side, Side);

    public static SKRectI BoxOf(IEnumerable<BoardCell> cells) => cells.Select(BoxOf).Aggregate(SKRectI.Union);

    /// <summary>Paints a picture on each cell, but only over what has been painted already.</summary>
    public static void Inlay(SKCanvas canvas, IEnumerable<BoardCell> cells, Picture picture, byte alpha)
    {
        using var masked = new SKPaint { Color = SKColors.White.WithAlpha(alpha), BlendMode = SKBlendMode.SrcATop };
        canvas.SaveLayer(masked);
        foreach (var box in cells.Select(BoxOf))
        {
            using var restore = new SKAutoCanvasRestore(canvas);

            // Half a pixel over the edge, so that nothing glints between two cells.
            canvas.Translate(box.Left - 0.5f, box.Top - 0.5f);
            picture.Paint(canvas, new Vector2(Side + 1));
        }

        canvas.Restore();
    }

    /// <summary>The border of the cells together, drawn in by a margin, and by a further one at its lower edges.</summary>
    public static SKPath Outline(IEnumerable<BoardCell> cells, int margin = 0, int bottom = 0)
    {
        using var whole = new SKRegion();
        foreach (var cell in cells)
        {
            whole.Op(BoxOf(cell), SKRegionOperation.Union);
        }

        // What is left is what the shape covers however it is nudged.
        using var inner = new SKRegion(whole);
        var up = -margin - bottom;
        foreach (var (x, y) in new[] { (margin, margin), (-margin, margin), (margin, up), (-margin, up) })
        {
            using var nudged = new SKRegion(whole);
            nudged.Translate(x, y);
            inner.Op(nudged, SKRegionOperation.Intersect);
        }

        return inner.GetBoundaryPath() ?? new SKPath();
    }
}
