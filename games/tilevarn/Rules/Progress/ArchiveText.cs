using System.Text.Json;
using System.Text.Json.Nodes;

namespace TileVarnGame;

/// <summary>Records as JSON and back. A member that is missing or null reads as 0.</summary>
public static class ArchiveText
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for a text that is no possible record.</summary>
    /// <exception cref="JsonException">The text is no JSON, or a member has the wrong type.</exception>
    public static T? Read<T>(string text)
        where T : class, IArchived
    {
        if (JsonNode.Parse(text) is not JsonObject members)
        {
            return null;
        }

        var given = members.Where(member => member.Value is not null).ToDictionary();
        return JsonSerializer.SerializeToNode(given).Deserialize<T>(Options) is { } record && record.IsPossible() ? record : null;
    }
}
