/*
 * Bundles the shapes, rules, layout and tutorial of each board kind, so that callers ask Of for a
 * mode's bundle instead of branching themselves. The bundles are static and shared, while their
 * factories make a new logic or piece at each call.
 */
namespace Ket.Dezeva;

/// <summary>What sets one of the three games apart from the others.</summary>
/// <param name="Tutorial">Null for a game without one.</param>
public sealed record Variant(
    IReadOnlyList<int> Shapes,
    Func<int, ShapeData> CreateShapeData,
    Func<GPLogic> CreateLogic,
    BoardLayout Layout,
    NewbeeScript? Tutorial)
{
    private static readonly Variant Square = new(
        ShapeDataRect.Shapes, mask => new ShapeDataRect(mask), () => new GPLogicSquare(), new SquareLayout(),
        NewbeeScript.Square);

    private static readonly Variant Hexagon = new(
        ShapeDataHex.Shapes, mask => new ShapeDataHex(mask), () => new GPLogicHex(), new HexagonLayout(), null);

    private static readonly Variant Nine = new(
        ShapeDataNine.Shapes, mask => new ShapeDataNine(mask), () => new GPLogicNine(), new NineLayout(), NewbeeScript.Nine);

    /// <summary>
    /// The guards alone decide, tried from the top; a mode that passes none throws.
    /// </summary>
    public static Variant Of(EPlayMode mode) => mode switch
    {
        _ when mode.IsSquare() => Square,
        _ when mode.IsHexagon() => Hexagon,
        _ when mode.IsNine() => Nine,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The mode names no board."),
    };

    /// <summary>
    /// The index is a place in Shapes, and the mask found there goes to the factory.
    /// </summary>
    public ShapeData PieceAt(int index) => CreateShapeData(Shapes[index]);
}
