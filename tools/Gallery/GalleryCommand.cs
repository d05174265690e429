/*
 * Builds the gallery command, which has the chosen chapters take their pictures and lays these out
 * on contact sheets. Discover supplies the chapters, and their names double as the accepted
 * arguments. Each chapter gets a Studio of its own, whose pictures go into a folder named after
 * the chapter, while the sheets land beside that folder. The studios return to the action, which
 * prints their merged complaints and the number of pictures.
 */
using System.CommandLine;
using Velmor.Common;

namespace Velmor.Tools.Gallery;

public sealed class GalleryCommand : IDevCommand
{
    public Command Describe()
    {
        var chapters = Discover.All<IGalleryChapter>();
        var only = new Argument<string[]>("chapters") { Description = "The chapters to shoot; all when none is named." };
        only.AcceptOnlyFromAmong([.. chapters.Select(chapter => chapter.Name)]);
        var language = new Option<string>("--language") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. GlobalConfig.LanguageText.Select(row => row.Code)]);
        var usualFolder = Path.Combine(Repository.Root, "artifacts", "gallery");
        var output = new Option<string>("--out") { HelpName = "DIR", DefaultValueFactory = _ => usualFolder };
        var command = new Command("gallery", "Draw every screen and window as a PNG, with contact sheets.")
        {
            only, language, output,
        };
        command.SetAction(parsed =>
        {
            var names = parsed.GetValue(only) ?? [];
            // The filter runs over the chapters, not the names, so a name given twice still shoots
            // its chapter once.
            var chosen = chapters.Where(chapter => names.Length == 0 || names.Contains(chapter.Name)).ToList();
            var folder = parsed.GetRequiredValue(output);
            var code = parsed.GetRequiredValue(language);
            var studios = Work.InParallel("Drawing", chosen.Count, i => Shoot(chosen[i], folder, code));
            var complaints = studios.SelectMany(studio => studio.Complaints).Distinct().ToList();
            complaints.ForEach(Console.WriteLine);
            Console.WriteLine($"{studios.Sum(studio => studio.Files.Count)} pictures in {folder}");
            // A single complaint makes the exit code 1, though the pictures are written all the
            // same.
            return complaints.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Studio Shoot(IGalleryChapter chapter, string folder, string language)
    {
        var studio = new Studio(Path.Combine(folder, chapter.Name), language);
        chapter.Shoot(studio);
        // With a capacity of 10, 23 pictures give sheets 1 to 3 with 10, 10 and 3 of them.
        foreach (var (index, pictures) in studio.Files.Chunk(ContactSheet.Capacity).Index())
        {
            ContactSheet.Write(pictures, Path.Combine(folder, $"{chapter.Name}-{index + 1}.png"));
        }

        return studio;
    }
}
