/*
 * Describes how the board, the blocks, the hint's pieces and the sparkles are put together, each
 * under a name in the game's prefab path. BoardView and HintDisplay later make objects by these
 * names, and other classes look up the children and components added here, so names must change on
 * both sides together.
 */
using Velmor.Common;

namespace Velmor.UnblockRed;

internal static class UnblockRedTemplates
{
    private static readonly Vector2 ShadowDrop = new(0, -0.12f);

    /// <summary>The name of a kind's template, and of its picture.</summary>
    public static string NameOf(BlockInfo block) => $"block_{block.Style.ToText()}_{block.Type.ToText()}_{block.Length.ToText()}";

    public static void Register(Templates templates)
    {
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/UnblockRed/{name}", furnish);

        Add(nameof(GameController), board =>
        {
            board.Add(Sprite("board", DrawOrder.Board));
            board.Add(new GameController(GameUI.Instance));
        });
        // A block on a level's board can be made only if its style, type and length are among
        // these kinds.
        foreach (var kind in BlockInfo.Kinds)
        {
            Add(NameOf(kind), block => FurnishBlock(block, kind));
        }

        Add("frame2", frame => frame.Add(new FrameAnim(frame.Add(Sprite("frame2", DrawOrder.Frame)))));
        Add("frame3", frame => frame.Add(new FrameAnim(frame.Add(Sprite("frame3", DrawOrder.Frame)))));
        Add("Arrow", arrow => arrow.Add(Sprite("arrow", DrawOrder.Arrow)));
        Add("Hint", hint =>
        {
            // The small arrow is a child of the hand and so travels with its sweep.
            var hand = new SceneObject("Hand", hint);
            var arrow = new SceneObject("Arrow", hand) { Scale = new Vector2(0.4f) };
            arrow.Add(Sprite("arrow", DrawOrder.Hand));
            hint.Add(new HintAnim(hand.Add(new HandAnim(DrawOrder.Hand)), arrow));
        });
        Add("Sparkles", burst =>
        {
            var style = CommonTemplates.Sparkles with { Burst = 24, Area = new(2.6f, 1.2f) };
            burst.Add(new ParticleEmitter(style) { Order = DrawOrder.Effect });
        });
    }

    /// <summary>A block's object stands on its origin cell, so all that it shows is set off to the block's middle.</summary>
    private static void FurnishBlock(SceneObject block, BlockInfo kind)
    {
        var centre = BoardLayout.CentreOffset(kind);
        // BlockMove lifts "Face" and BoardView switches "Shadow", both found by name. The shadow's
        // picture depends on style and length alone, so types share it.
        new SceneObject("Face", block) { Position = centre }.Add(Sprite(NameOf(kind), DrawOrder.Block));
        new SceneObject("Shadow", block) { Position = centre + ShadowDrop }
            .Add(Sprite($"shadow_{kind.Style.ToText()}_{kind.Length.ToText()}", DrawOrder.Shadow));
        // Twice the distance to the middle plus one cell covers the block: a middle half a cell to
        // the right gives 2 × 0.5 + 1 = 2 cells by 1. Abs is needed because the middle of a
        // vertical block lies below its origin.
        block.Add(new Collider((Vector2.Abs(centre) * 2) + new Vector2(BoardLayout.CellSide)) { Offset = centre });
        block.Add(new SlideSound(ResourceHelper.GetAudio(Sound.BlockSliding)));
    }

    private static SpriteDrawer Sprite(string name, int order) => new(ResourceHelper.GetSprite(name)) { Order = order };
}
