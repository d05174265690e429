using SkiaSharp;

namespace DidezOre;

/// <summary>A plain piece: its cells cast as one block, with a stud on each.</summary>
internal sealed record BlockPiecePicture(IReadOnlyList<BoardCell> Cells, Hue Hue) : Picture
{
    private const int Margin = 2;
    private const int Lip = 8;
    private const float Radius = 19;
    private const float StudInset = 10;
    private const float StudRadius = 12;

    public override Vector2 Size { get; } = new(CellShapes.BoxOf(Cells).Right, CellShapes.BoxOf(Cells).Bottom);

    public override bool PaintsOnAnyThread => true;

    /// <summary>
    /// Rounded outlines and a stud on every cell: estimated as plain shapes, a level's pieces were painted on the game's
    /// thread in the frame that shows them.
    /// </summary>
    public override float Intricacy => 4;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        using var corners = SKPathEffect.CreateCorner(Radius);
        using var paint = new SKPaint { IsAntialias = true, Color = Hue.Lip, PathEffect = corners };
        using var side = CellShapes.Outline(Cells, Margin);
        canvas.DrawPath(side, paint);
        using var top = CellShapes.Outline(Cells, Margin, Lip);
        paint.Color = Hue.Base;
        canvas.DrawPath(top, paint);

        paint.PathEffect = null;
        foreach (var cell in Cells)
        {
            PaintStud(canvas, paint, CellShapes.BoxOf(cell));
        }
    }

    private void PaintStud(SKCanvas canvas, SKPaint paint, SKRect cell)
    {
        var stud = new SKRect(cell.Left + StudInset, cell.Top + StudInset, cell.Right - StudInset, cell.Bottom - StudInset - Lip);
        paint.Color = Hue.Lip.WithAlpha(70);
        canvas.DrawRoundRect(stud with { Bottom = stud.Bottom + 3 }, StudRadius, StudRadius, paint);
        paint.Color = Hue.Top;
        canvas.DrawRoundRect(stud, StudRadius, StudRadius, paint);
        paint.Color = SKColors.White.WithAlpha(115);
        canvas.DrawRoundRect(SKRect.Create(stud.Left + 8, stud.Top + 6, 26, 6), 3, 3, paint);
    }
}
