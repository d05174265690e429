namespace Velmor.Common;

/// <summary>
/// The templates, sounds, sprites, meshes and texts of one area. Making it reads the sounds and sets the pictures decoding in
/// the background, so that nothing has to load in the middle of play.
/// </summary>
public sealed class ResourceCache
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly string gamePath;
    private readonly Dictionary<string, SoundClip> dicAudio;

    private ResourceCache(string gamePath)
    {
        this.gamePath = gamePath;

        // Clips without a number are read ahead too, and their game asks for them by path.
        dicAudio = runtime.Resources.List($"Audio/{gamePath}", ".wav")
            .Select(path => (Number: Path.GetFileName(path).Split('_')[0], Clip: runtime.Resources.Sound(path)))
            .Where(sound => sound.Number.All(char.IsAsciiDigit))
            .ToDictionary();
        PreloadWithSubfolders($"Sprite/{gamePath}");
    }

    public static ResourceCache Common => Of("Common");

    public static ResourceCache Of(GlobalConfig.GameStr game) => Of(GlobalConfig.GetGamePath(game));

    public Template GetPrefab(string name) => runtime.Templates.Get($"Prefab/{gamePath}/{name}");

    /// <summary>The clip whose name begins with the number and an underscore; silence, when the player's copy lacks it.</summary>
    public SoundClip GetAudio(int index) => dicAudio.GetValueOrDefault(index.ToText()) ?? Silence(index);

    public void Play(int index) => SoundManager.Instance.PlaySound(GetAudio(index));

    /// <param name="name">May lead through a subfolder, as may a mesh's or a text's.</param>
    public Picture GetSprite(string name) => runtime.Resources.Picture($"Sprite/{gamePath}/{name}");

    public IReadOnlyList<Vector3> GetMesh(string name) => runtime.Resources.ReadMesh($"Mesh/{gamePath}/{name}");

    public string GetText(string name) => runtime.Resources.ReadText($"Texts/{gamePath}/{name}");

    private static ResourceCache Of(string gamePath)
    {
        var caches = Runtime.Current.Shared<Dictionary<string, ResourceCache>>();
        return caches.GetValueOrDefault(gamePath) ?? (caches[gamePath] = new ResourceCache(gamePath));
    }

    private SoundClip Silence(int index)
    {
        Log.Warn($"Audio/{gamePath} has no sound {index.ToText()}, which stays silent.");
        return dicAudio[index.ToText()] = new SoundClip($"Audio/{gamePath}/{index.ToText()}", []);
    }

    private void PreloadWithSubfolders(string folder)
    {
        runtime.Resources.PreloadPictures(folder);
        var onDisk = new DirectoryInfo(runtime.Resources.PathOf(folder));
        foreach (var subfolder in onDisk.Exists ? onDisk.GetDirectories() : [])
        {
            PreloadWithSubfolders($"{folder}/{subfolder.Name}");
        }
    }
}
