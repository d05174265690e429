using System.Text.Json.Serialization;

namespace NumberPuz;

/// <summary>A lesson. Its texts are keys of the language files' section "NumberPuz".</summary>
public sealed class GuideData
{
    public const int Locked = 0;
    public const int Open = 1;

    private const int InteractiveMode = 0;

    /// <summary>Added to a tile's number on the start board to show it locked.</summary>
    private const int LockedMark = 100;

    public required int Mode { get; init; }

    public required int InitLock { get; init; }

    public required string Desc { get; init; }

    /// <summary>The group's title; read from its first lesson only.</summary>
    public string? Title { get; init; }

    [JsonPropertyName("imgurl")]
    public required string ImgUrl { get; init; }

    [JsonPropertyName("mapdata")]
    public required int[][] MapData { get; init; }

    /// <summary>The index of the cell tapped at each step.</summary>
    [JsonPropertyName("taplist")]
    public required int[] TapList { get; init; }

    /// <summary>The tiles that turn locked after each tap of an interactive lesson.</summary>
    [JsonPropertyName("locklist")]
    public int[][] LockList { get; init; } = [];

    /// <summary>The tip for each step and for the end. Null leaves the one before.</summary>
    public string?[]? TipsInfo { get; init; }

    /// <summary>Otherwise the lesson is a demonstration that plays by itself.</summary>
    public bool IsInteractive => Mode == InteractiveMode;

    public IEnumerable<int> StartTiles => StartValues.Select(value => value % LockedMark);

    public IEnumerable<int> LockedAtStart => StartValues.Where(value => value > LockedMark).Select(value => value % LockedMark);

    private IEnumerable<int> StartValues => MapData.SelectMany(row => row);
}
