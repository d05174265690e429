using System.Text.Json.Nodes;
using SkiaSharp;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Gallery;

/// <summary>Takes one chapter's pictures, in one language.</summary>
public sealed class Studio(string folder, string language)
{
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>The labels that are cut off, leave their box or had to shrink too far.</summary>
    public SortedSet<string> Complaints { get; } = new(StringComparer.Ordinal);

    public HeadlessOptions Options { get; } = new()
    {
        Locale = language.Split('_') is [var code, var country] ? (code, country) : (language, ""),
        UsesStandIns = true,
    };

    /// <summary>A new player's app on its main page.</summary>
    public HeadlessApp Start(Action<Preferences>? arrange = null) => HeadlessApp.Start(Options, arrange);

    /// <summary>A player's app some way in: coins to spend, and a level at which nothing more unlocks.</summary>
    public HeadlessApp StartSeasoned() => Start(store =>
    {
        store.SetInt(PlayDataKey.playerTCoin, 1240);
        store.SetInt(PlayDataKey.playerTExp, 127);
    });

    /// <param name="after">Seconds to let pass first, by default enough for a window to open.</param>
    public void Shot(HeadlessApp app, string name, double after = 0.5)
    {
        app.Advance(after);
        using var picture = app.Screenshot();
        files.Add(Path.Combine(folder, $"{files.Count + 1:00}-{name}.png"));
        Save(picture, files[^1]);
        Complaints.UnionWith(LabelAudit.Complaints(app.Runtime));
    }

    /// <summary>Tries in a label every text of a section whose item begins so, where pictures show only a few of them.</summary>
    public void TryTexts(HeadlessApp app, Widget label, string section, string itemPrefix)
    {
        var shown = label.Text;
        var english = JsonNode.Parse(Repository.ReadData("LanguageText/en.json"))![section]!.AsObject();
        foreach (var (item, _) in english.Where(text => text.Key.StartsWith(itemPrefix, StringComparison.Ordinal)))
        {
            label.Text = LanguageHelper.GetText(section, item);
            Complaints.UnionWith(LabelAudit.Complaints(app.Runtime));
        }

        label.Text = shown;
    }

    internal static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = File.Create(file);
        using var pixels = picture.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
