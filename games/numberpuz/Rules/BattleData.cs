using System.Text.Json.Serialization;

namespace NumberPuz;

/// <summary>A game under way, as it is stored.</summary>
/// <param name="MapData">As <see cref="Board.GetMapData"/> gives it.</param>
public sealed record BattleData(
    [property: JsonPropertyName("mapdata")] string MapData,
    [property: JsonPropertyName("timeInSec")] int TimeInSec,
    [property: JsonPropertyName("gamesize")] int GameSize)
{
    public bool IsPossible()
    {
        var tiles = MapData.Select(code => (int)code);
        return TimeInSec >= 0 && Board.IsArrangement(GameSize, tiles) && new Board(GameSize, tiles).IsSolvable;
    }
}
