namespace Ket.Dezeva;

/// <summary>One game on one of the three boards, from its first deal to its end.</summary>
public sealed class BlockGame
{
    public const int Slots = 3;
    public const int CenterSlot = 1;

    private readonly ShapeData?[] tray = new ShapeData?[Slots];
    private readonly ShapeDealer dealer;
    private readonly int storedBest;

    /// <summary>Starts with the tray as it was saved, or empty: the first deal is the caller's, or the tutorial's.</summary>
    /// <param name="saved">Goes on with this game, unless it was played on another board.</param>
    public BlockGame(EPlayMode mode, int storedBest, Random random, GPData? saved = null)
    {
        this.storedBest = storedBest;
        Variant = Variant.Of(mode);
        Logic = Variant.CreateLogic();
        dealer = new ShapeDealer(Variant, random);
        if (saved is { Board: { } board, Shapes: { } masks } && saved.Mode == mode)
        {
            Data = saved;
            Logic.Board = board;
            tray = Array.ConvertAll(masks, mask => mask > 0 ? Variant.CreateShapeData(mask) : null);
        }
        else
        {
            Data = new GPData { Mode = mode };
            Logic.ResetToNew();
        }

        UpdateRecord();
    }

    public Variant Variant { get; }

    public GPLogic Logic { get; }

    /// <summary>Always up to date, so it can be saved at any moment.</summary>
    public GPData Data { get; }

    public IReadOnlyList<ShapeData?> Tray => tray;

    public int Best => Math.Max(storedBest, Data.Score);

    private bool IsTrayEmpty => tray.All(piece => piece is null);

    public bool Fits(int slot) => tray[slot] is { } piece && Orientations(piece).Any(Logic.CanDrop);

    public bool CanDrop(int slot, Cell baseCell) => tray[slot] is { } piece && Logic.CanDrop(piece, baseCell);

    /// <summary>An empty tray is not stuck: it is about to be dealt.</summary>
    public bool IsStuck() => !IsTrayEmpty && !Enumerable.Range(0, Slots).Any(Fits);

    public EPlayDead CheckTerminateFully() => IsStuck() ? EPlayDead.CannotDrop : EPlayDead.Invalid;

    public bool CanRotateShape(ShapeData piece) => Data.Mode.IsRotate() && piece.CanRotate();

    public void LoadNewShapes(params ShapeData[] pieces)
    {
        pieces.CopyTo(tray, 0);
        UpdateRecord();
    }

    /// <summary>Deals three different pieces into an empty tray, whether they fit or not.</summary>
    /// <returns>Whether it dealt.</returns>
    public bool CheckLoadNextShapes()
    {
        if (!IsTrayEmpty)
        {
            return false;
        }

        LoadNewShapes(dealer.GenerateShapes());
        return true;
    }

    /// <returns>Null, with nothing changed, when the piece doesn't fit there.</returns>
    public DropResult? Drop(int slot, Cell baseCell)
    {
        if (tray[slot] is not { } piece || !Logic.CanDrop(piece, baseCell))
        {
            return null;
        }

        Logic.Drop(piece, baseCell);
        var kill = Logic.DropKill(baseCell);
        var (points, praise) = CaculateAddScore(piece, kill);
        Data.Score = int.CreateSaturating((long)Data.Score + points);
        tray[slot] = null;
        UpdateRecord();
        return new DropResult(piece, kill, points, praise, Data.StreakCnt);
    }

    /// <summary>What follows a drop: a deal if the tray is empty, and the test for the end.</summary>
    public (bool Dealt, EPlayDead Reason) DealAndCheckTerminate()
    {
        var dealt = CheckLoadNextShapes();
        var reason = CheckTerminateFully();
        return (dealt, dealt && reason != EPlayDead.Invalid ? reason | EPlayDead.NewShapes : reason);
    }

    /// <summary>Spends the continue. A stuck player gets the single cell and two pieces that fit.</summary>
    public void Revive(EPlayDead reason)
    {
        Data.IsRevive = true;
        if (reason.HasFlag(EPlayDead.CannotDrop))
        {
            LoadNewShapes(dealer.GenerateReviveShapes(Logic));
        }
    }

    private (int Points, GPScore.EScoreEff Praise) CaculateAddScore(ShapeData piece, GPKill kill)
    {
        if (!Data.Mode.IsNine())
        {
            return GPScore.Caculate(piece, kill);
        }

        var (points, addStreak, praise) = GPScore.CaculateWithStreak(piece, kill, Data);
        Data.StreakCnt += addStreak;
        if (addStreak == 0)
        {
            Data.Break();
        }

        return (points, praise);
    }

    private IEnumerable<ShapeData> Orientations(ShapeData piece)
    {
        yield return piece;
        if (CanRotateShape(piece))
        {
            for (var turned = piece.Rotate(); !turned.Equals(piece); turned = turned.Rotate())
            {
                yield return turned;
            }
        }
    }

    private void UpdateRecord()
    {
        Data.Board = Logic.Board;
        Data.Shapes = Array.ConvertAll(tray, piece => piece?.Shape ?? GPData.EmptySlot);
        Data.IsNewRecord |= Data.Score > storedBest;
    }
}
