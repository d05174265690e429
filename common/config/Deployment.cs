using System.Text.Json;

namespace Velmor.Common;

/// <summary>The addresses and ids that belong to whoever ships the app, from "Deployment.json".</summary>
/// <param name="Leaderboards">Leaderboard ids by game name.</param>
public sealed record Deployment(
    string AppId, string StorePagePrefix, string SupportEmail, AdsConfiger Ads, IReadOnlyDictionary<string, string> Leaderboards)
{
    private const string FileName = "Deployment.json";

    public static Deployment Current => Runtime.Current.Find<Deployment>() ?? Runtime.Current.Provide(Read());

    private static Deployment Read()
    {
        try
        {
            var text = Runtime.Current.Resources.ReadFile(FileName);
            return JsonSerializer.Deserialize<Deployment>(text, StoredJson.Strict) ?? throw new JsonException("It is null.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{FileName} can't be read: {fault.Message}", fault);
        }
    }
}
