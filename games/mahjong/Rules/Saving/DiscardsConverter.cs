/*
 * Stands between MahjongRecord's Discards property, which names it as its converter, and the JSON
 * text. A list that holds tiles passes through the serializer as a plain array both ways.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmor.Mahjong;

/// <summary>Empty discard piles are stored as the text "0", never as an empty array.</summary>
internal sealed class DiscardsConverter : JsonConverter<IReadOnlyList<SavedDiscard>>
{
    private const string None = "0";

    /// <summary>
    /// Any other token goes to the serializer, so an empty array still reads, while a text other
    /// than "0" throws a JsonException.
    /// </summary>
    public override IReadOnlyList<SavedDiscard>? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(None)
            ? []
            : JsonSerializer.Deserialize<SavedDiscard[]>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, IReadOnlyList<SavedDiscard> value, JsonSerializerOptions options)
    {
        if (value.Count == 0)
        {
            writer.WriteStringValue(None);
        }
        else
        {
            JsonSerializer.Serialize(writer, value, options);
        }
    }
}
