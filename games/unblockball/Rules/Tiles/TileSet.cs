namespace Velmor.UnblockBall;

/// <summary>Every type of tile, by number. A new type needs only a new picture in <see cref="Folder"/>.</summary>
/// <param name="spritePaths">The pictures' paths or bare names.</param>
public sealed class TileSet(IEnumerable<string> spritePaths)
{
    public const string Folder = "Sprite/Game/UnblockBall/Block";

    private readonly Dictionary<int, TileKind> kinds =
        spritePaths.Select(path => new TileKind(Path.GetFileNameWithoutExtension(path))).ToDictionary(kind => kind.Type);

    public IEnumerable<TileKind> All => kinds.Values.OrderBy(kind => kind.Type);

    public TileKind this[int type] => kinds[type];
}
