namespace Ket.Dezeva;

/// <summary>Draws pieces from a game's table, each as likely as any other.</summary>
public sealed class ShapeDealer(Variant variant, Random random)
{
    private const int SingleCell = 0;

    /// <summary>Whether the piece is one of the two themselves, not merely of the same form.</summary>
    public static bool CheckReviveShapeSame(ShapeData piece, ShapeData? a, ShapeData? b) =>
        ReferenceEquals(piece, a) || ReferenceEquals(piece, b);

    public int GenerateRandShape() => variant.Shapes[random.Next(variant.Shapes.Count)];

    /// <summary>The pieces get no harder as the score rises, so this is the plain draw.</summary>
    public int GenerateRandShapeByScore(int score, int group) => GenerateRandShape();

    /// <summary>Three different pieces, whether they fit or not.</summary>
    public ShapeData[] GenerateShapes() => [.. RandomPieces().Distinct().Take(BlockGame.Slots)];

    /// <summary>The single cell and two pieces that fit. The draw ends: no line stays full, so the single cell fits.</summary>
    public ShapeData[] GenerateReviveShapes(GPLogic logic) =>
        [variant.PieceAt(SingleCell), .. RandomPieces().Where(logic.CanDrop).Take(BlockGame.Slots - 1)];

    private IEnumerable<ShapeData> RandomPieces()
    {
        while (true)
        {
            yield return variant.CreateShapeData(GenerateRandShape());
        }
    }
}
