using SkiaSharp;
using Velmor.Common;

namespace TileVarnGame;

/// <summary>A level's board in small, each layer in a hue of its own.</summary>
/// <remarks>
/// It reads its map from the shipped files itself, and holds its hues, so that the painters paint a page of them on other
/// threads while the list opens, rather than the game's thread one after another.
/// </remarks>
internal sealed record MapMiniature(int Level, MiniatureLook Look) : Picture
{
    private const float Pitch = BoardGeometry.JG * BoardGeometry.BlockScale;

    /// <summary>A small board is enlarged only so far, so that it still looks small beside a large one.</summary>
    private const float LargestScale = 0.5f;

    public override Vector2 Size => new(420, 300);

    public override bool PaintsOnAnyThread => true;

    // Each of its tiles is a block of its own, a hundred of them on a page's miniature; it took about 3 ms.
    public override float Intricacy => 4;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var map = Look.MapOf(Level);
        var corners = map.Tiles.Select(tile => CornerOf(tile.Cell)).ToList();
        var least = corners.Aggregate(Vector2.Min);
        var extent = corners.Aggregate(Vector2.Max) - least + new Vector2(Pitch);
        var scale = MathF.Min(LargestScale, MathF.Min(size.X / extent.X, size.Y / extent.Y));
        var margin = (size - (extent * scale)) / 2;
        var tileSize = new Vector2(Pitch * scale * 0.94f);
        foreach (var (tile, corner) in map.Tiles.Zip(corners))
        {
            var place = margin + ((corner - least) * scale);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(place.X, place.Y);
            new BlockPicture(Look.HueOf(tile.Cell.Layer), Radius: tileSize.X / 5, Lip: tileSize.X / 6, Gloss: false)
                .Paint(canvas, tileSize);
        }

        Vector2 CornerOf(Cell cell) => BoardGeometry.GetBlockPosition(cell) + map.GetCurMapLayerPosition(cell.Layer);
    }
}

/// <summary>What the miniatures of a run share, read on the game's thread: the shipped maps and the layers' hues.</summary>
/// <remarks>One for the list's life, so that a miniature seen again on a later visit equals the one painted before.</remarks>
internal sealed class MiniatureLook(ShippedFiles files, Theme theme)
{
    private static readonly string[] LayerHues = ["violet", "sky", "teal", "lime", "sun", "orange", "coral", "pink"];

    private readonly Hue[] hues = [.. LayerHues.Select(theme.Hue)];

    public Hue HueOf(int layer) => hues[layer % hues.Length];

    /// <exception cref="InvalidDataException">The level's map is missing or unreadable; the picture is then told as broken, naming the file.</exception>
    public StageMap MapOf(int level)
    {
        var path = MapFiles.PathOf(level);
        try
        {
            return StageMap.ParseMap(files.ReadText(path));
        }
        catch (Exception fault) when (fault is IOException or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"加载地图失败:{path}", fault);
        }
    }
}
