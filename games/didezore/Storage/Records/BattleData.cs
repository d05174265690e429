namespace DidezOre;

/// <summary>A stage that was left half played. <see cref="Puzzle.LoadBattleData"/> judges whether it makes sense.</summary>
public sealed class BattleData : SLableData
{
    public int stage;

    /// <summary>One entry a piece, by ascending piece number.</summary>
    public List<GroupData>? cands;

    public BattleData() => cands = [];

    public BattleData(IReadOnlyDictionary<string, object?> jsondata)
        : base(jsondata)
    {
    }
}
