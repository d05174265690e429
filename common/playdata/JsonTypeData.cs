using System.Text.Json;

namespace Velmor.Common;

/// <summary>
/// Builds the serialiser's data for types ahead, off the game's thread: at a type's first use it costs milliseconds in
/// the frame that stores it.
/// </summary>
public static class JsonTypeData
{
    /// <summary>Records as <see cref="StoredJson"/> reads and writes them.</summary>
    public static void PrepareStored(params Type[] records)
    {
        Prepare(StoredJson.Strict, records);
        Prepare(JsonSerializerOptions.Default, records);
    }

    /// <summary>The types and those of their members, all the way down.</summary>
    public static void Prepare(JsonSerializerOptions options, params Type[] types)
    {
        // As the serialiser does at an options' first use, which nothing may change after.
        if (!options.IsReadOnly)
        {
            options.MakeReadOnly(populateMissingResolver: true);
        }

        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            var info = options.GetTypeInfo(type);
            foreach (var member in info.Properties)
            {
                waiting.Push(member.PropertyType);
            }

            foreach (var inner in new[] { info.ElementType, info.KeyType }.OfType<Type>())
            {
                waiting.Push(inner);
            }
        }
    }
}
