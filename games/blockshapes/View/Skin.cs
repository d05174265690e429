namespace Ket.Dezeva;

/// <summary>The components that one of the three games is drawn with.</summary>
/// <param name="LitCell">The picture of a cell that clears.</param>
/// <param name="TrayScale">The size of a piece in the tray against its size on the board.</param>
/// <param name="FallPool">Where its cleared cells are kept between their falls.</param>
public sealed record Skin(string Page, string Block, string BlockTip, string LitCell, float TrayScale, EPool FallPool)
{
    public static Skin Of(EPlayMode mode) => mode switch
    {
        _ when mode.IsSquare() => new(
            "VizeDezuziVarnGamePlay",
            "VizeDezuziBlock",
            "VizeDezuziBlockBottomSelect",
            "squareCellLit",
            0.5f,
            EPool.BlockSquareFall),
        _ when mode.IsHexagon() =>
            new("VozeGamePlay", "VozeBlock", "VozeBottomSelect", "hexCellLit", 0.62f, EPool.BlockHexagonFall),
        _ => new("Rurez99GamePlay", "Rurez99Block", "Rurez99BottomSelect", "nineCellLit", 0.6f, EPool.BlockNineFall),
    };
}
