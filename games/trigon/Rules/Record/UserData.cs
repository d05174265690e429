using System.Text.Json.Serialization;

namespace Trigon;

/// <summary>Everything Trigon stores about the player.</summary>
public sealed class UserData
{
    /// <summary>True until the tutorial has been started once.</summary>
    [JsonRequired]
    public bool firstGamePlay { get; set; } = true;

    [JsonRequired]
    public int bestScore { get; set; }

    [JsonRequired]
    public NormalBattleData battleData { get; init; } = new(MapData.CellCount);

    public static UserData Create() => new();

    public void WatchedGuide() => firstGamePlay = false;

    /// <summary>Whether play could have left this record. A full wedge, for one, never outlasts its drop.</summary>
    public bool IsPossible(MapData map, CandsData cands) =>
        bestScore >= 0
        && battleData.IsPossible(cands.groups.Count)
        && map.trianglesData.flatten
            .Zip(battleData.ocuppied)
            .GroupBy(cell => cell.First.GroupNum, cell => cell.Second)
            .All(wedge => wedge.Contains(0));
}
