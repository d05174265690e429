namespace Velmor.Engine;

/// <summary>Makes a fresh object, loose or on a parent.</summary>
public delegate SceneObject Template(SceneObject? parent = null);

/// <summary>Object templates by resource path, such as "Prefab/Common/CoinParticle".</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> byPath = [];

    public IEnumerable<string> Paths => byPath.Keys;

    /// <param name="furnish">Fills in a new object that is named after the template.</param>
    public void Register(string path, Action<SceneObject> furnish)
    {
        // Once, here: a game makes hundreds of objects as a level opens, and the name is the same for each.
        var name = Path.GetFileName(path);
        byPath.Add(path, parent => Make(name, furnish, parent));
    }

    public Template Get(string path) =>
        byPath.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template {path}.");

    private static SceneObject Make(string name, Action<SceneObject> furnish, SceneObject? parent)
    {
        var made = new SceneObject(name);
        furnish(made);
        if (parent is not null)
        {
            made.SetParent(parent);
        }

        return made;
    }
}
