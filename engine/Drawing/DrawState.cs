using SkiaSharp;

namespace Velmor.Engine;

/// <summary>What a node inherits from those above it while a frame is listed.</summary>
public readonly record struct DrawState(Matrix3x2 ToPixels, SKRectI Clip, float Alpha = 1, bool Grayed = false)
{
    /// <summary>
    /// The picture is one of a hundred or so that change size together. They are stretched roughly meanwhile, and are painted
    /// sharp again a few at a time.
    /// </summary>
    public bool IsCrowded { get; init; }

    /// <summary>The picture belongs to something shown again and again, whose rasters are worth keeping longer.</summary>
    public bool KeepsPictures { get; init; }

    public DrawState Within(in Matrix3x2 localToParent) => this with { ToPixels = localToParent * ToPixels };

    public DrawState Shifted(Vector2 offset) => Within(Matrix3x2.CreateTranslation(offset));

    public DrawState Faded(float alpha) => this with { Alpha = Alpha * alpha };

    public DrawState GrayedIf(bool grayed) => this with { Grayed = Grayed || grayed };

    /// <summary>Clips to a box of the current space; a turned box clips to the upright one around it.</summary>
    public DrawState ClippedTo(Vector2 position, Vector2 size) =>
        this with { Clip = SKRectI.Intersect(Clip, SKRectI.Round(Shifted(position).ToPixels.BoundsOf(size))) };
}
