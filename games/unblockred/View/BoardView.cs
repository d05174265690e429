using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The blocks as they are seen, under the same numbers as on the <see cref="Board"/>.</summary>
public sealed class BoardView(GameController game)
{
    private readonly List<BlockMove> blocks = [];
    private SceneObject? house;

    public IReadOnlyList<BlockMove> Blocks => blocks;

    public Vector2 StagePositionOf(DoubleIndex cell) =>
        Vector2.Transform(BoardLayout.GetPosByIndex(cell), game.Object.LocalToStage);

    internal void Build()
    {
        house?.Destroy();
        house = new SceneObject("Blocks", game.Object);
        blocks.Clear();
        foreach (var (number, block) in game.Puzzle.Board.Blocks.Index())
        {
            var made = house.Make(UnblockRedTemplates.NameOf(block));
            made.Name = $"{block.DI.X.ToText()}_{block.DI.Y.ToText()}";
            blocks.Add(made.Add(new BlockMove(game, number)));
            PutBack(number);
        }
    }

    /// <summary>Puts a block on its cell at once.</summary>
    internal void PutBack(int number)
    {
        blocks[number].Place();
        SetBlockShadow(number);
    }

    internal void SetBlockShadow(int number) =>
        blocks[number].Object.Child("Shadow").Active = game.Puzzle.Board.Blocks[number].HasShadow;

    /// <summary>A block that still glides reaches into a free cell, where a quick drag of another would run through it.</summary>
    internal void LandAllBut(BlockMove pressed)
    {
        foreach (var block in blocks.Where(block => block != pressed && block.IsGliding))
        {
            block.Land();
        }
    }

    /// <summary>Leaves one block lit and touchable, or with none named, all of them.</summary>
    internal void SetListBM(int? only)
    {
        foreach (var (number, block) in blocks.Index())
        {
            block.SetTouchable(only is null || only == number);
        }
    }

    internal void SlideOut(int number)
    {
        house!.Make("Sparkles").StagePosition = blocks[number].Face.StagePosition;
        blocks[number].SlideOut();
    }
}
