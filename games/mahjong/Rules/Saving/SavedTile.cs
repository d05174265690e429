using System.Text.Json.Serialization;

namespace Velmor.Mahjong;

/// <summary>A tile on the board of the saved game.</summary>
public record SavedTile : SavedPlace
{
    [JsonPropertyName("type"), JsonPropertyOrder(1), JsonRequired]
    public int Type { get; init; }

    /// <summary>Written only for a tile that a shuffle moved, so that an undo after a relaunch can put it back.</summary>
    [JsonPropertyName("home"), JsonPropertyOrder(3), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SavedPlace? Home { get; init; }

    internal static T Of<T>(BlockInfo tile)
        where T : SavedTile, new() =>
        Of<T>(tile.Place) with { Type = tile.Type, Home = tile.Home is { } home ? Of<SavedPlace>(home) : null };

    internal Place OwnPlace() => (Home ?? this).ToPlace();

    internal BlockInfo ToTile()
    {
        var tile = new BlockInfo(OwnPlace(), Type);
        if (Home is not null)
        {
            tile.MoveTo(ToPlace());
        }

        return tile;
    }

    internal override bool IsPossible() =>
        base.IsPossible() && Type is >= 0 and < KindPool.TypeTotalNum && Home?.IsPossible() != false;
}
