namespace NumberPuz;

public sealed class SavedBattle
{
    public BattleData? Normal { get; set; }

    /// <summary>Never filled, but a member of the stored record.</summary>
    public Dictionary<string, BattleData> Daily { get; init; } = [];
}
