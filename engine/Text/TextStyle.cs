using SkiaSharp;

namespace Velmor.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public sealed record TextStyle
{
    /// <summary>In design units. A text that doesn't fit its box is set smaller.</summary>
    public float Size { get; init; } = 40;

    public SKColor Color { get; init; } = SKColors.White;

    public SKColor? Outline { get; init; }

    public TextAlign Align { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A language code that picks the letter forms, where that isn't the app's language.</summary>
    public string? Language { get; init; }
}
