using SkiaSharp;

namespace DidezOre;

/// <summary>
/// A picture level's board. The animal is the mask: where it has been cut out, empty cells fill its outline and a trace of it
/// shows through; elsewhere it stays as it is.
/// </summary>
internal sealed record HollowPicture(LevelPicture Whole, Picture EmptyCell, IReadOnlyList<BoardCell> Cells) : Picture
{
    private const byte CellAlpha = 238;

    public override Vector2 Size => Whole.Size;

    public override bool PaintsOnAnyThread => Whole.PaintsOnAnyThread && EmptyCell.PaintsOnAnyThread;

    public static HollowPicture Of(MapData map) =>
        new(LevelPicture.Of(map), ResourceHelper.GetSprite(QuadSprite.irruleBg), [.. map.Squares.Where(map.IsPieceCell)]);

    // The same cells make the same picture, so that a level's board can be painted before the level is built.
    public bool Equals(HollowPicture? other) =>
        other is not null && Whole == other.Whole && EmptyCell == other.EmptyCell && Cells.SequenceEqual(other.Cells);

    public override int GetHashCode() => HashCode.Combine(Whole, EmptyCell, Cells.Count);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        Whole.Paint(canvas, Size);
        CellShapes.Inlay(canvas, Cells, EmptyCell, CellAlpha);
    }
}
