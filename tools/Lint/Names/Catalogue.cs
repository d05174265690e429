/*
 * Collects the names that exist, in one set for each NameKind, and answers whether a Request can
 * be met. The constructor takes texts, templates and files from the data folder; the two Add
 * methods bring in what only a loaded package or a built component reveals. Has sees just what was
 * added before it is asked.
 */
using System.IO.Enumeration;
using System.Xml.Linq;

namespace Velmor.Tools.Lint;

/// <summary>Every name that the data has.</summary>
internal sealed class Catalogue
{
    private readonly Dictionary<NameKind, HashSet<string>> names =
        Enum.GetValues<NameKind>().ToDictionary(kind => kind, _ => new HashSet<string>());

    public Catalogue(Runtime runtime)
    {
        var data = runtime.Resources.Folder;
        names[NameKind.Text].UnionWith(TextsCheck.Read(data, "en").Keys);
        names[NameKind.Template].UnionWith(runtime.Templates.Paths);
        foreach (var file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(data, file).Replace('\\', '/');
            var kind = Path.GetExtension(path) switch
            {
                ".svg" => NameKind.Picture,
                ".wav" => NameKind.Sound,
                _ => NameKind.File,
            };
            // An asset is known by its path without the extension, a file also by its full path:
            // "a/b.svg" gives the picture "a/b" and the file "a/b.svg".
            names[kind].Add(Path.ChangeExtension(path, null));
            names[NameKind.File].Add(path);
        }
    }

    /// <summary>
    /// The exact look is quick and settles plain names. Otherwise the name is a pattern, so
    /// "shop.*" holds as soon as one name starts with "shop.".
    /// </summary>
    public bool Has(Request request) => names[request.Kind].Contains(request.Name) ||
        names[request.Kind].Any(name => FileSystemName.MatchesSimpleExpression(request.Name, name, ignoreCase: false));

    public void Add(UiPackage package, string folder)
    {
        names[NameKind.Component].UnionWith(package.Components);
        names[NameKind.Picture].UnionWith(package.Pictures.Select(picture => $"ui://{package.Name}/{picture}"));
        // Pictures can also be addressed by ids, the package's followed directly by the item's. A
        // folder without a manifest gives an empty array and adds none of these.
        foreach (var manifest in Directory.GetFiles(folder, "package.xml").Select(XElement.Load))
        {
            names[NameKind.Picture].UnionWith(
                from item in manifest.Elements()
                where package.Pictures.Contains((string?)item.Attribute("name"))
                select $"ui://{(string?)manifest.Attribute("id")}{(string?)item.Attribute("id")}");
        }
    }

    /// <summary>Notes all that can be reached from a component, in the way in which the kit looks for it.</summary>
    public void Add(Component component, string path)
    {
        names[NameKind.Controller].UnionWith(component.Controllers.Keys.Select(name => $"{path}.{name}"));
        names[NameKind.Transition].UnionWith(component.Transitions.Keys.Select(name => $"{path}.{name}"));
        // Of several children with one name only the one that Find returns counts, since a path
        // can't reach the others.
        var reachable = component.Descendants().Where(child => child.Name.Length > 0 && component.Find(child.Name) == child);
        foreach (var child in reachable)
        {
            names[NameKind.Child].Add($"{path}.{child.Name}");
            if (child is Component inner)
            {
                // The path grows with each level, as in "Shop.row.icon".
                Add(inner, $"{path}.{child.Name}");
            }
        }
    }
}
