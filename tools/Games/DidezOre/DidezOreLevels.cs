/*
 * Generates the level files, both pictures and plain boards, and writes them as JSON. Outlines are
 * chosen in one sequential pass, because each choice depends on the shapes already used. The
 * cutting then runs in parallel, and as each level seeds its random numbers with its file number,
 * the order of work does not change the result.
 */
using DidezOre;
using Velmor.Tools.Levels;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>Every animal appears once before the first of them return, cut into more pieces.</summary>
public sealed class DidezOreLevels : ILevelGenerator
{
    public string Game => "didezore";

    /// <summary>The text of a level file as it is shipped.</summary>
    public static string ReadShipped(int file) => Repository.ReadData(FileOf(file));

    public void Generate()
    {
        var lessons = Enumerable.Range(1, ConfigData.real_stage).Select(file => new Lesson(file)).ToList();
        var pictures = Work.InParallel("Reading the animals", AnimalPicture.Count, i => new AnimalPicture(i + 1));
        var outlines = PlainLevels.ChooseOutlines(lessons.Where(lesson => !lesson.IsPicture));
        // The division comes before the remainder: with 50 animals, block 50 takes animal 0 again.
        var levels = Work.InParallel("Cutting pieces", lessons.Count, i => lessons[i].IsPicture
            ? PictureLevels.Make(lessons[i], pictures[i / LevelEditor.PictureEvery % pictures.Length])
            : PlainLevels.Make(lessons[i], outlines[lessons[i]]));
        foreach (var (lesson, level) in lessons.Zip(levels))
        {
            // Neither maker sets the number, and the lint compares it with the file's.
            level.stage = lesson.File;
            Repository.WriteData(FileOf(lesson.File), level.ToJson() + "\n");
        }
    }

    private static string FileOf(int file) => $"{ConfigData.PathOf(file)}.json";
}
