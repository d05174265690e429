using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>Leads through a solution one step at a time.</summary>
public sealed class HintGuide
{
    private const float ShortSweep = 0.75f;

    private readonly Board board;
    private readonly Queue<SolveMove> steps;

    public HintGuide(Board board, IEnumerable<SolveMove> solution)
    {
        this.board = board;
        steps = new Queue<SolveMove>(solution);
        GeneOneStep();
    }

    /// <summary>The current step. Its end is where the frame goes.</summary>
    public SolveMove NowSM { get; private set; }

    /// <summary>The step's block, the only one that may be pressed.</summary>
    public int BlockNumber { get; private set; }

    /// <summary>The step's block where it lies now, which may be short of the step's end or beyond it.</summary>
    public BlockInfo Block => board.Blocks[BlockNumber];

    public bool IsLastStep => steps.Count == 0;

    private Vector2 Heading
    {
        get
        {
            var way = NowSM.EndIndex - Block.DI;
            return way == default ? Vector2.UnitX : new Vector2(Math.Sign(way.Y), -Math.Sign(way.X));
        }
    }

    /// <summary>Takes the next step if a move to this cell completes the current one. The last step ends with the win.</summary>
    public bool IsNowEIndex(DoubleIndex cell)
    {
        if (IsLastStep || cell != NowSM.EndIndex)
        {
            return false;
        }

        GeneOneStep();
        return true;
    }

    /// <summary>The turn of an arrow drawn pointing right, in degrees anticlockwise.</summary>
    public float GetArrowV() => Heading switch
    {
        { X: < 0 } => 180,
        { Y: > 0 } => 90,
        { Y: < 0 } => -90,
        _ => 0,
    };

    /// <summary>The hand's sweep from the block's centre, in the board's local units.</summary>
    public Vector2 GetHandV() => Heading * BoardLayout.CellSide * (Block.Length == BlockInfo.Short ? ShortSweep : 1);

    private void GeneOneStep()
    {
        NowSM = steps.Dequeue();
        BlockNumber = board.NumberAt(NowSM.StartIndex);
    }
}
