/*
 * Keeps one BlockView for each block in play and turns the steps of the game into motion on the
 * screen. Make enters a view under its block, the moving methods look it up there, and Take
 * removes it when the block is swallowed or destroyed. Cells and falling positions pass through
 * PlaceOf, which divides design pixels by DesignUnits. Flashes, markers and bursts are left to
 * BoardEffects.
 */
namespace Velmor.DropNumber;

/// <summary>The blocks that are seen. Its object's origin is the board's lower left corner.</summary>
public sealed class BoardView : Behaviour
{
    private static readonly Vector2 OpeningPose = new Vector2(470, 658) / SceneObject.DesignUnits;

    /// <summary>
    /// Filled by Make and emptied by Take. The lookups use the indexer, so a step that names a
    /// block without a view throws.
    /// </summary>
    private readonly Dictionary<BlockInfo, BlockView> dicBlock = [];
    private SceneObject blockHome = null!;

    /// <summary>The resting blocks and the falling one.</summary>
    public IReadOnlyDictionary<BlockInfo, BlockView> Blocks => dicBlock;

    internal BoardEffects Effects { get; private set; } = null!;

    public Vector2 StagePositionOf(Index2 cell) => Vector2.Transform(PlaceOf(cell), Object.LocalToStage);

    internal static Vector2 PlaceOf(Index2 cell) => BoardGeometry.GetPosition(cell).AsVector2() / SceneObject.DesignUnits;

    /// <summary>Grows the blocks of a resumed game.</summary>
    internal void ShowBlock(Board board)
    {
        foreach (var (cell, block) in board.Blocks)
        {
            var view = Make(block, PlaceOf(cell));
            view.StartRoutine(view.Grow());
        }
    }

    /// <summary>
    /// Make runs at the call and the returned routine only grows the block, so Follow can find it
    /// at once. Present is an iterator, and its block doesn't exist until its first step.
    /// </summary>
    internal IEnumerator<Wait> Spawn(FallingBlock falling) => Make(falling.Block, PlaceOf(falling)).Grow();

    /// <summary>Shows a bought block off in the middle of the board before it rises to its spawn point.</summary>
    internal IEnumerator<Wait> Present(FallingBlock falling)
    {
        var view = Make(falling.Block, OpeningPose);
        Effects.Burst(OpeningPose, falling.Block.Type, BoardEffects.HighestVigour);
        yield return Wait.For(view.Pose());
        yield return Wait.For(view.SlideTo(PlaceOf(falling)));
    }

    internal void Follow(FallingBlock falling) => dicBlock[falling.Block].Object.Position = PlaceOf(falling);

    internal void Land(PlacedBlock landed) => dicBlock[landed.Block].Squash();

    internal void Merge(Merged merged, float vigour)
    {
        // The place comes from the step's cell and not from the view, which may still be sliding
        // there.
        var (into, place) = (dicBlock[merged.Into.Block], PlaceOf(merged.Into.Cell));
        into.Show(merged.Exponent);
        into.Pop(vigour);
        foreach (var swallowed in merged.Swallowed)
        {
            // Off the list at once, though the view lives on until its slide ends and it destroys
            // itself.
            Take(swallowed.Block).DestroyAnim(place);
        }

        Effects.Burst(place, merged.Exponent, vigour);
    }

    internal void Settle(IEnumerable<PlacedBlock> dropped)
    {
        foreach (var (cell, block) in dropped)
        {
            dicBlock[block].DropTo(PlaceOf(cell));
        }
    }

    internal void Swap(Swapped swapped)
    {
        // This takes the second marker when ToolMode has already put the first on the picked cell.
        // Both are hidden when the blocks arrive.
        Effects.Mark(swapped.First.Cell);
        After(swapped.Seconds, Effects.HideMarkers);
        // A block swapped with itself comes as two equal entries. Distinct leaves one, so its view
        // doesn't get two competing moves.
        foreach (var (cell, block) in new[] { swapped.First, swapped.Second }.Distinct())
        {
            dicBlock[block].SwapTo(PlaceOf(cell), swapped.Seconds);
        }
    }

    internal void Smash(IReadOnlyList<PlacedBlock> blocks, InteractionType hammer)
    {
        Shatter(blocks);
        foreach (var placed in blocks)
        {
            // The icons are indexed by the distance from Swap, which has index 0, so the list must
            // keep the order of the enum.
            Effects.Strike(PlaceOf(placed.Cell), ConfigText.SolveIconUrl[hammer - InteractionType.Swap]);
        }
    }

    internal void Shatter(IEnumerable<PlacedBlock> blocks)
    {
        foreach (var (cell, block) in blocks)
        {
            // Leaving the dictionary comes with destroying the object, so that Blocks doesn't
            // offer a dead view. The chips need only the cell and the type.
            Take(block).Object.Destroy();
            Effects.Crumble(PlaceOf(cell), block.Type);
        }
    }

    protected override void OnCreate()
    {
        blockHome = new SceneObject("BlockHome", Object);
        Effects = new SceneObject("LightHome", Object).Add(new BoardEffects());
    }

    private static Vector2 PlaceOf(FallingBlock falling) => falling.Position / SceneObject.DesignUnits;

    private BlockView Make(BlockInfo block, Vector2 place)
    {
        // The view is listed before it is placed and numbered, all within this call, so callers
        // get it ready to move.
        var view = dicBlock[block] = ResourceHelper.Make("block_1", blockHome).Get<BlockView>();
        view.Object.Position = place;
        view.Show(block.Type);
        return view;
    }

    private BlockView Take(BlockInfo block)
    {
        var view = dicBlock[block];
        dicBlock.Remove(block);
        return view;
    }
}
