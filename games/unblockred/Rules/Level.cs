using System.Globalization;
using System.Text.Json.Serialization;

namespace Velmor.UnblockRed;

/// <summary>An entry of the level file.</summary>
/// <param name="Index">Counted from 0.</param>
/// <param name="Board">The blocks, parted by spaces, each as "column,row,style,type,length".</param>
public sealed record Level(
    [property: JsonPropertyName("dezuzi")] int Index,
    [property: JsonPropertyName("board")] string Board,
    [property: JsonPropertyName("minmove")] int MinMove,
    [property: JsonPropertyName("pack")] int Pack)
{
    public const int PackCount = 6;

    public static string BoardText(IEnumerable<BlockInfo> blocks) =>
        string.Join(' ', blocks.Select(block => string.Join(',', block.ToRow())));

    public BlockInfo[] Blocks() => [.. Board.Split(' ').Select(ParseBlock)];

    private static BlockInfo ParseBlock(string entry) =>
        BlockInfo.FromRow([.. entry.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture))]);
}
