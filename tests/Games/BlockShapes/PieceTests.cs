/*
 * Pins the piece tables of the three modes and the way pieces turn. A piece is a bit mask with
 * five bits to a row: bit 4 is the leftmost cell of the lowest row, bit 9 the one above it.
 * Variant.Of hands out a mode's table and PieceAt makes a piece from an entry, whose ToString
 * lists the rows from the top.
 */
using Ket.Dezeva;

namespace Velmor.Tests.Games.BlockShapesTests;

public sealed class PieceTests
{
    /// <summary>The tutorials and the continue name pieces by their places, so the order counts as much as the masks.</summary>
    [Theory]
    [InlineData(
        EPlayMode.ShapeSquare,
        new[]
        {
            16, 24, 28, 30, 31, 528, 16912, 541200, 17318416, 784, 776, 536, 280, 28804, 29200, 540, 156, 284, 408, 17160, 8472,
            8968, 792, 29596, 25112, 220, 920, 8840, 8600, 272, 24600, 158,
        },
        25,
        "..XX / XXX.")]
    [InlineData(
        EPlayMode.Nine,
        new[]
        {
            16, 528, 24, 272, 520, 16912, 28, 4368, 16644, 536, 784, 280, 776, 541200, 30, 792, 912, 156, 540, 900, 16920, 24840,
            25104, 8472, 780, 408, 8976, 17160, 284, 904, 8968, 17168, 9096, 29200, 28804, 4252, 16924, 916, 24856, 668, 25112,
            28936, 4996, 8476, 17296,
        },
        42,
        "..X / XXX / ..X")]
    [InlineData(
        EPlayMode.ShapeHexagon,
        new[]
        {
            16, 30, 270864, 532740, 780, 8968, 792, 652, 8472, 24840, 788, 12808, 8716, 8728, 17160, 284, 25104, 8964, 904, 16920,
            900, 8976, 25096, 540, 4872, 17296, 8980, 13080, 4996, 908, 968, 17168, 25112,
        },
        3,
        "X.. / .X. / .X. / ..X")]
    public void TheTablesKeepTheirPieces(EPlayMode mode, int[] masks, int sample, string rows)
    {
        var variant = Variant.Of(mode);
        // Mask 220, entry 25 of the square table, has bits 7 and 6 in the upper row and 4, 3 and 2
        // in the lower, hence "..XX / XXX.".
        Assert.Equal(masks, variant.Shapes);
        Assert.Equal(rows, variant.PieceAt(sample).ToString());
    }

    /// <summary>
    /// Mask 540 reads "X.. / XXX". Its right column becomes the top row, which a clockwise turn
    /// would not give.
    /// </summary>
    [Fact]
    public void ASquarePieceTurnsCounterClockwise() =>
        Assert.Equal(".X / .X / XX", new ShapeDataRect(ShapeDataRect.GetShape(15)).Rotate().ToString());

    [Fact]
    public void EveryHexagonPieceComesRoundAgain() => Assert.All(ShapeDataHex.Shapes, mask =>
    {
        ShapeData piece = new ShapeDataHex(mask);
        // The lambda reassigns piece, so each step turns it once more, and the mask must return
        // within as many turns as the table has masks.
        Assert.Contains(mask, ShapeDataHex.Shapes.Select(_ => (piece = piece.Rotate()).Shape));
    });
}
