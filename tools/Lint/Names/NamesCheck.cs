using System.Xml;
using System.Xml.Linq;
using DidezOre;
using SkiaSharp;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Lint;

/// <summary>
/// The data has every name that code or markup asks for, every component can be built, every picture drawn, and the files
/// that are read only later can be read.
/// </summary>
/// <param name="root">Of a working copy.</param>
public sealed class NamesCheck(string root) : ILintCheck
{
    public NamesCheck()
        : this(Repository.Root)
    {
    }

    public string Name => "names";

    public void Run(LintReport report)
    {
        var data = Path.Combine(root, "data");
        var inCode = Task.Run(() => new CodeRequests(new Sources(root)).All().ToList());
        var pictures = Task.Run(() => DrawPictures(data, report));
        using var app = HeadlessApp.Start(new HeadlessOptions { DataFolder = data });
        var catalogue = new Catalogue(app.Runtime);

        // These are read only once a player reaches what needs them, which building every component doesn't.
        Try(report, "Deployment.json", () => _ = Deployment.Current);
        Try(report, $"{LanguageUtilities.VocabularyPath}.json", () =>
            JsonText.ReadObject(app.Runtime.Resources.ReadText(LanguageUtilities.VocabularyPath)));
        var requests = new List<Request>();

        // A kit of our own binds no view classes, which would expect their game to be running.
        var kit = new UiKit(app.Runtime.Resources);
        foreach (var folder in Directory.GetDirectories(Path.Combine(data, "VRUK")))
        {
            var package = kit.AddPackage(Path.GetRelativePath(data, folder));
            catalogue.Add(package, folder);
            foreach (var name in package.Components)
            {
                Try(report, name, () =>
                {
                    using var component = kit.Create(package.Name, name);
                    catalogue.Add(component, name);
                });
            }

            foreach (var file in Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories))
            {
                Try(report, Path.GetFileName(file), () => requests.AddRange(InMarkup(file)));
            }
        }

        requests.AddRange(inCode.Result);
        foreach (var request in requests.Distinct().Where(request => !catalogue.Has(request)))
        {
            report.Fail($"{request.Place}: there is no {request.Kind.ToString().ToLowerInvariant()} \"{request.Name}\"");
        }

        report.Note($"{requests.DistinctBy(request => (request.Kind, request.Name)).Count()} names, {pictures.Result} pictures");
    }

    private static int DrawPictures(string data, LintReport report)
    {
        const int Side = 32;
        using var resources = new Resources(data, preloadPictures: false);
        var files = Directory.GetFiles(data, "*.svg", SearchOption.AllDirectories);
        foreach (var path in files.Select(file => Path.GetRelativePath(data, file)))
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
            var name = Path.ChangeExtension(path, null);
            Try(report, path, () =>
            {
                resources.Picture(name).Paint(surface.Canvas, new Vector2(Side));
                if (resources.FaultOf(name) is { } fault)
                {
                    throw new InvalidDataException(fault);
                }
            });
        }

        return files.Length;
    }

    private static void Try(LintReport report, string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (fault is InvalidDataException or XmlException or FormatException or InvalidCastException)
        {
            report.Fail($"{subject}: {fault.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// What a build doesn't look up yet: texts, list items, and the pictures of other pages and of transitions.
    /// </summary>
    private IEnumerable<Request> InMarkup(string file) =>
        from attribute in XElement.Load(file, LoadOptions.SetLineInfo).DescendantsAndSelf().Attributes()
        let kind = attribute.Name.LocalName.Split('.')[^1] switch
        {
            "say" => NameKind.Text,
            "src" => NameKind.Picture,
            "item" => NameKind.Component,
            _ => default(NameKind?),
        }
        where kind is not null && attribute.Value.Length > 0
        select new Request(
            kind.Value, attribute.Value, $"{Path.GetRelativePath(root, file)}:{((IXmlLineInfo)attribute).LineNumber}");
}
