/*
 * Paints a picture into a bitmap of a given pixel size and keeps the image with what the cache
 * needs to find and evict it. Equal looks share one cache entry, which holds a raster for each
 * size. Painting yields only an image, on whichever thread; the cache then wraps it in a raster,
 * which owns it.
 */
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>Everything but the pixel size that decides how a raster looks.</summary>
internal readonly record struct RasterLook(Picture Picture, Vector2 Size, SKColor Tint, bool Grayed);

/// <summary>A picture painted at one size.</summary>
internal sealed class Raster(int id, RasterLook look, SKImage image) : IDisposable
{
    public int Id { get; } = id;

    public RasterLook Look { get; } = look;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Size.X * Size.Y) * sizeof(uint);

    public long LastUsedFrame { get; set; }

    /// <summary>Drawn for something shown again and again, so it is let go after the others.</summary>
    public bool IsKept { get; set; }

    /// <summary>
    /// Halves round to even and no side falls below one pixel: 2.5 by 0.3 gives 2 by 1.
    /// </summary>
    public static Vector2 WholePixels(Vector2 pixels) => Vector2.Max(Vector2.One, Vector2.Round(pixels));

    public static SKImage Paint(in RasterLook look, Vector2 pixels, bool isOpaque)
    {
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, Renderer.PixelFormat, alpha);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // The picture paints in its own units, so 200 pixels for a size of 100 scale by 2.
            canvas.Scale(pixels.X / look.Size.X, pixels.Y / look.Size.Y);
            if (look.Grayed || look.Tint != SKColors.White)
            {
                using var filter = Filter(look);
                using var layer = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(layer);
            }

            look.Picture.Paint(canvas, look.Size);
            // Closes the layer, if any; only then does its filter reach the bitmap.
            canvas.RestoreToCount(0);
        }

        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public bool Matches(Vector2 pixels) => Size == WholePixels(pixels);

    public void Dispose() => Image.Dispose();

    private static SKColorFilter Filter(in RasterLook look)
    {
        var (r, g, b) = (look.Tint.Red / 255f, look.Tint.Green / 255f, look.Tint.Blue / 255f);
        float[] Gray(float tint) => [0.3f * tint, 0.59f * tint, 0.11f * tint, 0, 0];
        // Graying keeps alpha and ignores the tint's; Modulate multiplies alpha too.
        return look.Grayed
            ? SKColorFilter.CreateColorMatrix([.. Gray(r), .. Gray(g), .. Gray(b), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.Modulate);
    }
}
