/*
 * Plays the part of a window for the tests: each Draw steps the runtime by a sixtieth of a second
 * and lets the renderer update one lasting bitmap. Changes made by a test therefore reach the
 * pixels only with the next Draw.
 */
using SkiaSharp;

namespace Velmor.Tests.Engine;

/// <summary>A renderer that keeps its own surface up to date, frame by frame.</summary>
internal sealed class Screen(Runtime runtime, Vector2? size = null) : IDisposable
{
    public static readonly Viewport Half = new(540, 960);

    private readonly Viewport viewport = size is { } pixels ? new((int)pixels.X, (int)pixels.Y) : Half;
    private SKPixmap? target;

    public Viewport Viewport => viewport;

    public Renderer Renderer { get; } = new(runtime);

    /// <summary>
    /// Made on first use and then kept, because the renderer builds on what earlier frames left in
    /// it.
    /// </summary>
    public SKBitmap Pixels => field ??= new(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);

    public void Draw(int frames = 1)
    {
        // The pixmap points into the bitmap's own memory, so it can serve all frames, but it has
        // to be let go before the bitmap.
        target ??= Pixels.PeekPixels();
        for (var frame = 0; frame < frames; frame++)
        {
            runtime.Step(1 / 60f);
            Renderer.Draw(target);
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        Pixels.Dispose();
        Renderer.Dispose();
    }
}
