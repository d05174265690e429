namespace Ket.Dezeva;

/// <summary>The drops of a first game's tutorial.</summary>
/// <param name="DropGrid">The only base at which a drop is accepted.</param>
public sealed record NewbeeScript(Cell DropGrid, IReadOnlyList<NewbeeLesson> Lessons)
{
    public static NewbeeScript Square { get; } = new(new Cell(3, 4),
    [
        new([.. Cell.Block(0, 3, 8, 2), .. Cell.Block(3, 0, 2, 8)], [0, 9, 2], 0),
        new(Cell.Block(3, 0, 2, 8), [0, 19, 2], 0.4f),
        new([.. Cell.Block(0, 2, 8, 3), .. Cell.Block(3, 0, 3, 8)], [0, 14, 2], 0.4f),
    ]);

    public static NewbeeScript Nine { get; } = new(new Cell(4, 4),
    [
        new(Cell.Block(0, 4, 9, 1), [3, 0, 4], 0, "GuideTip01"),
        new(Cell.Block(4, 0, 1, 9), [3, 0, 4], 0.1f, "GuideTip03"),
        new(Cell.Block(3, 3, 3, 3), [3, 0, 4], 0.1f, "GuideTip05"),
    ]);

    /// <summary>The side pieces are refused even on the right cell: they would move the script on without their lesson.</summary>
    public bool CanDrop(int slot, Cell baseCell) => slot == BlockGame.CenterSlot && baseCell == DropGrid;

    public void SetUp(BlockGame game, NewbeeLesson lesson)
    {
        var pieces = lesson.Pieces.Select(game.Variant.PieceAt).ToArray();
        game.Logic.Write(lesson.Filled, GPLogic.EBlock.Taken);
        game.Logic.Write(pieces[BlockGame.CenterSlot].GetGrids(DropGrid), GPLogic.EBlock.Empty);
        game.LoadNewShapes(pieces);
    }
}
