using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// The colours of a block: its face runs from <paramref name="Top"/> to <paramref name="Base"/> above a darker lip.
/// </summary>
public sealed record Hue(SKColor Top, SKColor Base, SKColor Lip);
