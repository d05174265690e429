using System.Xml;
using System.Xml.Linq;

namespace Velmor.Engine.UI;

/// <summary>
/// A folder of components (one XML file each) and pictures, known by their file names wherever in it they lie. Its
/// "package.xml" may give it an id, and ids to its items, for addresses that use those.
/// </summary>
public sealed class UiPackage
{
    private const string Manifest = "package";

    private readonly Dictionary<string, string> componentFiles;
    private readonly Dictionary<string, string> picturePaths;
    private readonly Dictionary<string, XElement> parsed = [];
    private readonly Dictionary<string, string> namesById = [];

    private readonly string folder;

    internal UiPackage(Resources resources, string path)
    {
        folder = path;
        Name = Path.GetFileName(path);
        Dictionary<string, string> Index(string pattern) =>
            Directory.GetFiles(resources.PathOf(path), pattern, SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        componentFiles = Index("*.xml");
        picturePaths = Index("*.svg")
            .ToDictionary(e => e.Key, e => Path.ChangeExtension(Path.GetRelativePath(resources.Folder, e.Value), null));
        ManifestFile = resources.PathOf($"{path}/{Manifest}.xml");
        if (componentFiles.Remove(Manifest, out var manifestFile))
        {
            HasManifest = true;
            var manifest = Load(manifestFile);
            namesById = manifest.Elements()
                .ToDictionary(item => manifest.Required("id") + item.Required("id"), item => item.Required("name"));
        }
    }

    public string Name { get; }

    /// <summary>The full path of the list that gives the package and its items ids, whether it is there or not.</summary>
    public string ManifestFile { get; }

    /// <summary>Whether the package came with its list of ids, without which an address by id finds nothing.</summary>
    public bool HasManifest { get; }

    public IEnumerable<string> Components => componentFiles.Keys;

    public IEnumerable<string> Pictures => picturePaths.Keys;

    internal static XElement Load(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{file} can't be read: {fault.Message}", fault);
        }
    }

    internal XElement Markup(string component) => parsed.GetValueOrDefault(component) ?? (parsed[component] =
        Load(componentFiles.GetValueOrDefault(component) ??
            throw new FileNotFoundException($"{Name} has no component {component}.", $"{component}.xml")));

    /// <summary>
    /// A picture that the folder lacks is looked for at its top, where it isn't either, and so stays blank with a word in the
    /// log: a player's copy that has lost one file keeps its screen. The lint holds the shipped data to every name asked for.
    /// </summary>
    internal string PicturePath(string name) => picturePaths.GetValueOrDefault(name) ?? $"{folder}/{name}";

    internal string? NameOf(string id) => namesById.GetValueOrDefault(id);
}
