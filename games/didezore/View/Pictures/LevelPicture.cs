using SkiaSharp;

namespace DidezOre;

/// <summary>A level's animal as it lies on the board, shifted and cut off at the board's edge.</summary>
/// <param name="Shift">In pixels, y down.</param>
internal sealed record LevelPicture(Picture Animal, Vector2 Shift, Vector2 BoardSize) : Picture
{
    public override Vector2 Size => BoardSize;

    public override bool PaintsOnAnyThread => Animal.PaintsOnAnyThread;

    public static LevelPicture Of(MapData map) => new(
        ResourceHelper.GetAnimal(map.img),
        BoardGeometry.PicturePosition(map) * new Vector2(1, -1) * ToolUtilities.pixelPerUnit,
        new Vector2(map.w, map.h) * PictureGrid.CellPixels);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Translate(Shift.X, Shift.Y);
        Animal.Paint(canvas, new Vector2(PictureGrid.Pixels));
    }
}
