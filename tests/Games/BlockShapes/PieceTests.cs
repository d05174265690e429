using Ket.Dezeva;

namespace Velmor.Tests.Games.BlockShapesTests;

public sealed class PieceTests
{
    /// <summary>The fingerprint weighs each mask by its place, so a changed or moved entry shows.</summary>
    [Theory]
    [InlineData(EPlayMode.ShapeSquare, 32, 164587203, 25, "..XX / XXX.")]
    [InlineData(EPlayMode.Nine, 45, 18975642, 42, "..X / XXX / ..X")]
    [InlineData(EPlayMode.ShapeHexagon, 33, 8507188, 3, "X.. / .X. / .X. / ..X")]
    public void TheTablesKeepTheirPieces(EPlayMode mode, int count, long fingerprint, int sample, string rows)
    {
        var variant = Variant.Of(mode);
        Assert.Equal(count, variant.Shapes.Distinct().Count());
        Assert.Equal(fingerprint, variant.Shapes.Select((mask, index) => mask * (index + 1L)).Sum());
        Assert.Equal(rows, variant.PieceAt(sample).ToString());
    }

    [Fact]
    public void ASquarePieceTurnsCounterClockwise() =>
        Assert.Equal(".X / .X / XX", new ShapeDataRect(ShapeDataRect.GetShape(15)).Rotate().ToString());

    [Fact]
    public void EveryHexagonPieceComesRoundAgain() => Assert.All(ShapeDataHex.Shapes, mask =>
    {
        ShapeData piece = new ShapeDataHex(mask);
        Assert.Contains(mask, ShapeDataHex.Shapes.Select(_ => (piece = piece.Rotate()).Shape));
    });
}
