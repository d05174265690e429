namespace Velmor.DropNumber;

/// <summary>A tool from its button to the end of its chain. While one is open, the falling block hangs still.</summary>
public sealed class ToolMode(GameController controller, GameUI screen)
{
    private Index2? swapIndex;

    public InteractionType InteractionType { get; private set; }

    public bool IsOpen => InteractionType != InteractionType.Move;

    private DropNumberGame Game => controller.Game;

    /// <summary>Refused unless a block is falling over a resting board.</summary>
    public void Open(InteractionType tool)
    {
        if (controller.IsCanClick)
        {
            ExitSwap();
            screen.ShowTool(InteractionType = tool, isShow: true);
        }
    }

    public void ExitHammer()
    {
        if (IsOpen)
        {
            ExitSwap();
            screen.ShowTool(InteractionType = InteractionType.Move, isShow: false);
        }
    }

    internal void Click(Index2 cell)
    {
        if (InteractionType == InteractionType.Swap && swapIndex is null && Game.Board[cell] is not null)
        {
            swapIndex = cell;
            controller.View.Effects.Mark(cell);
            return;
        }

        switch (Apply(cell))
        {
            case ToolResult.Applied:
                // Stored at once, not at the next spawn: a relaunch in between would bring back the blocks that the player
                // paid to change, and the coins would be gone all the same.
                controller.SetRecord();
                break;
            case ToolResult.Unpaid:
                ExitHammer();
                controller.GamePause(true);
                break;
            default:
                ExitHammer();
                break;
        }
    }

    private ToolResult Apply(Index2 cell) => InteractionType switch
    {
        InteractionType.Swap => Game.SwapBlock(swapIndex ?? cell, cell, Pay),
        InteractionType.ColorHammer => Game.ColorHammer(cell, Pay),
        _ => Game.VizeHammer(cell, Pay),
    };

    private bool Pay() => screen.PayFor(InteractionType);

    private void ExitSwap()
    {
        swapIndex = null;
        controller.View.Effects.HideMarkers();
    }
}
