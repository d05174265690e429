/*
 * Draws each tile as two rounded rectangles, the lip and over it a shorter face, with all measures
 * scaled from the cell.
 */
using SkiaSharp;

namespace NumberPuz;

/// <summary>A solved board in small, without its numbers.</summary>
internal sealed record BoardPreview(int Side, Hue Hue) : Picture
{
    // As shares of a cell.
    private const float Gap = 0.1f;
    private const float Corner = 0.2f;
    private const float Lip = 0.09f;

    public override Vector2 Size => new(200);

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var pitch = size.X / Side;
        using var lip = new SKPaint { IsAntialias = true, Color = Hue.Lip };
        using var face = new SKPaint { IsAntialias = true, Color = Hue.Top };
        var (side, corner) = (pitch * (1 - Gap), pitch * Corner);
        // Stops one short of the last cell, which is the blank: 8 tiles for a Side of 3.
        for (var index = 0; index < (Side * Side) - 1; index++)
        {
            // Half the gap goes on either side: at Side 4 and width 200 the pitch is 50, so index
            // 5 (column 1, row 1) starts at 52.5 and is 45 wide.
            var at = (new Vector2(index % Side, index / Side) + new Vector2(Gap / 2)) * pitch;
            canvas.DrawRoundRect(at.X, at.Y, side, side, corner, corner, lip);
            canvas.DrawRoundRect(at.X, at.Y, side, side - (pitch * Lip), corner, corner, face);
        }
    }
}
