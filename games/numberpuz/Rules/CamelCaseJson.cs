using System.Text.Encodings.Web;
using System.Text.Json;

namespace NumberPuz;

/// <summary>How the player's record and the lesson file are read and written.</summary>
internal static class CamelCaseJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,

        // The record is no web page: a board's tile codes are escaped only where JSON itself asks for it, as they are stored.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Null is not a {typeof(T).Name}.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
