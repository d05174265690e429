using System.Text.Json.Serialization;

namespace Velmor.Mahjong;

/// <summary>The saved game.</summary>
public sealed record MahjongRecord
{
    /// <summary>Counted from 1.</summary>
    [JsonPropertyName("currentLevel")]
    public required int LevelNum { get; init; }

    [JsonPropertyName("remainTime")]
    public required float RemainTime { get; init; }

    [JsonPropertyName("array")]
    public required IReadOnlyList<SavedTile> Tiles { get; init; }

    /// <summary>Two for each match, oldest first.</summary>
    [JsonPropertyName("revocationDic"), JsonConverter(typeof(DiscardsConverter))]
    public required IReadOnlyList<SavedDiscard> Discards { get; init; }

    /// <summary>The level was won, so there is nothing to resume but the next one.</summary>
    [JsonIgnore]
    public bool IsCleared => Tiles.Count == 0;

    public static MahjongRecord Of(MahjongGame game, float remainTime) => new()
    {
        LevelNum = game.LevelNum,
        RemainTime = remainTime,
        Tiles = [.. game.Board.Tiles.Select(SavedTile.Of<SavedTile>)],
        Discards = [.. game.Matched.SelectMany(pair => pair.Both, (pair, tile) => SavedDiscard.Of(tile, pair))],
    };

    /// <summary>The game as it was saved. The record must be possible.</summary>
    public MahjongGame HandlerMesh2() => new(
        LevelNum,
        Tiles.Select(tile => tile.ToTile()),
        Discards.Chunk(2).Select(pair => new TilePair(pair[0].ToTile(), pair[1].ToTile())));

    /// <summary>Whether play could have led to this record. Well formed JSON can hold anything, nulls included.</summary>
    public bool IsPossible()
    {
        if (LevelNum is < 1 or > MahjongLevels.Count || !float.IsFinite(RemainTime) || Tiles is null || Discards is null)
        {
            return false;
        }

        List<SavedTile> all = [.. Tiles, .. Discards];
        return all.Count > 0
            && all.All(tile => tile is not null && tile.IsPossible())
            && Tiles.CountBy(tile => tile.Type).All(kind => kind.Value % 2 == 0)
            && Discards.Chunk(2).All(pair => pair is [var first, var second] && first.Type == second.Type)
            && all.Count(tile => tile.Home is not null) <= MovedTilesPossible()
            && !TileKey.AnyCollide([.. Tiles.Select(tile => tile.ToPlace().Key)])
            && !TileKey.AnyCollide([.. all.Select(tile => tile.OwnPlace().Key)]);
    }

    /// <summary>Only a tile of the very last pair is ever moved.</summary>
    private int MovedTilesPossible() =>
        IsCleared || (Tiles.Count == 2 && Discards.All(tile => tile.Home is null)) ? 1 : 0;
}
