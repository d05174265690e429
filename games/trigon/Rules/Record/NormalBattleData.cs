using System.Text.Json.Serialization;

/// <summary>Trigon's saved game. It keeps no colours.</summary>
public class NormalBattleData
{
    public const int EmptySlot = -1;

    private const int AidCost = 30;
    private const int Continues = 1;

    public NormalBattleData()
    {
    }

    public NormalBattleData(int size)
    {
        ocuppied = new int[size];
        candIdx = new int[Trigon.Tray.Slots];
        ResetData();
    }

    [JsonRequired]
    public int score { get; set; }

    /// <summary>The streak: clearing drops in a row.</summary>
    [JsonRequired]
    public int seriesClear { get; set; }

    [JsonRequired]
    public int rotateCost { get; set; }

    [JsonRequired]
    public int deleteCost { get; set; }

    [JsonRequired]
    public int newbestDisplayed { get; set; }

    /// <summary>The continues left.</summary>
    [JsonRequired]
    public int hpChance { get; set; }

    /// <summary>One entry a cell in the order of the board file; above 0 is taken.</summary>
    [JsonRequired]
    public int[] ocuppied { get; set; } = [];

    /// <summary>The catalogue index in each tray slot.</summary>
    [JsonRequired]
    public int[] candIdx { get; set; } = [];

    public void ResetData()
    {
        score = seriesClear = newbestDisplayed = 0;
        rotateCost = deleteCost = AidCost;
        hpChance = Continues;
        Array.Clear(ocuppied);
        ResetCands();
    }

    public void ResetCands() => Array.Fill(candIdx, EmptySlot);

    public bool IsPossible(int catalogueSize) =>
        this is { score: >= 0, seriesClear: >= 0, rotateCost: >= 0, deleteCost: >= 0 }
        && this is { newbestDisplayed: 0 or 1, hpChance: >= 0 and <= Continues }
        && seriesClear <= score
        && ocuppied is { Length: Trigon.MapData.CellCount }
        && ocuppied.All(entry => entry >= 0)
        && candIdx is { Length: Trigon.Tray.Slots }
        && candIdx.All(index => index >= EmptySlot && index < catalogueSize);
}
