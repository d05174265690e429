using SkiaSharp;

namespace DidezOre;

/// <summary>What the editor reads and writes: its levels in the player's folder, and the pixels of the animals.</summary>
internal static class EditorFiles
{
    private static PlayerFiles Files => Runtime.Current.PlayerFiles;

    /// <summary>A table of the editor's own, in which the saved levels stand in for the shipped ones.</summary>
    public static ConfigData LoadLevels() => ConfigData.Load(ResourceHelper.ReadLevel, ReadSaved);

    public static string PathOf(MapData map) => Files.PathOf(LevelEditor.FileName(map.stage));

    public static bool Save(LevelEditor editor) => Files.Write(LevelEditor.FileName(editor.Map.stage), editor.SaveData());

    public static PictureAlpha AlphaOf(int img)
    {
        using var bitmap = new SKBitmap(PictureGrid.Pixels, PictureGrid.Pixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ResourceHelper.GetAnimal(img).Paint(canvas, new Vector2(PictureGrid.Pixels));
        return new PictureAlpha(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>The editor changes neither a level's kind nor its picture.</summary>
    private static bool IsPossible(MapData saved, int file) =>
        ResourceHelper.Levels.MapOfStage(file - 1) is var shipped
        && (saved.GameType, saved.img) == (shipped.GameType, shipped.img)
        && saved.candsData.All(piece => piece.index <= LevelEditor.HighestPieceNumber);

    private static string? ReadSaved(int file)
    {
        var name = LevelEditor.FileName(file);
        try
        {
            var text = Files.Read(name);
            return string.IsNullOrEmpty(text) || IsPossible(MapData.FromJson(text), file)
                ? text
                : throw new FormatException("it holds impossible values");
        }
        catch (FormatException fault)
        {
            Log.Warn($"{name} is damaged ({fault.Message}); it is kept as {Files.SetAside(name)}.");
            return null;
        }
    }
}
