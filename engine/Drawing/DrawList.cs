using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// What one frame shows, bottom first. Widgets and drawers list themselves anew each frame; no pixel is touched yet.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly RasterCache rasters;
    private Viewport viewport;

    internal DrawList(RasterCache rasters) => this.rasters = rasters;

    internal Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal FrameBudget Budget => rasters.Budget;

    /// <summary>Whether what is listed now is only rehearsed: nothing is shown, and its pictures are painted ahead.</summary>
    internal bool Rehearses { get; private set; }

    /// <summary>Whether the rehearsal went without a text that is being set elsewhere, whose picture it couldn't ask for.</summary>
    internal bool RehearsalLacks { get; set; }

    /// <param name="tint">Multiplies the picture's colours. Each tint is a raster of its own, so don't glide it for long.</param>
    /// <param name="isFleeting">It changes size all the time, so it is never worth a raster of its exact size.</param>
    public void Add(
        Picture picture, Vector2 position, Vector2 size, in DrawState state, SKColor? tint = null, bool isFleeting = false)
    {
        var place = state.Shifted(position).ToPixels;
        var box = place.BoundsOf(size);
        var pixels = size * place.AxisLengths();
        var color = Faded(tint ?? SKColors.White, state);
        if ((color.Alpha == 0 && !Rehearses) || !(pixels.X >= 1 && pixels.Y >= 1) || !box.IntersectsWith(state.Clip))
        {
            return;
        }

        var isUpright = place is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var look = new RasterLook(picture, size, color.WithAlpha(byte.MaxValue), state.Grayed);
        if (Rehearses)
        {
            rasters.Rehearse(look, pixels, state.KeepsPictures);
            return;
        }

        var raster = state.IsCrowded
            ? rasters.FindInCrowd(look, pixels)
            : rasters.Find(look, pixels, size * viewport.Scale, wantsExact: isUpright && !isFleeting);
        if (raster is null)
        {
            return;
        }

        raster.IsKept |= state.KeepsPictures;
        if (isUpright && raster.Matches(pixels))
        {
            var corner = Vector2.Round(place.Translation + ((pixels - raster.Size) / 2));
            AddCopy(raster, corner, color, state.Clip);
        }
        else
        {
            var fitted = Matrix3x2.CreateScale(size / raster.Size) * place;
            var kind = isUpright && state.IsCrowded ? DrawKind.Stretched : DrawKind.Transformed;
            Add(new DrawItem(kind, raster, fitted, color, Touched(box, 1, state)));
        }
    }

    /// <summary>
    /// Has a picture that a coming frame shows painted meanwhile on another thread, at its natural size, so that this frame
    /// only has to stretch it a little. A picture that must be painted on the game's thread waits for that frame.
    /// </summary>
    public void PaintAhead(Picture picture) =>
        rasters.PaintAhead(new RasterLook(picture, picture.Size, SKColors.White, false), picture.Size * viewport.Scale);

    public void AddLine(Vector2 from, Vector2 to, float width, SKColor color, in DrawState state)
    {
        if (Rehearses)
        {
            return;
        }

        var a = Vector2.Transform(from, state.ToPixels);
        var b = Vector2.Transform(to, state.ToPixels);
        var pixels = width * state.ToPixels.AxisLengths().X;
        var bounds = Touched(new SKRect(a.X, a.Y, b.X, b.Y).Standardized, pixels, state);
        Add(new DrawItem(DrawKind.Line, null, new Matrix3x2(a.X, a.Y, b.X, b.Y, pixels, 0), Faded(color, state), bounds));
    }

    /// <summary>Lays a colour over the whole window, the margins beside the stage included.</summary>
    public void AddVeil(SKColor color, in DrawState state)
    {
        if (!Rehearses)
        {
            Add(new DrawItem(DrawKind.Fill, null, default, Faded(color, state), viewport.Window));
        }
    }

    /// <summary>
    /// Covers the window with a picture of its size. While the page that it backs slides, it covers that page only.
    /// </summary>
    public void AddBackdrop(Picture picture, in DrawState state)
    {
        if (Rehearses)
        {
            return;
        }

        var size = new Vector2(viewport.Window.Width, viewport.Window.Height);
        if (rasters.Exact(new RasterLook(picture, size, SKColors.White, false), size, isOpaque: true) is not { } raster)
        {
            return;
        }

        var shift = Vector2.Round(state.ToPixels.Translation - viewport.Origin);
        var hidesEverything = shift == Vector2.Zero && state.Alpha >= 1;
        if (hidesEverything)
        {
            items.Clear();
        }

        var clip = hidesEverything ? viewport.Window : state.ClippedTo(Vector2.Zero, UI.Stage.DesignSize).Clip;
        AddCopy(raster, shift, Faded(SKColors.White, state), clip);
    }

    /// <summary>
    /// Lists something that isn't shown yet, such as a window that a game's end opens, so that its pictures are painted
    /// on other threads meanwhile and its texts set there: the frame that shows it then only copies them.
    /// </summary>
    /// <returns>Whether it went without a text that is being set elsewhere.</returns>
    internal bool Rehearse(Action draw)
    {
        (Rehearses, RehearsalLacks) = (true, false);
        try
        {
            draw();
        }
        finally
        {
            Rehearses = false;
        }

        return RehearsalLacks;
    }

    internal void Begin(Viewport frameViewport)
    {
        viewport = frameViewport;
        items.Clear();
    }

    private static SKColor Faded(SKColor color, in DrawState state) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(state.Alpha, 0, 1)));

    private static SKRectI Touched(SKRect box, float margin, in DrawState state) =>
        SKRectI.Intersect(state.Clip, SKRectI.Ceiling(SKRect.Inflate(box, margin, margin), outwards: true));

    private void AddCopy(Raster raster, Vector2 corner, SKColor color, SKRectI clip)
    {
        var box = SKRectI.Create((int)corner.X, (int)corner.Y, (int)raster.Size.X, (int)raster.Size.Y);
        Add(new DrawItem(DrawKind.Copy, raster, Matrix3x2.CreateTranslation(corner), color, SKRectI.Intersect(clip, box)));
    }

    private void Add(in DrawItem item)
    {
        if (item is { Bounds: { Width: > 0, Height: > 0 }, Color.Alpha: > 0 })
        {
            items.Add(item);
        }
    }
}
