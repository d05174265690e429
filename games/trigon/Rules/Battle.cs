namespace Trigon;

/// <summary>
/// A game of Trigon. Each move changes board, tray and record together, so the record may be stored at any moment, however far
/// the animations have come.
/// </summary>
public sealed class Battle
{
    /// <summary>The last slot deals from this fraction of the fitting pieces: the catalogue's small end.</summary>
    private const int SmallEndDivisor = 5;

    private const int SingleUp = 0;
    private const int SingleDown = 1;

    private readonly CandsData cands;
    private readonly UserData user;

    /// <summary>Goes on with the record's saved game.</summary>
    public Battle(MapData map, CandsData cands, UserData user)
    {
        this.cands = cands;
        this.user = user;
        Map = map;
        Tray = new Tray(cands);
        Modes = new TrayModes(Tray);
        LoadGame();
    }

    public MapData Map { get; }

    public Tray Tray { get; }

    public TrayModes Modes { get; }

    public bool CanContinue => Data.hpChance > 0;

    private NormalBattleData Data => user.battleData;

    public bool Fits(int slot) => Tray.ShapeAt(slot).GetValidSlots(Map).Count > 0;

    /// <summary>An empty tray is alive: it is about to be dealt.</summary>
    public bool CheckAlive() => Tray.IsEmpty || Tray.Pieces.Any(piece => Fits(piece.locIdx));

    /// <summary>Deals three pieces, each of which fits the board as it is now.</summary>
    /// <returns>The catalogue indices that the deal chose from.</returns>
    public IReadOnlyList<int> SpawnGroups(Random random)
    {
        // Never empty: no wedge stays full, and a single triangle fits any free cell.
        var fitting = cands.groups.FindAll(piece => piece.GetValidSlots(Map).Count > 0).ConvertAll(piece => piece.catalogIndex);
        Tray.Load(Pick(fitting.Count), Pick(fitting.Count), Pick(fitting.Count / SmallEndDivisor));
        SaveGame();
        return fitting;

        int Pick(int amongFirst) => fitting[random.Next(amongFirst)];
    }

    /// <summary>Spends the continue on a tray of single triangles.</summary>
    public void RebornGame()
    {
        Data.hpChance--;
        Tray.Load(SingleUp, SingleDown, SingleUp);
        SaveGame();
    }

    /// <summary>Plays a tray piece at an anchor where it fits. Any drop ends rotate mode.</summary>
    public DropResult DropInGroup(int slot, Cell anchor)
    {
        var placement = Map.Place(Tray.ShapeAt(slot), anchor);
        var piece = Tray.Take(slot);
        Modes.RotateDeactive();

        Data.seriesClear = placement.StreakAfter(Data.seriesClear);
        var reward = Scoring.Reward(placement, Data.seriesClear);
        Data.score = int.CreateSaturating((long)Data.score + reward);

        var isBest = Data.score > user.bestScore;
        var announcesBest = isBest && Data.newbestDisplayed == 0;
        if (isBest)
        {
            user.bestScore = Data.score;
            Data.newbestDisplayed = 1;
        }

        SaveGame();
        return new DropResult(piece, placement, Data.seriesClear, reward, isBest, announcesBest);
    }

    /// <summary>Removes a tray piece. Delete mode lasts while the coins cover another deletion and the tray isn't empty.</summary>
    /// <param name="canPayAgain">Whether the coins left after this deletion cover another.</param>
    public void Delete(int slot, bool canPayAgain)
    {
        Tray.Take(slot);

        // Also when nothing that is left fits: the player who can pay to delete it too keeps the turn, and the game ends only
        // once delete mode does.
        Modes.AfterDeletion(mayGoOn: canPayAgain);
        SaveGame();
    }

    public void ResetGame()
    {
        Modes.RotateDeactive();
        Modes.DeleteDeactive();
        Data.ResetData();
        LoadGame();
    }

    private void LoadGame()
    {
        Map.Fill(index => Data.ocuppied[index] > 0);
        Tray.Load(Data.candIdx);
    }

    private void SaveGame()
    {
        Data.ocuppied = [.. Map.trianglesData.flatten.Select(triangle => triangle.occupied ? 1 : 0)];
        Data.candIdx = Tray.DealtIndices();
    }
}
