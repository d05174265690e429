namespace Ket.Dezeva;

/// <summary>A piece as it is seen, at the size that it has on the board.</summary>
public sealed class ShapeFrame : Component
{
    private readonly List<BlockCom> blocks = [];

    public ShapeFrame(ShapeData piece, EPlayMode mode)
    {
        var (layout, skin) = (Variant.Of(mode).Layout, Skin.Of(mode));
        (Name, Piece, Size) = ("blocks", piece, layout.FrameSize(piece));
        foreach (var cell in piece.GetGrids())
        {
            blocks.Add(new BlockCom(skin, this, cell, layout.PieceCellCorner(piece, cell)));
        }
    }

    public ShapeData Piece { get; }

    /// <summary>From the middle of its lower edge, where it is held, to its centre.</summary>
    internal Vector2 GripToCenter => new(0, -Size.Y / 2 * PlayAnimationConfig.S_SelectShape);

    /// <summary>Lights those of its cells that would clear from a base.</summary>
    internal void Highlight(Cell baseCell, IReadOnlyList<Cell> clearing)
    {
        foreach (var (block, cell) in blocks.Zip(Piece.GetGrids(baseCell)))
        {
            block.Highlight(clearing.Contains(cell));
        }
    }

    internal void UnHighlightAll() => blocks.ForEach(block => block.Highlight(false));
}
