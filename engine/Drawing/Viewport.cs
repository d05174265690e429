using SkiaSharp;
using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>Where the stage lies in a window of so many pixels: as large as fits, in proportion, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => MathF.Min(Width / Stage.DesignWidth, Height / Stage.DesignHeight);

    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - (Stage.DesignSize * Scale)) / 2);

    public SKRectI Window => new(0, 0, Width, Height);

    public Matrix3x2 StageToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);

    public Vector2 ToStage(Vector2 pixel) => (pixel - Origin) / Scale;
}
