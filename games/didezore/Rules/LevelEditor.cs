using System.Globalization;

namespace DidezOre;

/// <summary>
/// The editing of picture levels. An operation that takes a field's text returns false, and changes nothing, when the
/// text is not a number or is out of range.
/// </summary>
public sealed class LevelEditor
{
    /// <summary>Every fourth level, from the second on, is a picture level.</summary>
    public const int PictureEvery = 4;
    public const int PictureLevels = ConfigData.real_stage / PictureEvery;

    public const int HighestPieceNumber = 21;

    private const int LongestShift = PictureGrid.Pixels / 2;

    private readonly ConfigData levels;
    private readonly Func<int, PictureAlpha> pictureOf;

    /// <param name="levels">A table of the editor's own, since its levels are changed in place.</param>
    /// <param name="pictureOf">A picture at its natural size, by its number.</param>
    public LevelEditor(ConfigData levels, Func<int, PictureAlpha> pictureOf)
    {
        this.levels = levels;
        this.pictureOf = pictureOf;
        LoadScene(1);
    }

    /// <summary>Which of the picture levels is shown, counted from 1.</summary>
    public int Number { get; private set; }

    public MapData Map => levels.MapOfStage(GetRealStage(Number));

    /// <summary>The stage of a picture level.</summary>
    public static int GetRealStage(int num) => PictureEvery * (num - 1) + 1;

    /// <summary>The name under which a level file is saved in the player's folder.</summary>
    public static string FileName(int file) => FormattableString.Invariant($"{file}.json");

    /// <summary>Gives a level the shape of its picture.</summary>
    public static void OnRefreshMap(MapData map, PictureAlpha picture)
    {
        foreach (var cell in map.Squares)
        {
            map.map[cell.Row][cell.Column] = picture.Touches(cell, map.offx, map.offy) ? 1 : 0;
        }

        map.RefreshMap();
    }

    public bool OnStage(string text) => WithNumber(text, 1, PictureLevels, LoadScene);

    public bool OnOffsetX(string text) => WithNumber(text, -LongestShift, LongestShift, x => UpdateOffset(x, Map.offy));

    public bool OnOffsetY(string text) => WithNumber(text, -LongestShift, LongestShift, y => UpdateOffset(Map.offx, y));

    /// <summary>Gives a cell to the piece with that number; 0 and 1 take it out of its piece.</summary>
    public bool OnClickSlot(BoardCell cell, string pieceNumber) => WithNumber(pieceNumber, 0, HighestPieceNumber, number =>
    {
        Map.black[cell.Row][cell.Column] = number;
        Map.RefreshMap();
        Map.ConvertCandPos();
    });

    public void SaveCandPos(QuadGroupData piece, Vector2 position) => Map.candpos![piece.GetCandIdx()] = position;

    /// <summary>The text of the level's file, after trimming the pieces to the board's shape.</summary>
    public string SaveData()
    {
        Map.RefreshMap(isOverwrite: true);
        return Map.ToJson();
    }

    private static bool WithNumber(string text, int least, int most, Action<int> use)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number) || number < least || number > most)
        {
            return false;
        }

        use(number);
        return true;
    }

    private void LoadScene(int num)
    {
        Number = num;
        Map.ConvertCandPos();
    }

    private void UpdateOffset(int x, int y)
    {
        (Map.offx, Map.offy) = (x, y);
        OnRefreshMap(Map, pictureOf(Map.img));
    }
}
