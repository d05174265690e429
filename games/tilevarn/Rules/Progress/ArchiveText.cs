using System.Text.Json;
using System.Text.Json.Nodes;
using Velmor.Common;

namespace TileVarnGame;

/// <summary>Records as JSON and back. A member that is missing or null reads as 0.</summary>
public static class ArchiveText
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Off the game's thread: the first record written in a level's first frame would build these.</summary>
    public static void WarmUp()
    {
        var records = typeof(IArchived).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IArchived)));
        JsonTypeData.Prepare(Options, [.. records]);
        JsonTypeData.Prepare(JsonSerializerOptions.Default, typeof(Dictionary<string, JsonNode?>));

        // Reading goes through the document model, whose first use would fall in the frame that lists the levels won.
        _ = Read<LevelGradeArchives>(Write(new LevelGradeArchives { Level = 1 }));
        _ = Read<LevelArchives>(Write(new LevelArchives(1)));
        _ = Read<ItemArchives>(Write(new ItemArchives()));
    }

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
