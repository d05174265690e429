/*
 * Scales screenshots into one white sheet, up to five in a row with each file's name above its
 * picture, and has Studio encode the result.
 */
using SkiaSharp;

namespace Velmor.Tools.Gallery;

/// <summary>Screens side by side under their names.</summary>
internal static class ContactSheet
{
    public const int Capacity = 10;

    private const int Columns = 5;
    private const int Width = 360;
    private const int Height = 640;
    private const int Margin = 10;
    private const int Caption = 28;

    public static void Write(string[] pictures, string file)
    {
        // Rounds up, so 7 pictures take (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        // A sheet with fewer than five pictures is only as wide as they need: three give 3 * 370 +
        // 10 = 1120.
        var columns = Math.Min(Columns, pictures.Length);
        using var sheet = new SKBitmap((columns * (Width + Margin)) + Margin, rows * (Height + Caption + Margin));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, path) in pictures.Index())
        {
            // Cells fill row by row: index 6 is column 1 of row 1, so x = 10 + 370 = 380 and y =
            // 678.
            var (x, y) = (Margin + (index % Columns * (Width + Margin)), index / Columns * (Height + Caption + Margin));
            using var picture = SKImage.FromEncodedData(path);
            canvas.DrawText(Path.GetFileNameWithoutExtension(path), x, y + Caption - 7, SKTextAlign.Left, font, ink);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(picture, SKRect.Create(x, y + Caption, Width, Height), smooth);
        }

        Studio.Save(sheet, file);
    }
}
