using SkiaSharp;

namespace DidezOre;

/// <summary>The part of an animal that lies on some cells of the board, with a bevel along the cuts.</summary>
internal sealed record CutPiecePicture(LevelPicture Whole, IReadOnlyList<BoardCell> Cells) : Picture
{
    private const float BevelWidth = 13;
    private const float CutWidth = 5;

    private static readonly SKColor Bevel = SKColors.White.WithAlpha(90);
    private static readonly SKColor Cut = new(0x15, 0x12, 0x3D, 190);

    private readonly SKRectI box = CellShapes.BoxOf(Cells);

    /// <summary>Laid over each cell, as far as the animal reaches.</summary>
    public Picture? Mark { get; init; }

    public override Vector2 Size => new(box.Width, box.Height);

    public override bool PaintsOnAnyThread => Whole.PaintsOnAnyThread && Mark?.PaintsOnAnyThread != false;

    public static CutPiecePicture Of(MapData map, QuadGroupData piece) => new(LevelPicture.Of(map), [.. piece.GetMapIndexOfQuads()]);

    // The same cells make the same picture, so that a level's pieces can be painted before the level is built.
    public bool Equals(CutPiecePicture? other) =>
        other is not null && Whole == other.Whole && Mark == other.Mark && Cells.SequenceEqual(other.Cells);

    public override int GetHashCode() => HashCode.Combine(Whole, Mark, Cells.Count);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Translate(-box.Left, -box.Top);
        using var outline = CellShapes.Outline(Cells);
        canvas.ClipPath(outline);
        Whole.Paint(canvas, Whole.Size);

        // Only where the animal is: the clear corners of its outer cells stay clear.
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, BlendMode = SKBlendMode.SrcATop };
        (edge.Color, edge.StrokeWidth) = (Bevel, BevelWidth);
        canvas.DrawPath(outline, edge);
        (edge.Color, edge.StrokeWidth) = (Cut, CutWidth);
        canvas.DrawPath(outline, edge);
        if (Mark is not null)
        {
            CellShapes.Inlay(canvas, Cells, Mark, byte.MaxValue);
        }
    }
}
