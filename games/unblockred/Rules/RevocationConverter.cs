/*
 * Converts an undo history to JSON and back for the stored game. Each move becomes a row of four
 * numbers, so one from row 2, column 0 to row 2, column 3 is stored as [2,0,2,3], and the rows
 * keep the order of the array.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>Stores each move as its start's row and column and its end's, and an empty history as the text "0".</summary>
internal sealed class RevocationConverter : JsonConverter<SolveMove[]>
{
    private const string Empty = "0";

    /// <summary>
    /// Without this the serializer would turn a JSON null into a null array by itself; with it,
    /// null reaches Read and is rejected there.
    /// </summary>
    public override bool HandleNull => true;

    public override SolveMove[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(Empty))
        {
            return [];
        }

        // Text other than "0" also ends up here and fails with a JsonException, since it is no
        // array.
        var rows = JsonSerializer.Deserialize<int[][]>(ref reader, options) ?? throw new JsonException("The history is missing.");
        return Array.ConvertAll(rows, ToMove);
    }

    public override void Write(Utf8JsonWriter writer, SolveMove[] value, JsonSerializerOptions options)
    {
        if (value.Length == 0)
        {
            writer.WriteStringValue(Empty);
        }
        else
        {
            JsonSerializer.Serialize(writer, Array.ConvertAll(value, ToRow), options);
        }
    }

    private static int[] ToRow(SolveMove move) => [move.StartIndex.X, move.StartIndex.Y, move.EndIndex.X, move.EndIndex.Y];

    private static SolveMove ToMove(int[]? row) => row is [var startRow, var startColumn, var endRow, var endColumn]
        ? new SolveMove(new DoubleIndex(startRow, startColumn), new DoubleIndex(endRow, endColumn))
        : throw new JsonException("A move is four numbers.");
}
