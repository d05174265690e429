using SkiaSharp;

namespace DidezOre;

/// <summary>
/// A picture level's board. The animal is the mask: where it has been cut out, empty cells fill its outline and a trace of it
/// shows through; elsewhere it stays as it is.
/// </summary>
internal sealed record HollowPicture(LevelPicture Whole, Picture EmptyCell) : Picture
{
    private const byte CellAlpha = 238;

    public required IReadOnlyList<BoardCell> Cells { get; init; }

    public override Vector2 Size => Whole.Size;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        Whole.Paint(canvas, Size);
        using var masked = new SKPaint { Color = SKColors.White.WithAlpha(CellAlpha), BlendMode = SKBlendMode.SrcATop };
        canvas.SaveLayer(masked);
        foreach (var box in Cells.Select(CellShapes.BoxOf))
        {
            using var restore = new SKAutoCanvasRestore(canvas);

            // Half a pixel over the edge, so that the animal doesn't glint between two cells.
            canvas.Translate(box.Left - 0.5f, box.Top - 0.5f);
            EmptyCell.Paint(canvas, new Vector2(box.Width + 1, box.Height + 1));
        }

        canvas.Restore();
    }
}
