using System.Text.Json.Serialization;

namespace Velmor.DropNumber;

/// <summary>The cells of two special blocks. The stored form has them, but the game has no such blocks.</summary>
public sealed record SavedMarks
{
    internal static SavedMarks None => new() { Spin = [-1, -1], Star = [-1, -1] };

    [JsonPropertyName("i2Spin")]
    public required IReadOnlyList<int> Spin { get; init; }

    [JsonPropertyName("i2Star")]
    public required IReadOnlyList<int> Star { get; init; }
}
