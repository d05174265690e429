using SkiaSharp;

namespace TileVarnGame;

/// <summary>A level's board in small, each layer in a hue of its own.</summary>
internal sealed record MapMiniature(int Level) : Picture
{
    private const float Pitch = BoardGeometry.JG * BoardGeometry.BlockScale;

    /// <summary>A small board is enlarged only so far, so that it still looks small beside a large one.</summary>
    private const float LargestScale = 0.5f;

    private static readonly string[] LayerHues = ["violet", "sky", "teal", "lime", "sun", "orange", "coral", "pink"];

    public override Vector2 Size => new(420, 300);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (MapLoad.LoadMap(Level) is not { } map)
        {
            return;
        }

        var corners = map.Tiles.Select(tile => CornerOf(tile.Cell)).ToList();
        var least = corners.Aggregate(Vector2.Min);
        var extent = corners.Aggregate(Vector2.Max) - least + new Vector2(Pitch);
        var scale = MathF.Min(LargestScale, MathF.Min(size.X / extent.X, size.Y / extent.Y));
        var margin = (size - (extent * scale)) / 2;
        var tileSize = new Vector2(Pitch * scale * 0.94f);
        foreach (var (tile, corner) in map.Tiles.Zip(corners))
        {
            var hue = Runtime.Current.Kit.Theme.Hue(LayerHues[tile.Cell.Layer % LayerHues.Length]);
            var place = margin + ((corner - least) * scale);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(place.X, place.Y);
            new BlockPicture(hue, Radius: tileSize.X / 5, Lip: tileSize.X / 6, Gloss: false).Paint(canvas, tileSize);
        }

        Vector2 CornerOf(Cell cell) => BoardGeometry.GetBlockPosition(cell) + map.GetCurMapLayerPosition(cell.Layer);
    }
}
