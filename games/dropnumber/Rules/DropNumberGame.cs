namespace Velmor.DropNumber;

/// <summary>
/// One game. It has no clock: the controller spawns, lets the block fall and draws the chain's steps one at a time,
/// and it pauses by doing none of these.
/// </summary>
public sealed class DropNumberGame
{
    private const int OpeningColumn = Board.Columns / 2;

    private readonly Random random;
    private readonly Chain chain;
    private IEnumerator<ChainStep>? steps;

    public DropNumberGame(Random random)
        : this(random, new Board(), new Progress(), random.Next(1, ConfigText.MaxNextNum + 1), random.Next(Board.Columns))
    {
    }

    internal DropNumberGame(Random random, Board board, Progress progress, int nextNum, int spawnColumn)
    {
        this.random = random;
        chain = new Chain(board, progress);
        Board = board;
        Progress = progress;
        NextNum = nextNum;
        SpawnColumn = spawnColumn;
    }

    public Board Board { get; }

    public Progress Progress { get; }

    public Phase Phase { get; private set; }

    /// <summary>The block in the air. It hangs where it is while a tool's chain runs.</summary>
    public FallingBlock? Falling { get; private set; }

    /// <summary>The exponent of the next block to spawn.</summary>
    public int NextNum { get; private set; }

    /// <summary>Where the next block spawns: the column of the last accepted tap.</summary>
    public int SpawnColumn { get; private set; }

    /// <summary>Whether a tap or a tool would be taken now.</summary>
    public bool IsCanClick => Phase == Phase.Falling && Falling is { IsDropping: false };

    /// <summary>A game has one continue.</summary>
    public bool HasReLife { get; private set; } = true;

    /// <summary>How the chain that is under way will end. Null while the board rests.</summary>
    internal Outcome? Outcome { get => Phase is Phase.AwaitingSpawn or Phase.Falling ? null : field; private set; }

    public FallingBlock FallBlock() => Spawn(NextNum, SpawnColumn);

    /// <summary>The opening bought in the hub, in place of the first ordinary spawn.</summary>
    public FallingBlock Fall512Block() => Spawn(ConfigText.Block512Num, OpeningColumn);

    /// <summary>Lets the block in the air fall for so long. Its landing begins a chain.</summary>
    public void Fall(float seconds)
    {
        if (Phase != Phase.Falling || Falling is not { } falling)
        {
            return;
        }

        var cell = Board.GetTarget(falling.Column);
        if (falling.Sink(seconds, BoardGeometry.GetPosition(cell).Y))
        {
            Land(falling.Block, cell);
        }
    }

    /// <summary>Drops the block into a column. False when taps are not taken now or a column on the way is too high.</summary>
    public bool CommonClick(int column)
    {
        if (!IsCanClick || Falling?.IsCanMove(Board, column) != true)
        {
            return false;
        }

        SpawnColumn = column;
        Falling.DropInto(column);
        return true;
    }

    /// <summary>Carries out the chain's next step. Null when the chain has ended or is held; the phase tells which.</summary>
    public ChainStep? NextStep()
    {
        if (Phase != Phase.Resolving)
        {
            return null;
        }

        var step = steps?.MoveNext() == true ? steps.Current : null;
        Phase = step switch
        {
            null => Falling is null ? Phase.AwaitingSpawn : Phase.Falling,
            Merged { ReachedTarget: true } => Phase.Held,
            ToppedOut => Phase.Over,
            _ => Phase.Resolving,
        };
        return step;
    }

    /// <summary>Lets a held chain go on. Does nothing in any other phase, so every resume may call it.</summary>
    public void Release()
    {
        if (Phase == Phase.Held)
        {
            Phase = Phase.Resolving;
        }
    }

    /// <summary>A resumed game's block that reached the target but was never rewarded. The target moves past it.</summary>
    public int? TakeUnclaimedTarget()
    {
        var highest = Board.Blocks.Select(placed => placed.Block.Type).DefaultIfEmpty().Max();
        return Progress.AddNextNum(highest) ? highest : null;
    }

    public ToolResult SwapBlock(Index2 first, Index2 second, Func<bool> pay) =>
        UseTool([first, second], pay, on => on.Swap(first, second));

    /// <summary>Smashes every block that equals the one on the cell.</summary>
    public ToolResult ColorHammer(Index2 cell, Func<bool> pay) => UseTool([cell], pay, on => on.Smash(GetAllSameBlock(cell)));

    /// <summary>Smashes the one block on the cell.</summary>
    public ToolResult VizeHammer(Index2 cell, Func<bool> pay) => UseTool([cell], pay, on => on.Smash([cell]));

    /// <summary>The continue: clears the top rows and returns their blocks.</summary>
    public IReadOnlyList<PlacedBlock> ReLife()
    {
        if (Phase != Phase.Over || !HasReLife)
        {
            throw new InvalidOperationException("Only a game that is over can be continued, and only once.");
        }

        HasReLife = false;
        Phase = Phase.AwaitingSpawn;
        return [.. Board.Blocks.Where(placed => placed.Cell.x < Board.DangerRows).Select(placed => Board.Take(placed.Cell))];
    }

    private FallingBlock Spawn(int exponent, int column)
    {
        if (Phase != Phase.AwaitingSpawn)
        {
            throw new InvalidOperationException($"No block is due while the game is {Phase}.");
        }

        NextNum = random.Next(1, Progress.MaxNextNum + 1);
        Phase = Phase.Falling;
        return Falling = new FallingBlock(new BlockInfo(exponent), column, BoardGeometry.FallDistance / Progress.FallSecond);
    }

    private void Land(BlockInfo block, Index2 cell)
    {
        Falling = null;
        Outcome = Outcome.Of(Board, Progress, rehearsal => rehearsal.Land(new BlockInfo(block.Type), cell));
        Begin(chain.Land(block, cell));
    }

    private ToolResult UseTool(Index2[] cells, Func<bool> pay, Func<Chain, IEnumerable<ChainStep>> use)
    {
        if (!IsCanClick)
        {
            return ToolResult.Refused;
        }

        if (cells.Any(cell => Board[cell] is null))
        {
            return ToolResult.NoBlock;
        }

        if (!pay())
        {
            return ToolResult.Unpaid;
        }

        Outcome = Outcome.Of(Board, Progress, use);
        Begin(use(chain));
        return ToolResult.Applied;
    }

    private List<Index2> GetAllSameBlock(Index2 cell) =>
        [.. Board.Blocks.Where(placed => placed.Block.Type == Board[cell]?.Type).Select(placed => placed.Cell)];

    private void Begin(IEnumerable<ChainStep> sequence)
    {
        steps = sequence.GetEnumerator();
        Phase = Phase.Resolving;
    }
}
