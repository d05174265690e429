namespace Velmor.Engine.UI;

/// <summary>Makes components from packages, and holds what all widgets share: the theme, the language and the click.</summary>
public sealed class UiKit(Resources resources)
{
    private const string Scheme = "ui://";
    private const string ThemeFile = "VRUK/theme.xml";

    private readonly Dictionary<string, UiPackage> packages = [];
    private readonly Dictionary<string, Func<Component>> classes = [];
    private readonly Typesetter typesetter = new();
    private Func<string, string> phrasebook = phrase => phrase;
    private SoundSource? clickSource;

    /// <summary>
    /// Loaded at the first read. A load that throws leaves it unset, so the next read tries again.
    /// </summary>
    public Theme Theme => field ??= new Theme(UiPackage.Load(resources.PathOf(ThemeFile)));

    public string Language { get; private set; } = "en";

    public SoundClip? ClickSound { get; set; }

    public bool IsSoundEnabled { get; set; } = true;

    /// <summary>
    /// Rises at each SetLanguage, even for the same code, so a holder of translated text can
    /// compare numbers to see that its copy is stale.
    /// </summary>
    internal int LanguageVersion { get; private set; }

    /// <summary>Every label that says a phrase follows at once.</summary>
    public void SetLanguage(string code, Func<string, string> translate)
    {
        (Language, phrasebook) = (code, translate);
        LanguageVersion++;
    }

    public UiPackage AddPackage(string path)
    {
        var name = Path.GetFileName(path);
        // The key is only the last part of the path: after "a/Main", adding "b/Main" returns the
        // first package.
        return packages.GetValueOrDefault(name) ?? (packages[name] = new UiPackage(resources, path));
    }

    /// <summary>The component at an address such as "ui://Main/Card" is from now on built as a class of the caller's.</summary>
    public void Bind(string url, Func<Component> construct) => classes[url] = construct;

    public T Create<T>(string package, string component)
        where T : Component =>
        Create(package, component) as T ?? throw new InvalidCastException($"{component} is not built as a {typeof(T).Name}.");

    public Component Create(string package, string component)
    {
        var source = Package(package);
        var markup = source.Markup(component);
        // A bound class wins over the one chosen from the markup. The address must match exactly,
        // case included.
        var made = classes.GetValueOrDefault($"{Scheme}{package}/{component}")?.Invoke() ?? ComponentBuilder.Instantiate(markup);
        made.Source = made.Name = component;
        try
        {
            new ComponentBuilder(this, source, made).Build(markup);
        }
        catch (Exception fault) when (fault is FormatException or KeyNotFoundException or ArgumentException or IOException)
        {
            // The half-built component is disposed before the fault is passed on with its address.
            // A fault in finding the package or its markup arises before the try and goes out as
            // it is.
            made.Dispose();
            throw new InvalidDataException($"{package}/{component}.xml: {fault.Message}", fault);
        }

        made.OnConstructed();
        return made;
    }

    /// <param name="url">"ui://Package/name", "ui://" with a package's and an item's id, or a plain resource path.</param>
    public Picture PictureAt(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
        {
            return resources.Picture(url);
        }

        var address = url[Scheme.Length..];
        // "Main/coin" has two parts, a package and a name. Any other address is tried as an id on
        // one package after another, and the lazy query stops at the first that knows it.
        var path = address.Split('/') is [var package, var name]
            ? Package(package).PicturePath(name)
            : packages.Values.Select(p => p.NameOf(address) is { } item ? p.PicturePath(item) : null)
                .FirstOrDefault(p => p is not null);
        return resources.Picture(path ?? throw new KeyNotFoundException($"There is no picture at {url}."));
    }

    public TextPicture SetText(string text, TextStyle style, Vector2 box) => typesetter.Set(text, style, box, Language);

    /// <returns>None while the frame waits for it to be set elsewhere.</returns>
    internal TextPicture? SetTextFor(DrawList list, string text, TextStyle style, Vector2 box) =>
        list.Rehearses ? SetAhead(list, text, style, box) : typesetter.SetFor(list.Budget, text, style, box, Language);

    /// <returns>Whether any text was being set elsewhere.</returns>
    internal bool FinishSetting() => typesetter.FinishSetting();

    internal string Translate(string phrase) => phrasebook(phrase);

    internal void PlayClickSound()
    {
        if (!IsSoundEnabled || ClickSound is null)
        {
            return;
        }

        // Made at the first audible click and reused, so it has to outlive the scene it was made
        // in.
        clickSource ??= new SceneObject("ClickSound").Add(new SoundSource());
        clickSource.Object.KeepAcrossScenes();
        clickSource.Play(ClickSound);
    }

    private TextPicture? SetAhead(DrawList list, string text, TextStyle style, Vector2 box)
    {
        var picture = typesetter.SetAhead(text, style, box, Language, out var isBeingSet);
        // Or-ed in, so that a finished text can't erase the mark of an earlier one that is still
        // being set.
        list.RehearsalLacks |= isBeingSet;
        return picture;
    }

    private UiPackage Package(string name) =>
        packages.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The UI package {name} has not been added.");
}
