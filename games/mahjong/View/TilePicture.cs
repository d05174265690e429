using SkiaSharp;

namespace Velmor.Mahjong;

/// <summary>A tile's body with its face on it, so that showing a tile takes one copy.</summary>
internal sealed record TilePicture(Picture Body, Picture Face) : Picture
{
    /// <summary>From the picture's top left corner. Its edge and shadow lie to the right of the face and below it.</summary>
    public static Vector2 FaceCenter => new(90, 125);

    public override Vector2 Size => Body.Size;

    public override bool PaintsOnAnyThread => Body.PaintsOnAnyThread && Face.PaintsOnAnyThread;

    // Two detailed drawings, one over the other: a tile took 1 to 2.7 ms, where plain shapes of its size take half of one.
    public override float Intricacy => 4;

    public override double ReadyingMs => Body.ReadyingMs + Face.ReadyingMs;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Save();
        Body.Paint(canvas, Size);
        canvas.Restore();

        var corner = FaceCenter - (Face.Size / 2);
        canvas.Translate(corner.X, corner.Y);
        Face.Paint(canvas, Face.Size);
    }
}
